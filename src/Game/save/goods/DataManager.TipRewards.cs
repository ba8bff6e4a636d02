using System.Globalization;

namespace Game.Save;

// Prizes won but credited a little later: those of the common rewards tip, credited when it closes, and those
// that wait for a short show to end (a wish spin's hops, a won run's panel). While they wait they are in the
// player record; crediting takes them out and credits them in the same frame, so the write that follows holds
// both changes. A prize still waiting at start-up was won just before the game ended: it is credited then, once.
public partial class DataManager
{
    /// <summary>Keeps a tip's prize in the player record until the tip closes; the record goes to disk at once.</summary>
    public PendingTipReward HoldTipReward(EGoodsType kind, int amount)
    {
        var pending = new PendingTipReward(kind, amount);
        OwnPlayer.pendingTipRewards.Add(pending);
        SaveMilestone();
        return pending;
    }

    /// <summary>
    /// The tip closed: the prize leaves the waiting list and is credited (<paramref name="apply"/> false plays
    /// only the icons). A prize no longer waiting was credited already and is not credited again.
    /// </summary>
    public void CreditTipReward(PendingTipReward pending, Vector3? start, int iconCount, bool apply)
    {
        if (!OwnPlayer.pendingTipRewards.Remove(pending)) return;
        AddGoods(pending.goodsType, pending.amount, start, iconCount, apply);
        SaveMilestone();
    }

    /// <summary>
    /// The goods a subordinate card is worth to a player who has the subordinate already: its card value in
    /// fragments of its quality. Nothing for a new subordinate or one without a quality.
    /// </summary>
    public static (EGoodsType kind, int amount) CardFragments(Game.Core.CardData card)
    {
        if (card.isNew || card.submissiveData == null || card.debris <= 0) return (EGoodsType.None, 0);
        return card.submissiveData.quality switch
        {
            1 => (EGoodsType.NDebris, card.debris),
            2 => (EGoodsType.RDebris, card.debris),
            3 => (EGoodsType.SRDebris, card.debris),
            4 => (EGoodsType.SSRDebris, card.debris),
            _ => (EGoodsType.None, 0),
        };
    }

    /// <summary>At start-up: credits the prizes still held when the game last ended (a rewards tip left open, a show cut short).</summary>
    public void GrantPendingTipRewards()
    {
        var player = OwnPlayer;
        if (player.pendingTipRewards.Count == 0) return;
        var waiting = player.pendingTipRewards.ToArray();
        player.pendingTipRewards.Clear();
        foreach (var pending in waiting)
        {
            if (pending == null) continue;
            var (kind, amount) = (pending.goodsType, pending.amount);
            // A subordinate the player has meanwhile is worth its fragments, as the closed tip would have credited it.
            if (kind == EGoodsType.Submissve && GameSetting.Instance?.GetCardData(amount) is { } card
                && CardFragments(card) is { kind: not EGoodsType.None } fragments)
                (kind, amount) = fragments;
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "prize held when the last run ended: {0} x{1} credited now", kind, amount));
            AddGoods(kind, amount, null, 0, true);
        }
        SaveMilestone();
    }
}
