/*
 * Builds in code the objects that the contest would otherwise load as prefabs: the window, a prize
 * line, the cups and the confetti. Register ties each builder to a template path, and the view and
 * the model later ask for the object by that path. BuildView fills the public fields of
 * HotelSelectionView as it creates the nodes, so the view finds its buttons, texts and pages
 * already set. PodiumFigure is not registered; the model calls it directly for each figure, and it
 * loads the cup through the path registered here. The arrays by place (PlaceAt, CupTemplates,
 * CheerStates) share one index: 0 gold, 1 silver, 2 bronze.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Venues;

/// <summary>
/// The hotel contest's layouts: the window with its four pages, a prize line, the podium's figures
/// holding their cups, and the confetti of a place on the podium.
/// </summary>
public static class HotelSelectionTemplates
{
    public const string Atlas = "HotelSelectionUI";
    public static readonly Vector2 PanelSize = new(1000, 1560);
    /// <summary>The podium's three places (gold, silver, bronze) from the podium's centre.</summary>
    public static readonly Vector2[] PlaceAt = { new(0, 290), new(-285, 210), new(285, 170) };

    /// <summary>
    /// Has to run before the window, a prize line, a cup or the confetti is asked for by path,
    /// because these builders are what stands behind those paths.
    /// </summary>
    public static void Register()
    {
        Prefabs.Register(HotelSelectionController.TemplatePath, BuildView);
        Prefabs.Register(RewardResultItem.TemplatePath, BuildRewardItem);
        Prefabs.Register(HotelSelectionView.CelebrationEffect, BuildConfetti);
        // The order must match HotelSelectionModel.CupTemplates, since the loop pairs the two by
        // index: index 1 ties "Model/jiangbei/yinbei" to the silver cup picture.
        string[] cups = { "HotelSelection_CupGold", "HotelSelection_CupSilver", "HotelSelection_CupBronze" };
        for (var i = 0; i < cups.Length; i++)
        {
            // The builder runs later, so it needs a variable of its own for each turn. Capturing i
            // instead would leave the builders sharing one counter that has already run to 3.
            var sprite = cups[i];
            Prefabs.Register(HotelSelectionModel.CupTemplates[i], () => BuildCup(sprite));
        }
    }

    /// <summary>The warm paper of the result page, which the ranks' dark colours read well on.</summary>
    public static readonly Color ResultPaper = new(0.99f, 0.95f, 0.86f, 0.97f);

    private static Sprite? Art(string name) => ScreenArt.AtlasSprite(Atlas, name);

    /// <summary>
    /// Creates the nodes in drawing order: later siblings are drawn over earlier ones, so the pages
    /// come before the effect node, and the two large buttons come after it. A field of the view
    /// that is not filled here stays null, and the view then silently skips that element.
    /// </summary>
    public static GameObject BuildView()
    {
        var (root, panel, close) = A.Popup(HotelSelectionController.Name, PanelSize, "Text_MainHotel");
        var view = root.gameObject.AddComponent<HotelSelectionView>();
        view.closeBtn = close;
        // The picture has no sprite yet; the view's SetBackground gives it the idle or the result
        // background. It goes to the front of the sibling list so that it is drawn behind the
        // panel's other content.
        var back = K.Stretch(K.Node("championIma", panel), 24, 24, 24, 90);
        view.championIma = ScreenArt.Picture(back, null);
        back.SetAsFirstSibling();
        panel.GetChild(0).SetAsFirstSibling();

        view.CurretLvTxT = A.Text(panel, "CurretLvTxT", A.Top, new Vector2(860, 80), new Vector2(0, -120), 50, ScreenArt.Gold);
        view.TrophyIma = ScreenArt.Picture(K.Place(K.Node("TrophyIma", panel), A.Top, new Vector2(300, 300), new Vector2(0, -210)), Art("jiangbei_1"), false, true);
        view.HotelSelectionIntervalTxT = A.Text(panel, "HotelSelectionIntervalTxT", A.Bottom, new Vector2(860, 60), new Vector2(0, 30), 30, ScreenArt.Ink);

        // The sign-up page stays active and the other three are switched off below, which is the
        // state of a contest not yet entered. The view's InitUI then corrects this from the saved
        // state.
        view.EnterNode = SignUpPage(panel, view).gameObject;
        view.CDNode = WaitingPage(panel, view).gameObject;
        view.RankNode = ResultPage(panel, view).gameObject;
        view.RewardNode = PrizePage(panel, view).gameObject;
        view.CDNode.SetActive(false);
        view.RankNode.SetActive(false);
        view.RewardNode.SetActive(false);

        // Parent for the confetti, which the view clones under it when the rank has a trophy. It
        // is separate from the pages, so the confetti stays when the result page gives way to the
        // podium.
        view.EffectNode = K.Stretch(K.Node("EffectNode", panel));
        // Shares its spot and size with SkipBtn below. The view shows one of them at a time: Skip
        // on the result page, then this one on the podium page.
        view.RestarBtn = ScreenArt.SpriteButton(K.Place(K.Node("RestarBtn", panel), A.Bottom, new Vector2(420, 140), new Vector2(0, 110)), "Com_Btn_Green", "Text_HotelCollect", 46);
        view.RestarBtn.gameObject.SetActive(false);
        view.SkipBtn = ScreenArt.SpriteButton(K.Place(K.Node("SkipBtn", panel), A.Bottom, new Vector2(420, 140), new Vector2(0, 110)), "Com_Btn_Yellow", "Text_HotelSkip", 46);
        view.SkipBtn.gameObject.SetActive(false);
        // Hidden here; the view's Start switches it on in test mode.
        view.clearCdBtn = ScreenArt.SpriteButton(K.Place(K.Node("clearCdBtn", panel), new Vector2(0f, 0f), new Vector2(220, 90), new Vector2(40, 100)), "Com_Btn_Grey", "Text_HotelClearCd", 30);
        view.clearCdBtn.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>
    /// Gives the sign-up, waiting and result pages the same frame in the panel, so a change of page
    /// swaps the content in place. Changing these insets moves all three.
    /// </summary>
    private static RectTransform Page(RectTransform panel, string name)
    {
        var page = K.Stretch(K.Node(name, panel), 40, 260, 40, 530);
        return page;
    }

    /// <summary>
    /// Fills view.enterBtn besides returning the page. The hint wraps, because its length depends
    /// on the language shown.
    /// </summary>
    private static RectTransform SignUpPage(RectTransform panel, HotelSelectionView view)
    {
        var page = Page(panel, "EnterNode");
        var box = K.Stretch(K.Node("Box", page), 20, 200, 20, 20);
        ScreenArt.Panel(box, "Com_Panel_S", false);
        var hint = ScreenArt.Caption(K.Stretch(K.Node("Hint", box), 40, 30, 40, 30), "Text_HotelSignUpHint", 38, ScreenArt.Ink);
        hint.horizontalOverflow = HorizontalWrapMode.Wrap;
        view.enterBtn = ScreenArt.SpriteButton(K.Place(K.Node("enterBtn", page), A.Bottom, new Vector2(440, 150), new Vector2(0, 20)), "Com_Btn_Yellow", "Text_HotelSignUp", 50);
        return page;
    }

    /// <summary>
    /// Fills view.detailTxT, which the view rewrites with the number of whole intervals left while
    /// the count-down runs. The clock and the reminder are fixed and need no field.
    /// </summary>
    private static RectTransform WaitingPage(RectTransform panel, HotelSelectionView view)
    {
        var page = Page(panel, "CDNode");
        var box = K.Stretch(K.Node("Box", page), 20, 120, 20, 20);
        ScreenArt.Panel(box, "Com_Panel_S", false);
        ScreenArt.Picture(K.Place(K.Node("Clock", box), A.Top, new Vector2(150, 150), new Vector2(0, -50)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "img_Clock"), false, true);
        view.detailTxT = A.Text(box, "detailTxT", A.Top, new Vector2(820, 200), new Vector2(0, -230), 42, ScreenArt.Gold);
        view.detailTxT.horizontalOverflow = HorizontalWrapMode.Wrap;
        // The reminder reads on one line with room at both sides of the panel (at a larger size it touched them).
        var wait = ScreenArt.Caption(K.Place(K.Node("WaitHint", box), A.Bottom, new Vector2(780, 160), new Vector2(0, 40)), "Text_HotelWaitHint", 30, ScreenArt.Ink);
        wait.horizontalOverflow = HorizontalWrapMode.Wrap;
        return page;
    }

    /// <summary>
    /// Lays out the texts that the view's WriteRankTexts fills: this moment's rank above the plate,
    /// the scores and the last rank on it, and the tip at the bottom.
    /// </summary>
    private static RectTransform ResultPage(RectTransform panel, HotelSelectionView view)
    {
        var page = Page(panel, "RankNode");
        var box = K.Stretch(K.Node("Box", page), 20, 40, 20, 20);
        K.Panel(box, ResultPaper, false);
        // Starts without a sprite, since the picture depends on the rank. The view hides it for
        // ranks 1 and 2, which have no trophy.
        view.RankTrophy = ScreenArt.Picture(K.Place(K.Node("RankTrophy", box), A.Top, new Vector2(170, 170), new Vector2(0, -30)), null, false, true);
        view.CurretRankTxT = A.Text(box, "CurretRankTxT", A.Top, new Vector2(840, 90), new Vector2(0, -210), 56, ScreenArt.Gold);
        var plate = K.Place(K.Node("Plate", box), A.Top, new Vector2(800, 240), new Vector2(0, -310));
        K.Panel(plate, new Color(1, 1, 1, 0.75f), false);
        view.CurretScoreTxT = A.Text(plate, "CurretScoreTxT", A.Top, new Vector2(760, 70), new Vector2(0, -15), 36, ScreenArt.DarkInk);
        view.BeforScoreTxT = A.Text(plate, "BeforScoreTxT", A.Top, new Vector2(760, 70), new Vector2(0, -88), 32, ScreenArt.DarkInk);
        view.BeforRankTxT = A.Text(plate, "BeforRankTxT", A.Top, new Vector2(760, 70), new Vector2(0, -160), 32, ScreenArt.DarkInk);
        view.HotelTipsTxT = A.Text(box, "HotelTipsTxT", A.Bottom, new Vector2(820, 130), new Vector2(0, 20), 32, ScreenArt.DarkInk);
        view.HotelTipsTxT.horizontalOverflow = HorizontalWrapMode.Wrap;
        return page;
    }

    /// <summary>
    /// Sets its own insets rather than using Page: the view hides the level's trophy while this
    /// page is shown, so the page can reach into that space.
    /// </summary>
    private static RectTransform PrizePage(RectTransform panel, HotelSelectionView view)
    {
        var page = K.Stretch(K.Node("RewardNode", panel), 40, 250, 40, 220);
        var roles = K.Place(K.Node("RolesNode", page), A.Top, new Vector2(900, 800), new Vector2(0, 0));
        ScreenArt.Picture(K.Place(K.Node("Podium", roles), A.Bottom, new Vector2(900, 330), new Vector2(0, 0)), Art("HotelSelection_Podium"), false, true);
        foreach (var at in PlaceAt)
        {
            // Count is read before the Add, so the nodes are named Place0, Place1 and Place2, and
            // a node's index in the list is its place. Gold, for example, lands at (0, 278),
            // because 12 is taken off the height of 290. The node is a mere foothold of 10 by 10;
            // the figure brings its own size.
            var place = K.Place(K.Node("Place" + view.rolesModesNodes.Count, roles), A.Bottom, new Vector2(10, 10), new Vector2(at.x, at.y - 12));
            view.rolesModesNodes.Add(place);
        }
        view.RolesNode = roles;
        var list = K.Place(K.Node("Prizes", page), A.Bottom, new Vector2(900, 200), new Vector2(0, 0));
        ScreenArt.Panel(list, "Com_Panel_S", false);
        // The view clones one prize line into this row for each prize id, and the layout group
        // centres however many there are.
        var row = K.Stretch(K.Node("RewardItemNode", list), 20, 10, 20, 10);
        K.Line<HorizontalLayoutGroup>(row, 30, TextAnchor.MiddleCenter);
        view.RewardItemNode = row;
        return page;
    }

    /// <summary>One prize of the podium page: the icon over its amount.</summary>
    public static GameObject BuildRewardItem()
    {
        // Made without a parent; the view clones it into the prize row and then sets PropId and
        // Num on the component.
        var rt = K.Node("RewardResultItem", null);
        rt.sizeDelta = new Vector2(170, 180);
        var item = rt.gameObject.AddComponent<RewardResultItem>();
        ScreenArt.Picture(K.Place(K.Node("Frame", rt), A.Top, new Vector2(130, 130), Vector2.zero), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "daoJvkuang"));
        item.icon = ScreenArt.Picture(K.Place(K.Node("icon", rt), A.Top, new Vector2(100, 100), new Vector2(0, -15)), ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_GunPaper64"), false, true);
        item.NumTxT = A.Text(rt, "NumTxT", A.Bottom, new Vector2(170, 50), Vector2.zero, 34, ScreenArt.Gold);
        return rt.gameObject;
    }

    /// <summary>A cup held up over a podium figure's head.</summary>
    private static GameObject BuildCup(string sprite)
    {
        var rt = K.Node("Cup", null);
        rt.sizeDelta = new Vector2(110, 110);
        ScreenArt.Picture(rt, Art(sprite), false, true);
        return rt.gameObject;
    }

    /// <summary>Ribbons and paper falling over the window while a podium place is shown.</summary>
    public static GameObject BuildConfetti()
    {
        var rt = K.Stretch(K.Node("quanpinglihua", null));
        var image = ScreenArt.Picture(K.Stretch(K.Node("Ribbons", rt), 0, 500, 0, 0), Art("HotelSelection_Confetti"));
        // The ribbons cover much of the window, so they must let presses through to the buttons
        // beneath them.
        image.raycastTarget = false;
        rt.gameObject.AddComponent<ConfettiSway>();
        return rt.gameObject;
    }

    /// <summary>
    /// A podium figure: the role's pictures played by an animator in its cheer (the role's dance) facing
    /// the player, with its cup held over its head. Null when the role has no pictures.
    /// </summary>
    public static GameObject? PodiumFigure(Transform parent, string sheet, string cheer, string cupTemplate)
    {
        // Checked before any node is made, so a role without pictures leaves nothing behind under
        // its parent. The model passes the null on and that place stays empty.
        if (Resources.Load<TextAsset>(sheet) == null)
        {
            Debug.LogWarning("HotelSelection: no role pictures " + sheet);
            return null;
        }
        var rt = K.Node("Role", parent);
        // Anchor and pivot both sit at the bottom centre with no offset, so the figure's feet rest
        // on the place's bottom edge whatever height the figure is given.
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0f);
        rt.pivot = new Vector2(0.5f, 0f);
        rt.sizeDelta = new Vector2(200, 325);
        rt.anchoredPosition = Vector2.zero;
        rt.localScale = Vector3.one;
        var image = rt.gameObject.AddComponent<Image>();
        image.raycastTarget = false;
        image.preserveAspect = true;
        var animator = rt.gameObject.AddComponent<Animator>();
        animator.spriteSheet = sheet;
        animator.facing = "down";
        // The controller has to be set before Play, because the cheer's name is one of the states
        // it defines.
        animator.runtimeAnimatorController = CheerController(sheet);
        animator.Play(cheer);
        var cup = Resources.Load<GameObject>(cupTemplate);
        // Without a cup template the figure still stands and cheers, just empty-handed.
        if (cup != null)
        {
            var held = EngineObject.Instantiate(cup, rt);
            var t = (RectTransform)held.transform;
            // Anchored to the middle of the figure's top edge and raised by 40, so the cup follows
            // if the figure's height changes.
            t.anchorMin = t.anchorMax = new Vector2(0.5f, 1f);
            t.anchoredPosition = new Vector2(0, 40);
            t.localScale = Vector3.one;
        }
        return rt.gameObject;
    }

    /// <summary>
    /// Makes a controller for one figure, because the sheet differs by role. It holds a state for
    /// each of the three cheers, so the same build serves any place and Play picks the one wanted.
    /// </summary>
    private static RuntimeAnimatorController CheerController(string sheet)
    {
        var c = ScriptableObject.CreateInstance<RuntimeAnimatorController>();
        c.sheet = sheet;
        // Gold's cheer is the default state, so a silver or bronze figure depends on Play being
        // called with its own state.
        var layer = new AnimatorControllerLayer { defaultState = HotelSelectionModel.CheerStates[0] };
        foreach (var state in HotelSelectionModel.CheerStates)
        {
            // Clip and state carry the same name. The three cheers show the same dance pictures: 4
            // frames at 6 a second, a loop of about 0.67 seconds.
            c.clips.Add(new AnimationClip { name = state, sprite = "dance", frames = 4, fps = 6f, loop = true });
            layer.states.Add(new AnimatorState { name = state });
        }
        c.layers.Add(layer);
        return c;
    }
}
