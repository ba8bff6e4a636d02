/*
 * Builds three panels in code: the charm list, the reputation list and the completed-gun panel.
 * Each Build method creates the node tree, stores the created parts in the widget's public fields
 * and returns the root object; the click handlers are added later by the widget's own OnInit. The
 * two lists share Source for their rows. Some node names and child positions are looked up at run
 * time by this class or by the widgets, so they are part of the contract and not mere labels.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.UI;

/// <summary>The templates of the where-to-get guides for charm and reputation, the completed gun panel and the instant recovery panel.</summary>
public static class GuideWidgetTemplates
{
    public const string CharmPath = "Prefab/UI/Guide/GetCharmWidget";
    public const string ReputationPath = "Prefab/UI/Guide/GetReputationView";
    public const string GunPartPath = "Prefab/UI/Slot/GetGunPartWidget";

    /// <summary>
    /// Makes one source row and returns its button. Rows are 150 high with a step of 170, which
    /// leaves a gap of 20: index 0 sits at -120, index 5 at -120 - 850 = -970. A further row
    /// therefore also needs a taller panel.
    /// </summary>
    private static Button Source(RectTransform panel, string name, int index, string icon, string atlas, string key)
    {
        var row = K.Place(K.Node(name, panel), A.Top, new Vector2(800, 150), new Vector2(0, -120 - index * 170));
        var face = ScreenArt.Panel(row, "Com_Panel_S");
        var button = K.ButtonOn(face);
        // BuildReputation finds this node by the name "Icon" to get the image that is tinted, so
        // the name must not change alone.
        ScreenArt.Picture(K.Place(K.Node("Icon", row), A.Left, new Vector2(110, 110), new Vector2(20, 0)), ScreenArt.AtlasSprite(atlas, icon));
        ScreenArt.Caption(K.Place(K.Node("Label", row), A.Left, new Vector2(480, 150), new Vector2(150, 0)), key, 40, ScreenArt.Ink, TextAnchor.MiddleLeft);
        ScreenArt.Caption(K.Place(K.Node("Go", row), A.Right, new Vector2(160, 90), new Vector2(-20, 0)), "Text_Go", 38, ScreenArt.Gold);
        return button;
    }

    public static GameObject BuildCharm()
    {
        var (root, w, panel, close) = A.Popup<GetCharmWidget>(GetCharmWidget.AssetName, new Vector2(900, 1080), "Text_GetCharm");
        w.closeBtn = close;
        w.mDCImg = Source(panel, "mDCImg", 0, "Icon_Task", "mainUI", "Text_SourceDojo");
        w.mCarTask = Source(panel, "mCarTask", 1, "Icon_Schedule", "mainUI", "Text_SourceDispatch");
        w.mGodFatherTask = Source(panel, "mGodFatherTask", 2, "Around_Boss", A.Atlas, "Text_SourceGodfather");
        w.mCityInvest = Source(panel, "mCityInvest", 3, "Icon_Gift", "mainUI", "Text_SourceBlindBox");
        w.mUnderShop = Source(panel, "mUnderShop", 4, "Icon_Shop", "mainUI", "Text_SourceUnderShop");
        return root.gameObject;
    }

    public static GameObject BuildReputation()
    {
        var (root, w, panel, close) = A.Popup<GetReputationView>(GetReputationView.AssetName, new Vector2(900, 1260), "Text_GetReputation");
        w.closeBtn = close;
        // Relies on the popup having a child named "Shade"; without it this line throws. The
        // button added to it becomes the background, which GetReputationView binds to Close, so a
        // press beside the panel closes the list.
        var shade = root.Find("Shade")!.gameObject;
        w.background = shade.AddComponent<Button>();
        w.mDailyTaskBtn = Source(panel, "mDailyTaskBtn", 0, "Icon_Task", "mainUI", "Text_SourceDaily");
        w.mTaskIamge = w.mDailyTaskBtn.transform.Find("Icon")!.GetComponent<Image>();
        w.mScheduleTaskBtn = Source(panel, "mScheduleTaskBtn", 1, "Icon_Schedule", "mainUI", "Text_SourceSchedule");
        w.mStatueBtn = Source(panel, "mStatueBtn", 2, "Around_Trophy", A.Atlas, "Text_SourceStatue");
        w.mStatueIamge = w.mStatueBtn.transform.Find("Icon")!.GetComponent<Image>();
        w.mDaochangBtn = Source(panel, "mDaochangBtn", 3, "Icon_Hotel", "mainUI", "Text_SourceDojo");
        w.mDaochangIamge = w.mDaochangBtn.transform.Find("Icon")!.GetComponent<Image>();
        w.mStaifacBtn = Source(panel, "mStaifacBtn", 4, "Icon_Clerk", "mainUI", "Text_SourceStaff");
        w.mBuildBtn = Source(panel, "mBuildBtn", 5, "Icon_Fit", "mainUI", "Text_SourceFit");
        return root.gameObject;
    }

    public static GameObject BuildGunPart()
    {
        var root = K.Stretch(K.Node(GetGunPartWidget.AssetName, null));
        K.Panel(root, ScreenArt.Shade, true);
        var panel = K.Place(K.Node("Panel", root), A.Centre, new Vector2(900, 680), Vector2.zero);
        ScreenArt.Panel(panel);
        // The panel is the widget's first child: it grows by the completed area.
        root.gameObject.AddComponent<GetGunPartWidget>();
        var w = root.GetComponent<GetGunPartWidget>()!;
        ScreenArt.NarrowRibbonTitle(panel, "Text_GunComplete");
        var frame = K.Place(K.Node("Frame", panel), A.Top, new Vector2(240, 240), new Vector2(0, -100));
        ScreenArt.Picture(frame, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame_SSR"));
        // The gun paper picture is only a default: it stays when GetGunPartWidget.Init finds no
        // menu row or cannot load the gun's own sprite.
        w.m_GunImage = ScreenArt.Picture(K.Place(K.Node("m_GunImage", frame), A.Centre, new Vector2(190, 190), Vector2.zero), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_GunPaper64"), false, true);
        w.m_NameText = A.Text(panel, "m_NameText", A.Top, new Vector2(800, 70), new Vector2(0, -355), 50, ScreenArt.Gold);
        w.m_LvText = A.Text(panel, "m_LvText", A.Top, new Vector2(800, 50), new Vector2(0, -425), 40, ScreenArt.Ink);
        // Its height is what AddUIHight adds to the panel: 680 + 250 = 930 while the area is
        // shown.
        var finish = K.Place(K.Node("m_FinishGO", panel), A.Bottom, new Vector2(820, 250), new Vector2(0, 190));
        ScreenArt.Caption(K.Place(K.Node("Label", finish), A.Top, new Vector2(800, 60), Vector2.zero), "Text_LikeThisGun", 36, ScreenArt.Ink);
        // Has to remain the second child, after the label, because ShowFans takes the portrait row
        // with GetChild(1).
        var fans = K.Place(K.Node("Fans", finish), A.Bottom, new Vector2(820, 180), Vector2.zero);
        // The slot count caps how many customers are shown; a fifth one who likes the gun gets no
        // portrait. Slots are 190 wide and start at x = 10, 215, 420 and 625, so the last ends at
        // 815 within the 820 of the row.
        for (var i = 0; i < 4; i++)
        {
            var slot = K.Place(K.Node("Fan" + i, fans), new Vector2(0f, 0.5f), new Vector2(190, 180), new Vector2(10 + i * 205, 0));
            // ShowFans takes the first Image and the first Text it finds in a slot, by type and
            // not by name, so another image placed before this one would receive the portrait.
            ScreenArt.Picture(K.Place(K.Node("Head", slot), A.Top, new Vector2(130, 130), Vector2.zero), Resources.Load<Sprite>("Textures/Roles/xiaoxiang_0"), false, true);
            K.Label(K.Place(K.Node("Name", slot), A.Bottom, new Vector2(190, 48), Vector2.zero), "", 28, ScreenArt.Ink);
        }
        // Must start hidden: Init enlarges the panel only when this area is inactive, so an active
        // start would leave the panel at its small size for a complete gun.
        finish.gameObject.SetActive(false);
        w.m_FinishGO = finish.gameObject;
        var ok = ScreenArt.SpriteButton(K.Place(K.Node("m_OKBtn", panel), A.Bottom, new Vector2(340, 130), new Vector2(0, 40)), "Com_Btn_Yellow", "Text_OK", 48);
        w.m_OKBtn = ok;
        return root.gameObject;
    }
}
