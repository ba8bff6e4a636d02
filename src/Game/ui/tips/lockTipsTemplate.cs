using Engine.UI;
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.ScreenArt;

namespace Game.UI;

/// <summary>The template of the locked-feature notice: the reason on a panel, a Go button and the close button.</summary>
public static class lockTipsTemplate
{
    public const string Path = "Prefab/UI/Tips/lockTips";

    public static GameObject Build()
    {
        var (root, widget, panel) = A.Popup<lockTips>(lockTips.AssetName, new Vector2(820, 480));
        widget.closeBtn = A.CloseButton(panel, new Vector2(10, 10));
        widget.tip = K.Label(K.Stretch(K.Node("tip", panel), 70, 190, 70, 80), "", 44, A.Ink);
        widget.goShopBtn = A.SpriteButton(K.Place(K.Node("goShopBtn", panel), new Vector2(0.5f, 0f), new Vector2(320, 120), new Vector2(0, 50)),
            "Com_Btn_Yellow", "Text_GoTo", 46);
        return root.gameObject;
    }
}
