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
        // The contest's guide points into the window, so while a guide step is on screen the window
        // opens under the guide's veil rather than over everything.
        if (view == null && Game.Tutorial.GuideModel.Instance.isGuiding)
            return doOpenWindow(OwnFramework.UI.UIManager.Instance.GetLayerRoot(nameof(OwnFramework.UI.UILayer.Pop)), true);
        return OpenWindowTop();
    }
}
