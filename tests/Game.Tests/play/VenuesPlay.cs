/*
 * Walks a NewPlayerBot through the contest, the statue and the collection by pressing their
 * buttons, and records how far it got as text labels kept per bot. Visit runs the three in turn;
 * each one returns early when its entry is not offered or its window does not open, and otherwise
 * ends by pressing the window's close button. Nothing is asserted here: a test calls Visit, moves
 * the clock on, visits again, and then compares the labels from Reached by their exact text.
 */
using Engine.UI;
using OwnFramework.UI;
using Game.Venues;

namespace Game.Tests.play;

/// <summary>
/// What the new player does with the side venues of the main screen and the back street, pressing what a
/// player presses: the contest button (sign up, the result, the podium, the prizes), the tip mark over the
/// statue (a card, the level-up or the blank's offer) and the collection button (the medal and prop tabs).
/// </summary>
public static class VenuesPlay
{
    /// <summary>
    /// Keyed weakly by bot, so each bot has its own list and the table does not keep a finished bot
    /// alive.
    /// </summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<NewPlayerBot, List<string>> reached = new();

    /// <summary>What the bot's player reached, in order.</summary>
    public static List<string> Reached(NewPlayerBot bot) => reached.GetValue(bot, _ => new List<string>());

    private static T? OpenOne<T>() where T : Component => MinigamesPlay.OpenOne<T>();

    private static bool Press(Button? button) => MinigamesPlay.Press(button);

    /// <summary>
    /// A label is added once however many visits repeat the stage, so the list keeps the order of
    /// first arrival.
    /// </summary>
    private static void Note(NewPlayerBot bot, string what)
    {
        var list = Reached(bot);
        if (!list.Contains(what)) list.Add(what);
    }

    /// <summary>Visits the contest, the statue and the collection, each when the shop offers it, and comes back to the main screen.</summary>
    public static void Visit(NewPlayerBot bot)
    {
        Contest(bot);
        Statue(bot);
        Collection(bot);
    }

    public static void Contest(NewPlayerBot bot)
    {
        var main = MainUI.instance;
        // A contest window that is already open is used as it stands; otherwise the prize icon
        // must be showing before the button is pressed.
        if (OpenOne<HotelSelectionView>() == null)
        {
            if (main?.iconprize == null || !main.iconprize.activeSelf || !Press(main.btnHotelSelection)) return;
            bot.Wait(1);
        }
        if (OpenOne<HotelSelectionView>() is not { } view) return;
        Note(bot, "contest");
        if (view.EnterNode!.activeSelf && Press(view.enterBtn))
        {
            bot.Wait(1);
            if (view.CDNode!.activeSelf) Note(bot, "contest signed up");
        }
        // Checked apart from the sign-up, so a later visit that finds the round over goes straight
        // to its result.
        if (view.RankNode!.activeSelf)
        {
            Note(bot, "contest result");
            Press(view.SkipBtn);
            bot.Wait(1);
            if (view.RewardNode!.activeSelf && HotelSelectionModel.instance!.podiumModels.Count(m => m != null) == 3) Note(bot, "contest podium");
            bot.DismissPopups();
            // Read after the popups are dismissed and just before the press, so only a rise that
            // follows the restart button counts as collected prizes.
            var money = bot.Player.totalMoney;
            if (Press(view.RestarBtn))
            {
                bot.Wait(1);
                if (bot.Player.totalMoney > money) Note(bot, "contest prizes collected");
            }
        }
        Press(view.closeBtn);
        bot.Wait(1);
    }

    public static void Statue(NewPlayerBot bot)
    {
        var canvas = bot.World.canvas;
        var mark = canvas != null ? canvas.Find("StatueNode/TipsNode") : null;
        if (mark == null || !mark.gameObject.activeInHierarchy) return;
        // The view has to move before the screen point is computed, because the tap uses screen
        // coordinates.
        bot.BringIntoView(mark.position);
        var camera = bot.World.m_Camera!;
        var p = camera.WorldToScreenPoint(mark.position);
        bot.Tap(new Vector2(p.x, p.y));
        bot.Wait(1.5);
        if (OpenOne<StatueView>() is not { } view)
        {
            // A tap that opens nothing leaves a label instead of throwing, so it turns up in the
            // list a failing test prints.
            Note(bot, "statue mark not answering");
            return;
        }
        Note(bot, "statue");
        // A card without data fails this test too, since a null stage does not equal 0.
        var card = view.items.FirstOrDefault(i => i.gameObject.activeSelf && i.data?.stage == 0);
        if (card != null && Press(card.flopBtn))
        {
            bot.Wait(1.5);
            Note(bot, "statue card turned");
            if (view.UpLvEffectNode!.activeSelf && Press(view.SkipUpEffectBtn))
            {
                bot.Wait(1.5);
                Note(bot, "statue level up");
            }
            if (view.SeeAgainADNode!.activeSelf || view.BoomNode!.activeSelf)
            {
                bot.Wait(2);
                Press(view.NoSeeAdBtn);
                bot.Wait(1);
                Note(bot, "statue blank");
            }
        }
        bot.DismissPopups();
        Press(view.CloseBtn);
        bot.Wait(1);
    }

    public static void Collection(NewPlayerBot bot)
    {
        var main = MainUI.instance;
        if (main == null || !bot.Player.isUnlockCollect || !Press(main.btnCollect)) return;
        bot.Wait(1);
        if (OpenOne<MemorialView>() is not { } view) return;
        if (HotelSelectionModel.instance is { } && MemorialModel.Instance.medalItems.Count > 0) Note(bot, "medal tab");
        var won = MemorialModel.Instance.medalItems.FirstOrDefault(m => m.stage != 0);
        if (won != null && Press(won.DetailBtn))
        {
            bot.Wait(1);
            if (OpenOne<MemorialDetailView>() is { } detail)
            {
                Note(bot, "medal detail");
                Press(detail.CloseBtn);
                bot.Wait(1);
            }
        }
        if (view.PropBtn != null)
        {
            // The tab is a toggle, so it is switched by its state rather than through Press.
            view.PropBtn.isOn = true;
            bot.Wait(0.5);
            if (MemorialModel.Instance.propItems.Count > 0) Note(bot, "prop tab");
        }
        Press(view.CloseBtn);
        bot.Wait(1);
    }
}
