/*
 * Builds the godfather screen's node tree in code and hands the parts to a GodfatherView. Build
 * creates the screen, places each element on the panel and assigns it to the view's public fields,
 * then returns the root object. Goal texts and amounts start empty, and the view fills them when
 * it refreshes. The view skips null fields, so an element left unassigned here stays unfilled
 * without an error.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Progression;

/// <summary>The godfather screen's layout: the godfather beside his words, the goal, its progress, three prizes and two buttons.</summary>
public static class GodfatherViewTemplate
{
    public const string Path = "Prefab/UI/GodfatherView/GodfatherView";

    public static GameObject Build()
    {
        var (root, view, panel) = ServiceArt.Screen<GodfatherView>("GodfatherView", new Vector2(940, 1120), "Text_GodFatherTitle", out _);
        view.btnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        var god = ServiceArt.Icon(panel, "goGod", "Godfather", "Godfather_Figure", new Vector2(0f, 1f), new Vector2(300, 380), new Vector2(30, -110));
        view.goGod = god.gameObject;
        view.stageText = ServiceArt.Text(panel, "stageText", new Vector2(1f, 1f), new Vector2(560, 60), new Vector2(-40, -120), 36, ScreenArt.Gold);
        view.txtTaskName = ServiceArt.Text(panel, "txtTaskName", new Vector2(1f, 1f), new Vector2(560, 110), new Vector2(-40, -190), 40, ScreenArt.Ink);
        var box = ServiceArt.Box(panel, "DesBox", new Vector2(1f, 1f), new Vector2(560, 180), new Vector2(-40, -310));
        // The label is a child of the box and stretched inside it with margins, so resizing the
        // box resizes the text area too.
        view.txtTaskDes = K.Label(K.Stretch(K.Node("txtTaskDes", box), 20, 10, 20, 10), "", 34, ScreenArt.Ink);
        view.txtTaskProgress = ServiceArt.Text(panel, "txtTaskProgress", K.Top, new Vector2(600, 60), new Vector2(0, -520), 40, ScreenArt.Gold);
        ServiceArt.Caption(panel, "RewardCaption", "Text_GodReward", K.Top, new Vector2(600, 50), new Vector2(0, -590), 34, ScreenArt.Ink);
        // The order is money, diamond, charm, matching the slots CurReward fills. The view never
        // replaces the money sprite, so the one named here stays; the other two are set again for
        // each row's chapter.
        var prizes = new (string atlas, string sprite)[] { ("mainUI", "money"), ("mainUI", "chart13"), ("SlotUI", "Slot_STA64") };
        for (var i = 0; i < 3; i++)
        {
            // Gives -280, 0 and 280. Tiles are 250 wide, which leaves 30 between neighbours.
            var x = (i - 1) * 280f;
            var tile = ServiceArt.Box(panel, "Prize" + i, K.Top, new Vector2(250, 200), new Vector2(x, -660));
            var image = ServiceArt.Icon(tile, "icon" + i, prizes[i].atlas, prizes[i].sprite, K.Top, new Vector2(100, 100), new Vector2(0, -20));
            var text = ServiceArt.Text(tile, "txtTaskRewardGold" + i, new Vector2(0.5f, 0f), new Vector2(230, 60), new Vector2(0, 14), 36, ScreenArt.Gold);
            // Fields are wired by index, not by node name: the node "txtTaskRewardGold0" goes to
            // the field txtTaskRewardGold, which has no number.
            if (i == 0) (view.icon, view.txtTaskRewardGold) = (image, text);
            else if (i == 1) (view.icon1, view.txtTaskRewardGold1) = (image, text);
            else (view.icon2, view.txtTaskRewardGold2) = (image, text);
        }
        // The two buttons mirror each other at -190 and 190. At 320 wide they leave a gap of 60 in
        // the middle.
        view.btnGuideJump = ServiceArt.Button(panel, "btnGuideJump", "Com_Btn_Blue", "Text_GodGo", new Vector2(0.5f, 0f), new Vector2(320, 130), new Vector2(-190, 50), 44);
        view.btnFinish = ServiceArt.Button(panel, "btnFinish", "Com_Btn_Green", "Text_lingqu", new Vector2(0.5f, 0f), new Vector2(320, 130), new Vector2(190, 50), 44);
        var finish = ServiceArt.Caption(panel, "goFinish", "Text_GodAllDone", new Vector2(0.5f, 0f), new Vector2(700, 80), new Vector2(190, 200), 40, ScreenArt.Gold);
        // The view toggles this object, hiding it while a row is current and showing it when the
        // chain is finished.
        view.goFinish = finish.gameObject;
        return root.gameObject;
    }
}
