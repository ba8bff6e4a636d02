using UIManager = OwnFramework.UI.UIManager;

namespace Game.Minigames;

/// <summary>The card draw ("DrawCardView"): subordinate cards for gold bars, one free a day after an ad.</summary>
public class DrawCardCtrl : OwnFramework.UI.BaseUIController<DrawCardModel>
{
    public const string FormName = "DrawCardView";

    public DrawCardView? view;

    public DrawCardCtrl() : base(FormName, DrawCardTemplates.Register) { }

    /// <summary>
    /// Opens the draws; the flag picks the free face's icon. A pop-up that opens them (the roster) passes
    /// <paramref name="overPopUp"/>: the draws then show at once over it instead of waiting hidden until it closes.
    /// </summary>
    public DrawCardView? OpenWindow(bool freeIconFlag, bool overPopUp = false)
    {
        if (overPopUp) UIManager.Instance.OpenUIForm<DrawCardCtrl>(false, false, freeIconFlag);
        else UIManager.Instance.OpenUIForm<DrawCardCtrl>(freeIconFlag);
        view = UIView as DrawCardView;
        return view;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        view = UIView as DrawCardView;
    }

    public override void OnClose()
    {
        base.OnClose();
        view = null;
    }

    public void RedPointCtrl(int n) { }
}
