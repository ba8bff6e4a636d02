/*
 * Describes a layer by its depth, pause state and open forms, found by serial id or asset name.
 */
namespace OwnFramework.UI;

/// <summary>A layer of open forms, the most recently opened on top.</summary>
public interface IUIGroup
{
    string Name { get; }
    int Depth { get; set; }
    bool Pause { get; set; }
    int UIFormCount { get; }
    IUIForm? CurrentUIForm { get; }
    IUIGroupHelper Helper { get; }

    /// <summary>
    /// UIForm resets its serial id to 0 when it recycles, so an id kept past the close no longer
    /// names it.
    /// </summary>
    bool HasUIForm(int serialId);
    bool HasUIForm(string uiFormAssetName);
    IUIForm? GetUIForm(int serialId);
    IUIForm? GetUIForm(string uiFormAssetName);
    IUIForm[] GetUIForms(string uiFormAssetName);
    void GetUIForms(string uiFormAssetName, List<IUIForm> results);
    IUIForm[] GetAllUIForms();
    void GetAllUIForms(List<IUIForm> results);
}
