/*
 * Builds the wish screen's object tree in code and hands its controls to WishUIView, the six slots
 * and the marker to kuangRun, and the icon and amount to each WishItem. Build only lays things
 * out: most texts start empty and are filled by the view, the runner and the slots once the screen
 * is bound and opened. The roll logic relies on the slot order made here.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Progression;

/// <summary>The wish wheel's layout: six slots round the featured employee, the marker, the meter and the two roll buttons.</summary>
public static class WishViewTemplate
{
    public const string Path = "Prefab/UI/WishView/WishView";

    public static GameObject Build()
    {
        var (root, view, panel) = ServiceArt.Screen<WishUIView>("WishView", new Vector2(960, 1500), "Text_WishTitle", out _);
        view.closeBtn = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        var wheel = K.Place(K.Node("Wheel", panel), K.Top, new Vector2(860, 760), new Vector2(0, -110));
        ScreenArt.Panel(wheel, "Com_Panel_S", false).color = ServiceArt.Dark;
        var runner = wheel.gameObject.AddComponent<kuangRun>();
        view.runner = runner;
        var centre = K.Place(K.Node("Featured", wheel), K.Centre, new Vector2(300, 300), Vector2.zero);
        // No sprite yet: WishUIView.OnBind sets the featured employee's portrait, and
        // WishItem.Show replaces it when a slot holds a clerk prize.
        view.role_icon = ScreenArt.Picture(K.Place(K.Node("role_icon", centre), K.Top, new Vector2(160, 160), Vector2.zero), null, false, true);
        var nameRt = K.Place(K.Node("nameDes", centre), K.Top, new Vector2(380, 50), new Vector2(0, -170));
        view.nameDes = K.Label(nameRt, "", 34, ScreenArt.Gold);
        ScreenArt.ShrinkToFit(nameRt, 24, oneLine: true);
        view.roleItemIcon = ScreenArt.Picture(K.Place(K.Node("roleItemIcon", centre), K.Top, new Vector2(48, 48), new Vector2(-40, -228)), ScreenArt.AtlasSprite("mainUI", "chart13"), false, true);
        view.roleItemNum = K.Label(K.Place(K.Node("roleItemNum", centre), K.Top, new Vector2(100, 48), new Vector2(30, -228)), "", 30, ScreenArt.Ink);
        for (var i = 0; i < 6; i++)
        {
            // Slots run clockwise from the top in steps of 60 degrees, on an ellipse with radii
            // 300 and 270: slot 0 at (0, 270), slot 1 at about (260, 135), slot 3 at (0, -270).
            var angle = Math.PI / 2 - i * Math.PI / 3;
            var pos = new Vector2((float)(300 * Math.Cos(angle)), (float)(270 * Math.Sin(angle)));
            var slot = K.Place(K.Node("Slot" + i, wheel), K.Centre, new Vector2(180, 180), pos);
            ScreenArt.Picture(slot, ScreenArt.AtlasSprite("OtherCommonUI", "goodsBg" + (i % 2 + 1)));
            var item = slot.gameObject.AddComponent<WishItem>();
            item.Icon = ScreenArt.Picture(K.Place(K.Node("Icon", slot), K.Top, new Vector2(110, 110), new Vector2(0, -16)), null, false, true);
            item.numTxT = K.Label(K.Place(K.Node("numTxT", slot), new Vector2(0.5f, 0f), new Vector2(170, 44), new Vector2(0, 8)), "", 30, ScreenArt.Ink);
            // The order of adding is the slot number: path[i] shows wishDatas[i], and
            // WishModel.Pick returns an index from 0 to 5 into it, so reordering the slots moves
            // the prizes and dropping one leaves a pick without a slot.
            runner.path.Add(item);
        }
        // Starts on slot 0's place and is made after the slots so that it draws over them;
        // kuangRun moves it by copying a slot's world position.
        var marker = K.Place(K.Node("Marker", wheel), K.Centre, new Vector2(200, 200), new Vector2(0, 270));
        ScreenArt.Picture(marker, ScreenArt.AtlasSprite(PassCellItem.Atlas, "Pass_Ready"));
        runner.marker = marker;
        view.PlayerDes = ServiceArt.Text(panel, "PlayerDes", K.Top, new Vector2(860, 90), new Vector2(0, -890), 30, ScreenArt.Ink);
        ServiceArt.Caption(panel, "ExpectCaption", "Text_WishExpect", K.Top, new Vector2(860, 44), new Vector2(0, -990), 30, ScreenArt.Gold);
        var bar = K.Place(K.Node("slider_expect", panel), K.Top, new Vector2(700, 46), new Vector2(0, -1050));
        view.slider_expect = ScreenArt.Bar(bar, "Com_BarFill_Yellow");
        view.text_expect = K.Label(K.Stretch(K.Node("text_expect", bar)), "0%", 30, ScreenArt.Ink);
        view.adTop = ServiceArt.Text(panel, "adTop", K.Top, new Vector2(400, 50), new Vector2(0, -1120), 34, ScreenArt.Ink);
        view.adBot = ServiceArt.Text(panel, "adBot", K.Top, new Vector2(400, 50), new Vector2(0, -1170), 30, ScreenArt.Gold);
        // Both roll buttons share one place and size because the free rolls left decide which is
        // shown, in InitBaseUI and at each count-down tick between spins.
        view.FreeMoveBtn = ServiceArt.Button(panel, "FreeMoveBtn", "Com_Btn_Green", "Text_WishFree", new Vector2(0.5f, 0f), new Vector2(420, 140), new Vector2(0, 50), 44);
        view.WatchMoveBtn = ServiceArt.Button(panel, "WatchMoveBtn", "btn_dalan", "Text_WishVideo", new Vector2(0.5f, 0f), new Vector2(420, 140), new Vector2(0, 50), 44);
        return root.gameObject;
    }
}
