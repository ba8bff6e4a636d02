namespace Game.Venues;

/// <summary>The hotel contest: the window opened from the main screen's contest button.</summary>
public class HotelSelectionController : Game.UI.BaseController<HotelSelectionModel>
{
    public const string Name = "HotelSelectionView";
    public const string TemplatePath = "Prefab/UI/HotelSelectionUI/HotelSelectionUI";

    public HotelSelectionController() : base(Name, TemplatePath) { }

    /// <summary>Plays the opening sound and opens the window over the main screen.</summary>
    public override Game.UI.BaseView? OpenWindow()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        // The window stands in the pop-up layer: under the guide's veil (the contest's guide points into it),
        // and under the rewards tip and the flying prizes its result opens, which belong over it.
        return doOpenWindow(OwnFramework.UI.UIManager.Instance.GetLayerRoot(nameof(OwnFramework.UI.UILayer.Pop)), true);
    }
}
