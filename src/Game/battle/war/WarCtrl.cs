using OwnFramework.UI;

namespace Game.Battle;

/// <summary>The war screen ("WarView") and the one way a war is started.</summary>
public class WarCtrl : BaseUIController<WarModel>
{
    public const string ViewName = "WarView";

    public WarCtrl() : base(ViewName, WarTemplates.Register) { }

    /// <summary>Opens the war screen for a war of that kind.</summary>
    public void OpenWindow(EWarType type)
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<WarCtrl>((object)type);
        if (WarView.instance is { } view) view.warType = type;
    }

    /// <summary>
    /// Starts the war set up on the director (through <see cref="Director.initMapParams"/> or
    /// <see cref="Director.initMapParams3V3"/> of <see cref="PrepareDirector"/>): the war screen opens,
    /// then the kept war scene is switched on and re-initialised, or the scene is made from its template
    /// (its director then enters START by itself).
    /// </summary>
    public static AppMgr? StartWar(EWarType type, Action<Director> setUp)
    {
        var kept = AppMgr.Ins != null;
        var app = PrepareDirector(setUp);
        if (app == null) return null;
        OwnFramework.UI.UIManager.Instance.GetController<WarCtrl>()?.OpenWindow(type);
        DataManager.Instance.isFps = true;
        // The war covers the shop: its screen and its camera rest until the war is over.
        MainUI.instance?.gameObject.SetActive(false);
        MapManager.Instance?.worldController?.Set3DCamera(false);
        if (kept)
        {
            app.gameObject.SetActive(true);
            app.reInit();
        }
        return app;
    }

    /// <summary>The war scene (made on first use, kept between wars) with its director given the war's set-up.</summary>
    public static AppMgr? PrepareDirector(Action<Director> setUp)
    {
        WarTemplates.Register();
        var app = AppMgr.Ins;
        if (app == null)
        {
            var go = IOTools.loadPrefab(AppMgr.TemplatePath, null);
            app = go != null ? go.GetComponent<AppMgr>() : null;
        }
        if (app == null || app.mDirector == null) return null;
        setUp(app.mDirector);
        return app;
    }
}
