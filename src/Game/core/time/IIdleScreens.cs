namespace Game.Core;

/// <summary>What the idle watcher reads of the device and the screens, and the hints it shows on them.</summary>
public interface IIdleScreens
{
    /// <summary>Running on a phone: a touch is an operation and the watcher always runs.</summary>
    bool OnPhone { get; }

    /// <summary>The guide controller's view is the current view.</summary>
    bool GuideViewCurrent { get; }

    /// <summary>Only the main screen is open (the screen manager's `UIFormToMain`).</summary>
    bool OnlyMainScreen { get; }

    /// <summary>The older view manager's current scene kind.</summary>
    EScene SceneKind { get; }

    /// <summary>Opens a widget through the screen manager.</summary>
    void OpenWidget(string name);

    /// <summary>Shows the hand on the publicity screen's 3D view (`HandID` with 1) and sets the publicity model's hand-shown flag.</summary>
    void ShowPublicityHand();
}

/// <summary>The game's screen managers and the publicity screen.</summary>
public sealed class GameIdleScreens : IIdleScreens
{
    public bool OnPhone => Application.platform == RuntimePlatform.Android;

    public bool GuideViewCurrent => false;

    public bool OnlyMainScreen => OwnFramework.UI.UIManager.Instance.UIFormToMain;

    public EScene SceneKind => Game.UI.UIManager.Instance.GetCurrentScene();

    public void OpenWidget(string name) => OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(name, null);

    public void ShowPublicityHand()
    {
        if (OwnFramework.UI.ScreenLookup.Model<Game.Shop.ShopPublicityUIModel>() is { } model) model.showHandHint = true;
        Game.Shop.ShopPublicityUIView.Instance?.HandID(true);
    }
}
