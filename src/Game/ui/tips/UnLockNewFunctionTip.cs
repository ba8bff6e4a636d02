/*
 * Shows one string as both the label and the name of the sprite looked up in the icon atlas, then
 * closes its form after a timed wait started on resume.
 */
using System.Collections;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>The new-function notice: the function's icon and name, closing itself two seconds after it shows.</summary>
public class UnLockNewFunctionTip : BaseUIWidget
{
    public const string AssetName = "UnLockNewFunctionTip";
    public const string IconAtlas = "mainUI";
    public const float ShowSeconds = 2f;

    public Image? icon;
    public Text? icon_Name;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var name = userData?.ToString() ?? "";
        if (icon_Name != null) icon_Name.text = name;
        if (icon != null) icon.sprite = Assets.loadSprite(IconAtlas, name);
    }

    public override void OnResume()
    {
        base.OnResume();
        var form = UIForm;
        // The wait runs on the UI manager, so it needs its own form check. Every resume starts
        // another wait.
        if (form != null) OwnFramework.UI.UIManager.Instance.StartCoroutine(CloseLater(form, form.SerialId));
    }

    private IEnumerator CloseLater(UIForm form, int openSerialId)
    {
        yield return new WaitForSeconds(ShowSeconds);
        // A form whose SerialId changed during the wait, say from 7 to 8, stays open.
        if (form != null && form.SerialId == openSerialId) Close();
    }
}
