using OwnFramework.UI;

namespace Game.Venues;

/// <summary>The city screen's controller: the screen that lies over the community while the player is in the city.</summary>
public class CityCtrl : BaseUIController
{
    public CityCtrl() : base("CityUI") => BindModel(CityModel.instance);

    /// <summary>The open screen, or null.</summary>
    public CityUI? view;

    /// <summary>Opens the city screen; in the preview every building shows at its highest level and nothing is earned.</summary>
    public void OpenWindow(bool preview)
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<CityCtrl>(preview);
        Game.UI.UIManager.Instance.ChangeCurrentScene(EScene.OtherSence);
        view = GetView<CityUI>();
        view?.init();
    }
}
