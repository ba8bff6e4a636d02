using Engine.UI;
using OwnFramework.Runtime;
using OwnFramework.UI;
using Game.Tests.Play;

namespace Game.Tests.play;

/// <summary>
/// What the new player does with the mini-games, pressing what a player presses: the slot machine by
/// the money counter's shortcut (a spin, the gun papers, the stamina purchase), the blind box and the
/// underground trader by their signs on the shop's back wall, and the cup game of the special customer who offers it.
/// </summary>
public static class MinigamesPlay
{
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<NewPlayerBot, List<string>> reached = new();

    /// <summary>What the bot's player reached, in order.</summary>
    public static List<string> Reached(NewPlayerBot bot) => reached.GetValue(bot, _ => new List<string>());

    /// <summary>The open one of a kind of component, or null.</summary>
    internal static T? OpenOne<T>() where T : Component =>
        EngineObject.FindObjectsOfType<T>().FirstOrDefault(c => c.gameObject.activeInHierarchy);

    /// <summary>Presses a button a player can press now; false when it is hidden or not interactable.</summary>
    internal static bool Press(Button? button)
    {
        if (button == null || !button.gameObject.activeInHierarchy || !button.interactable) return false;
        button.Press();
        return true;
    }

    /// <summary>Visits the slot machine and the blind box from the main screen, and comes back to it.</summary>
    public static void Visit(NewPlayerBot bot)
    {
        var Reached = MinigamesPlay.Reached(bot);
        if (Press(MainUI.instance?.btnMoneyCounter))
        {
            bot.Wait(1);
            if (Press(OpenOne<GetMoneyWidget>()?.m_SlotBtn)) bot.Wait(1);
        }
        if (OpenOne<SlotMachineView>() is { } slot)
        {
            Reached.Add("slot");
            var money = bot.Player.totalMoney;
            if (Press(slot.m_PlayBtn))
            {
                bot.Wait(4);
                if (bot.Player.totalMoney > money) Reached.Add("slot spin paid " + (bot.Player.totalMoney - money).ToString("0", System.Globalization.CultureInfo.InvariantCulture));
            }
            bot.Wait(4);
            if (Press(slot.m_ChangeTargetBtn))
            {
                bot.Wait(1);
                if (OpenOne<SlotChangeTargetWidget>() is { } list)
                {
                    Reached.Add("gun papers " + list.gunList.Count);
                    if (Press(OpenOne<SlotGunItem>()?.m_SelfBtn))
                    {
                        bot.Wait(1);
                        if (OpenOne<GunDetailsWidget>() is { } details)
                        {
                            Reached.Add("paper details");
                            if (!Press(details.m_Btn)) Press(details.m_CloseBtn);
                            bot.Wait(1);
                        }
                    }
                    if (OpenOne<SlotChangeTargetWidget>() is { } still) Press(still.m_CloseBtn);
                    bot.Wait(1);
                }
            }
            if (Press(slot.m_GetSTABtn))
            {
                bot.Wait(1);
                if (OpenOne<SlotGetSTAWidget>() is { } sta)
                {
                    Reached.Add("stamina purchase");
                    Press(sta.m_CloseBtn);
                    bot.Wait(1);
                }
            }
            Press(slot.m_CloseBtn);
            bot.Wait(1);
        }
        bot.DismissPopups();
        bot.Wait(2);
        var sign = bot.World.m_CharmShopBtn;
        if (!Press(sign)) Reached.Add($"blind box sign: {(sign == null ? "none" : sign.gameObject.activeInHierarchy ? "not interactable" : "hidden")}");
        else
        {
            bot.Wait(1);
            if (OpenOne<BlindBoxView>() is not { } opened) Reached.Add("blind box sign pressed; open: " + string.Join(",", EngineObject.FindObjectsOfType<UIFormLogic>().Where(l => l.gameObject.activeInHierarchy).Select(l => l.name)));
            if (OpenOne<BlindBoxView>() is { } box)
            {
                Reached.Add("blind box");
                if (Press(box.btnGetCharm) && box.exchangeGo!.activeSelf) Reached.Add("charm panel");
                Press(box.btnCloseEx);
                Press(box.btnDuihuan);
                bot.Wait(1);
                bot.DismissPopups();
                if (OpenOne<BlindBoxView>() is { } still) Press(still.btnClose);
                bot.Wait(1);
            }
        }
        // The underground trader by his sign beside it: he stands on his stand, leaning against the wall.
        bot.DismissPopups();
        if (Press(bot.World.m_UnderGroundBtn))
        {
            bot.Wait(2);
            if (OpenOne<Game.Shop.UnderBusinessmanView>() is { } trader)
            {
                var stand = bot.World.roleParent;
                if (stand != null && stand.GetComponentInChildren<Animator>() is { currentStateName: "kaoqiang" } && stand.gameObject.activeInHierarchy)
                    Reached.Add("underground trader leaning");
                Press(trader.closeBtn);
                bot.Wait(1);
            }
        }
    }

    /// <summary>Plays the cup game a customer just opened: start, follow the ball, pick its cup and take the prize.</summary>
    public static void PlayCups(NewPlayerBot bot)
    {
        if (OpenOne<GuessShareUIView>() is not { } cups) return;
        var Reached = MinigamesPlay.Reached(bot);
        Reached.Add("cup game");
        if (!Press(cups.btnStart)) return;
        bot.Wait(14);
        // The player's eye follows the ball through the shuffle.
        if (cups.ballIndex >= 0 && Press(cups.arrRetraBowl[cups.ballIndex].GetComponent<Button>()))
        {
            bot.Wait(2);
            if (cups.Won && Press(cups.btnTake)) Reached.Add("cup game won");
            bot.Wait(1);
        }
    }
}
