using Engine.UI;
using Game.Tests.Play;
using Game.Venues;

namespace Game.Tests.play;

/// <summary>
/// What a player does with the card draw, pressing what a player presses: the boxing hall's draw button,
/// the free card after its ad, a paid draw of one or ten, a card revealed at each press of Next, the
/// lay-out left by Back, and the roster the draw shows of the subordinates still to draw.
/// </summary>
public static class CardDrawPlay
{
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<NewPlayerBot, List<string>> reached = new();

    /// <summary>What the bot's player reached, in order.</summary>
    public static List<string> Reached(NewPlayerBot bot) => reached.GetValue(bot, _ => new List<string>());

    private static bool Press(Button? button) => MinigamesPlay.Press(button);

    /// <summary>The draw screen a press opened, shown; or null.</summary>
    public static DrawCardView? Open() => MinigamesPlay.OpenOne<DrawCardView>();

    /// <summary>Opens the draw from the boxing hall's button; false when the hall or its button is not there.</summary>
    public static bool OpenFromTheHall(NewPlayerBot bot)
    {
        if (BoxingView.instance is not { } hall || !Press(hall.m_DrawcardBtn)) return false;
        bot.Wait(1);
        if (Open() == null) return false;
        Reached(bot).Add("card draw");
        return true;
    }

    /// <summary>
    /// Presses the one-card button (the free face when the day's free card is there: its prompt, then the
    /// ad), or the ten-card button, and plays the draw to its end; false when no draw started.
    /// </summary>
    public static bool Draw(NewPlayerBot bot, bool ten)
    {
        if (Open() is not { } view) return false;
        var log = Reached(bot);
        if (!Press(ten ? view.mDrawTenBtn : view.mDrawOneBtn)) return false;
        bot.Wait(0.5);
        if (view.mFreeDrawTipsUI is { activeSelf: true })
        {
            log.Add("free draw prompt");
            if (!Press(view.mFreeBtn)) return false;
            bot.WatchAd();
        }
        bot.Wait(3);
        if (view.mShowCradDesUI is not { activeSelf: true }) return false;
        var revealed = 0;
        for (var guard = 0; guard < 40 && view.mShowCradDesUI.activeSelf; guard++)
        {
            // The Next button rests a moment after an SSR; the player waits and presses again.
            if (Press(view.mNextBtn)) revealed++;
            bot.Wait(1);
        }
        // The box shows the first card by itself; each press shows the next, the last lays them all out.
        log.Add("cards revealed " + revealed);
        for (var guard = 0; guard < 20 && !(view.backBtn?.gameObject.activeInHierarchy ?? false); guard++) bot.Wait(0.5);
        if (!Press(view.backBtn)) return false;
        bot.Wait(3);
        log.Add("lay-out left");
        return true;
    }

    /// <summary>Looks at the draw's roster from its Crew button and comes back to the draw.</summary>
    public static void LookAtTheRoster(NewPlayerBot bot)
    {
        if (Open() is not { } view || !Press(view.subBtn)) return;
        bot.Wait(1);
        if (MinigamesPlay.OpenOne<ThugUIView>() is not { } roster) return;
        Reached(bot).Add("draw roster " + roster.Items(owned: false).Count());
        Press(roster.m_CloseBtn);
        bot.Wait(1);
    }
}
