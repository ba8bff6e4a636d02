/*
 * Builds the automation boost window in code and stores the parts that change later in the view's
 * fields. Build works from the top of the panel down: header picture, figures box, bonus row, then
 * the play button with its two faces. Texts and the icon that depend on the boost kind stay empty
 * until AutoADUIView.Draw fills them, while fixed captions get their localization key here.
 */
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Services;

/// <summary>The automation boost window: icon, description, plus-seconds and time left, five bonus marks, the play button.</summary>
public static class AutoADUITemplate
{
    public const string Path = "Prefab/UI/AutoADUI/AutoADUI";

    public static GameObject Build()
    {
        var (root, view, panel) = ServiceArt.Screen<AutoADUIView>(AutoADUIController.UIName, new Vector2(900, 1180), "", out var title);
        view.TxtTitle = title;
        var glow = K.Place(K.Node("Glow", panel), K.Top, new Vector2(460, 460), new Vector2(0, -60));
        ScreenArt.Glow(glow);
        view.ImgIcon = ScreenArt.Picture(K.Place(K.Node("ImgIcon", panel), K.Top, new Vector2(260, 260), new Vector2(0, -160)), null, false, true);
        // The tutorial's line leaves the window's title and picture in view above the button it points at.
        GuideKeepInSight.Mark(panel.Find("Ribbon"), title, view.ImgIcon);
        view.TxtTypeDescribe = ServiceArt.Text(panel, "TxtTypeDescribe", K.Top, new Vector2(780, 130), new Vector2(0, -440), 40, ScreenArt.Ink);
        var box = ServiceArt.Box(panel, "Figures", K.Top, new Vector2(780, 170), new Vector2(0, -590));
        view.TxtAdvPlayedNum = ServiceArt.Text(box, "TxtAdvPlayedNum", new Vector2(0.5f, 1f), new Vector2(740, 70), new Vector2(0, -10), 48, ScreenArt.Gold);
        view.TxtAdvRestNum = ServiceArt.Text(box, "TxtAdvRestNum", new Vector2(0.5f, 0f), new Vector2(740, 70), new Vector2(0, 16), 40, ScreenArt.Ink);

        ServiceArt.Caption(panel, "BonusLine", "Text_AutoFifthBonus", K.Top, new Vector2(780, 60), new Vector2(0, -790), 36, ScreenArt.Ink);
        var marks = K.Place(K.Node("ProgressList", panel), K.Top, new Vector2(600, 90), new Vector2(-70, -860));
        // One slot per ad of the bonus cycle. Slots are 90 wide and step by 110, which leaves a
        // gap of 20 and puts the fifth at 440. The slot's own panel stays visible and only the
        // mark inside it is switched.
        for (var i = 0; i < AutoADUIModel.AdsToCap; i++)
        {
            var slot = K.Place(K.Node("Slot" + i, marks), new Vector2(0f, 0.5f), new Vector2(90, 90), new Vector2(i * 110f, 0));
            ScreenArt.Panel(slot, "Com_Panel_S", false);
            var mark = K.Stretch(K.Node("Mark", slot), 10, 10, 10, 10);
            ScreenArt.Picture(mark, ScreenArt.AtlasSprite("mainUI", "Main_Check"), false, true);
            mark.gameObject.SetActive(false);
            // Draw lights marks by list index, so they must be added in left-to-right order.
            view.ProgressList.Add(mark.gameObject);
        }
        ServiceArt.Icon(panel, "GoldIcon", "mainUI", "money", K.Top, new Vector2(70, 70), new Vector2(270, -870));
        view.TxtExtraGold = ServiceArt.Text(panel, "TxtExtraGold", K.Top, new Vector2(200, 70), new Vector2(420, -870), 40, ScreenArt.Gold, TextAnchor.MiddleLeft);

        view.BtnPlayVideo = ServiceArt.Plain(panel, "BtnPlayVideo", "Com_Btn_Green", new Vector2(0.5f, 0f), new Vector2(520, 160), new Vector2(0, 60));
        var btn = (RectTransform)view.BtnPlayVideo.transform;
        // Both faces stretch over the same button and would overlap if shown together. The free
        // face therefore starts hidden, and AutoADUIView.OnOpen turns on one and turns off the
        // other.
        var adGo = K.Stretch(K.Node("advGo", btn));
        ServiceArt.Icon(adGo, "AdIcon", "mainUI", "Icon_AD", new Vector2(0f, 0.5f), new Vector2(90, 90), new Vector2(50, 6));
        ScreenArt.Caption(K.Stretch(K.Node("Text", adGo), 130, 14, 20, 6), "Text_WatchAdPlay", 46, ScreenArt.ButtonInk);
        var freeGo = K.Stretch(K.Node("freeGo", btn));
        ScreenArt.Caption(K.Stretch(K.Node("Text", freeGo), 20, 14, 20, 6), "Text_Free", 50, ScreenArt.ButtonInk);
        freeGo.gameObject.SetActive(false);
        view.advGo = adGo.gameObject;
        view.freeGo = freeGo.gameObject;
        view.BtnClose = ScreenArt.CloseButton(panel, new Vector2(20, 20));
        return root.gameObject;
    }
}
