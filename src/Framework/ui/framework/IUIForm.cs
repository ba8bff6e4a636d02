namespace OwnFramework.UI;

/// <summary>An open screen as its group and the manager see it.</summary>
public interface IUIForm
{
    int SerialId { get; }
    string UIFormAssetName { get; }
    /// <summary>The form's scene object.</summary>
    GameObject Handle { get; }
    IUIGroup? UIGroup { get; }
    int DepthInUIGroup { get; }
    bool PauseCoveredUIForm { get; }
    /// <summary>The screen-table row of the asset name, looked up at init.</summary>
    UIInfoForm? infoForm { get; }

    void OnInit(int serialId, string uiFormAssetName, IUIGroup uiGroup, bool pauseCoveredUIForm, bool isNewInstance, object? userData);
    void OnRecycle();
    void OnOpen(object? userData);
    void OnClose(bool isShutdown, object? userData);
    void OnPause();
    void OnResume();
    void OnCover();
    void OnReveal();
    void OnRefocus(object? userData);
    void OnUpdate(float elapseSeconds, float realElapseSeconds);
    void OnDepthChanged(int uiGroupDepth, int depthInUIGroup);
}
