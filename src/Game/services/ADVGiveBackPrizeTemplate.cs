/*
 * Builds the prize cell in code, each parent before its children, and hands the parts to the
 * ADVGiveBackPrize component on the root, whose Init later fills them for one prize.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Services;

/// <summary>The prize cell's template: a tile, the icon on it, the amount under it and a hidden "taken" check.</summary>
public static class ADVGiveBackPrizeTemplate
{
    public static GameObject Build()
    {
        var root = K.Place(K.Node("Prize", null), new Vector2(0.5f, 0.5f), new Vector2(190, 230), Vector2.zero);
        var cell = root.gameObject.AddComponent<ADVGiveBackPrize>();
        var tile = K.Place(K.Node("bg", root), new Vector2(0.5f, 1f), new Vector2(180, 180), Vector2.zero);
        cell.bg = ScreenArt.Picture(tile, ScreenArt.AtlasSprite("OtherCommonUI", "goodsBg1"));
        // Starts with no sprite, so Init turns the icon off for a kind where LookOf returns null,
        // and only the tile shows.
        cell.icon = ScreenArt.Picture(K.Place(K.Node("icon", tile), new Vector2(0.5f, 0.5f), new Vector2(128, 128), Vector2.zero), null, false, true);
        cell.num = K.Label(K.Place(K.Node("num", root), new Vector2(0.5f, 0f), new Vector2(190, 56), Vector2.zero), "", 40, ScreenArt.Ink);
        var mark = K.Place(K.Node("received", tile), new Vector2(1f, 0f), new Vector2(72, 72), new Vector2(10, -10));
        ScreenArt.Picture(mark, ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_Check"));
        mark.gameObject.SetActive(false);
        // Init shows or hides the check through this reference and skips it when null.
        cell.received = mark.gameObject;
        return root.gameObject;
    }
}
