/*
 * Builds the flip screen's object tree and hands its parts to the DrawADUIView on the root. Each
 * card gets a DrawADItem with a face, an icon, a number and a back that covers them. The cards
 * join the view's items in index order, and DrawADItem uses that index to find its entry in the
 * player's flipDatas.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Services;

/// <summary>The flip screen: four cards in a row of two by two, a progress bar with its text, and the shuffle sparkle.</summary>
public static class DrawADUITemplate
{
    public const string Path = "Prefab/UI/DrawADUI/DrawADUI";

    public static GameObject Build()
    {
        var (root, view, panel) = ServiceArt.Screen<DrawADUIView>(DrawADUIController.UIName, new Vector2(920, 1320), "Text_FlipTitle", out _);
        ServiceArt.Caption(panel, "Hint", "Text_FlipHint", K.Top, new Vector2(820, 100), new Vector2(0, -100), 34, ScreenArt.Ink);
        for (var i = 0; i < DrawADUIModel.Cards; i++)
        {
            // Even cards go left and odd ones right, the first two above the others: card 3 lands
            // at 200, -660. Cards of 340 by 420 leave gaps of 60 across and 20 down.
            var x = i % 2 == 0 ? -200f : 200f;
            var y = i < 2 ? -220f : -660f;
            var card = K.Place(K.Node("Card" + i, panel), K.Top, new Vector2(340, 420), new Vector2(x, y));
            var item = card.gameObject.AddComponent<DrawADItem>();
            item.index = i;
            ScreenArt.Picture(K.Stretch(K.Node("Face", card)), ScreenArt.AtlasSprite("OtherCommonUI", "goodsBg1"));
            item.icon = ScreenArt.Picture(K.Place(K.Node("icon", card), new Vector2(0.5f, 0.5f), new Vector2(200, 200), new Vector2(0, 40)), null, false, true);
            item.num = K.Label(K.Place(K.Node("num", card), new Vector2(0.5f, 0f), new Vector2(320, 90), new Vector2(0, 30)), "", 56, ScreenArt.DarkInk);
            // Made after the face, icon and number, because later siblings draw over earlier ones
            // and the back has to hide the prize.
            var back = K.Stretch(K.Node("mask", card));
            var backImage = ScreenArt.Picture(back, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Btn_Blue"), true);
            ScreenArt.Picture(K.Place(K.Node("Mark", back), new Vector2(0.5f, 0.5f), new Vector2(180, 180), Vector2.zero), ScreenArt.AtlasSprite("mainUI", "Icon_AD"), false, true);
            K.Label(K.Place(K.Node("Q", back), new Vector2(0.5f, 0f), new Vector2(300, 80), new Vector2(0, 30)), "?", 64, Color.white);
            // The button sits on the back itself, so hiding the back also takes away the tap that
            // turns the card.
            item.maskButton = K.ButtonOn(backImage);
            item.mask = back.gameObject;
            view.items.Add(item);
        }
        // Comes after the cards so that it draws over them, and stays hidden until the view's deal
        // switches it on.
        var sparkle = K.Place(K.Node("xipaiAnim", panel), K.Top, new Vector2(700, 700), new Vector2(0, -300));
        ScreenArt.Glow(sparkle);
        sparkle.gameObject.SetActive(false);
        view.xipaiAnim = sparkle.gameObject;
        view.slider = ScreenArt.Bar(K.Place(K.Node("slider", panel), new Vector2(0.5f, 0f), new Vector2(760, 56), new Vector2(0, 170)));
        view.adNumTxt = ServiceArt.Text(panel, "adNumTxt", new Vector2(0.5f, 0f), new Vector2(800, 80), new Vector2(0, 70), 42, ScreenArt.Ink);
        view.btnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        return root.gameObject;
    }
}
