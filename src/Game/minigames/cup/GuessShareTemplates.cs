/*
 * Builds the cup game's screen in code and registers the builder under the prefab path. Build
 * creates the object tree and stores the parts that change in the fields of GuessShareUIView,
 * whose OnBind, OnOpen and game steps then work through them. The view depends on the tree's
 * shape: the number of cups, the order of each cup's children and the panels that start hidden
 * must match what it expects.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Minigames;

/// <summary>The cup game's screen: the host and the talk, the table with three cups, the retry and the tip.</summary>
public static class GuessShareTemplates
{
    public const string Path = "Prefab/UI/GuessShareUI/GuessShareUI";
    /// <summary>
    /// Starting x of each cup, 280 apart, so cups 220 wide keep a gap of 60. The shuffle trades the
    /// cups' current x values and never reads this array again: swapping cups 0 and 2 puts them at
    /// 280 and -280.
    /// </summary>
    public static readonly float[] CupX = { -280, 0, 280 };

    /// <summary>
    /// GuessShareUIController passes this method to its base constructor; it hands over Build as a
    /// delegate and builds nothing itself.
    /// </summary>
    public static void Register()
    {
        Prefabs.RegisterOnce(Path, Build);
    }

    private static Sprite? S(string name) => ScreenArt.AtlasSprite("MiniGameUI", name);

    private static GameObject Build()
    {
        var (root, view, panel, close) = A.Popup<GuessShareUIView>(GuessShareUIController.FormName, new Vector2(980, 1380), "Text_CupTitle");
        view.btnClose = close;

        var role = K.Place(K.Node("goRole", panel), A.Top, new Vector2(360, 360), new Vector2(0, -110));
        ScreenArt.Picture(role, ScreenArt.AtlasSprite(ScreenArt.CommonAtlas, "Com_Frame"));
        // The portrait has no sprite yet because it depends on the host; OnOpen loads it, just as
        // it fills the reward icon and amount below.
        view.imgRole = ScreenArt.Picture(K.Stretch(K.Node("imgRole", role), 20, 20, 20, 20), null, false, true);
        view.goRole = role.gameObject;

        var talk = K.Place(K.Node("retraTalk", panel), A.Top, new Vector2(880, 700), new Vector2(0, -500));
        ScreenArt.Panel(talk, "Com_Panel_S", false);
        var start = K.Stretch(K.Node("retraTalkStart", talk));
        ScreenArt.Caption(K.Place(K.Node("Talk", start), A.Top, new Vector2(800, 200), new Vector2(0, -30)), "Text_CupOffer", 40, ScreenArt.Ink);
        var offer = K.Place(K.Node("Offer", start), A.Top, new Vector2(420, 110), new Vector2(0, -260));
        ScreenArt.Picture(offer, ScreenArt.AtlasSprite("mainUI", "Main_Pill"));
        view.imgReward = ScreenArt.Picture(K.Place(K.Node("imgReward", offer), A.Left, new Vector2(96, 96), new Vector2(8, 0)), null, false, true);
        view.txtReward = A.Text(offer, "txtReward", A.Left, new Vector2(290, 110), new Vector2(110, 0), 50, ScreenArt.Gold);
        view.btnStart = ScreenArt.SpriteButton(K.Place(K.Node("btnStart", start), A.Bottom, new Vector2(380, 140), new Vector2(-210, 60)), "Com_Btn_Green", "Text_CupStart", 46);
        // The view has no field for this button, so its listener is added here. Buttons stored in
        // fields get theirs in OnBind, and adding one here as well would run the handler twice.
        ScreenArt.SpriteButton(K.Place(K.Node("btnLeave", start), A.Bottom, new Vector2(380, 140), new Vector2(210, 60)), "Com_Btn_Grey", "Text_CupLeave", 46)
            .onClick.AddListener(view.OnThankClose);
        var finish = K.Stretch(K.Node("retraTalkFinish", talk));
        view.txtFinishTalk = A.Text(finish, "txtFinishTalk", A.Top, new Vector2(800, 260), new Vector2(0, -60), 44, ScreenArt.Ink);
        view.btnTake = ScreenArt.SpriteButton(K.Place(K.Node("btnTake", finish), A.Bottom, new Vector2(420, 140), new Vector2(0, 60)), "Com_Btn_Yellow", "Text_CupTake", 46);
        finish.gameObject.SetActive(false);
        view.retraTalk = talk.gameObject;
        view.retraTalkStart = start.gameObject;
        view.retraTalkFinish = finish.gameObject;

        // The table overlaps the area of the host and the talk, so OnLunchGame hides those two
        // when it shows this, and Win swaps them back.
        var game = K.Place(K.Node("retraGame", panel), A.Top, new Vector2(920, 700), new Vector2(0, -240));
        ScreenArt.Caption(K.Place(K.Node("Hint", game), A.Top, new Vector2(860, 90), new Vector2(0, 0)), "Text_CupWatch", 40, ScreenArt.Gold);
        var table = ScreenArt.Picture(K.Place(K.Node("Table", game), A.Centre, new Vector2(920, 200), new Vector2(0, -150)), S("CupTable"));
        table.type = Image.Type.Sliced;
        // Three is also fixed in the view's bowlTweens, its ball draw and OtherCup, so a change
        // here must be made there too.
        view.arrRetraBowl = new RectTransform[3];
        for (var i = 0; i < 3; i++)
        {
            var cup = K.Place(K.Node("Bowl" + i, game), A.Centre, new Vector2(220, 300), new Vector2(CupX[i], -40));
            // An invisible surface takes the taps. The view looks for the Button on the cup object
            // itself, not on a child.
            var hit = K.Panel(cup, new Color(1, 1, 1, 0));
            K.ButtonOn(hit);
            // Child order matters: Shadow is 0, Prize 1 and Shell 2, matching EBowlPos, and the
            // later Shell is drawn over the prize.
            K.Panel(K.Place(K.Node("Shadow", cup), A.Bottom, new Vector2(200, 30), new Vector2(0, -10)), new Color(0, 0, 0, 0.3f), false);
            ScreenArt.Picture(K.Place(K.Node("Prize", cup), A.Bottom, new Vector2(90, 90), new Vector2(0, 0)), S("CupBall"));
            // The resting y of -50 equals DropY, so a dropped shell returns exactly here.
            ScreenArt.Picture(K.Place(K.Node("Shell", cup), A.Centre, new Vector2(200, 220), new Vector2(0, -50)), S("Cup"));
            // The index stays with the cup, not its place, so ballIndex remains right after the
            // shuffle.
            view.arrRetraBowl[i] = cup;
        }
        view.txtTip = A.Text(game, "txtTip", A.Bottom, new Vector2(860, 80), new Vector2(0, 20), 40, ScreenArt.Gold);
        game.gameObject.SetActive(false);
        view.retraGame = game.gameObject;

        // A sibling of the table, because a wrong pick shows it while the table is still visible.
        var retry = K.Place(K.Node("retraButton", panel), A.Bottom, new Vector2(900, 300), new Vector2(0, 60));
        ScreenArt.Caption(K.Place(K.Node("Text", retry), A.Top, new Vector2(860, 90), Vector2.zero), "Text_CupMissed", 40, ScreenArt.Ink);
        view.btnAgain = ScreenArt.SpriteButton(K.Place(K.Node("btnAgain", retry), A.Bottom, new Vector2(420, 140), new Vector2(-220, 20)), "Com_Btn_Green", "Text_CupRetry", 40);
        ScreenArt.Picture(K.Place(K.Node("Ad", view.btnAgain.GetComponent<RectTransform>()), A.Left, new Vector2(70, 70), new Vector2(10, 4)), ScreenArt.AtlasSprite("mainUI", "Icon_AD"), false, true);
        ScreenArt.SpriteButton(K.Place(K.Node("btnGiveUp", retry), A.Bottom, new Vector2(380, 140), new Vector2(220, 20)), "Com_Btn_Grey", "Text_CupLeave", 40)
            .onClick.AddListener(view.OnThankClose);
        retry.gameObject.SetActive(false);
        view.retraButton = retry.gameObject;
        return root.gameObject;
    }
}
