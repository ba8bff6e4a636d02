namespace Game.Shop;

/// <summary>The goods menu's controller: the goods list view "MenuView" and the menu model, for the whole game.</summary>
public class MenuController : Game.UI.BaseController<MenuModel>
{
    public const string ViewPath = "Prefab/UI/MenuUI/MenuView";

    public MenuController() : base("MenuView", ViewPath, MenuTemplates.Register) { }

    /// <summary>Plays the open sound and opens the goods list.</summary>
    public override BaseView? OpenWindow()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        return base.OpenWindow();
    }

    /// <summary>Whether the player owns the gun (at any level).</summary>
    public static bool IsGunUnlock(int id) => Player.Instance.menuDatas.Any(m => m.id == id);

    /// <summary>Whether the gun is one of today's hot guns and owned.</summary>
    public static bool IsEveryGunUnLock(int id) => Player.Instance.ArrEveryGunID.Contains(id) && IsGunUnlock(id);
}
