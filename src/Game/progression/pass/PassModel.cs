using OwnFramework.UI;

namespace Game.Progression;

/// <summary>The season pass's model: the pass state lives in the player record; this holds what a run adds to it.</summary>
public class PassModel : BaseUIModel
{
    /// <summary>Levels of the ladder.</summary>
    public const int MaxLv = 30;

    /// <summary>Experience per level.</summary>
    public const int expPerLv = 3;

    /// <summary>Seconds in a day of season.</summary>
    public const int DaySeconds = 86400;

    /// <summary>The main pass tasks were made since this start of the game (the catch-up runs once).</summary>
    public bool tasksJustCreated;

    /// <summary>The key of a prize: its track's name, "_" and the level.</summary>
    public static string PrizeKey(EPassType track, int lv) => track + "_" + lv.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Adds experience: up to level 30 and no further, each level crossed makes its free and ad prizes
    /// (and the bought one once the pass is bought) claimable. Returns the bar's target before the
    /// level-up (<c>mPassExp</c> / 3), or null when the pass was already at the top.
    /// </summary>
    public static float? AddExp(Player player, int amount)
    {
        if (player.mPassLv >= MaxLv) return null;
        var room = expPerLv * (MaxLv - player.mPassLv) - player.mPassExp;
        player.mPassExp += Math.Min(amount, room);
        var target = player.mPassExp / (float)expPerLv;
        if (player.mPassExp < expPerLv) return target;
        var n = player.mPassExp / expPerLv;
        for (var i = 1; i <= n; i++)
        {
            var lv = player.mPassLv + i;
            AddKeyOnce(player, PrizeKey(EPassType.Nomal, lv));
            AddKeyOnce(player, PrizeKey(EPassType.Adv, lv));
            if (player.mIsBuyPass) AddKeyOnce(player, PrizeKey(EPassType.Choiceness, lv));
        }
        player.mPassLv += n;
        player.mPassExp %= expPerLv;
        return target;
    }

    /// <summary>Opens the bought track: every reached level's bought prize becomes claimable.</summary>
    public static void OpenChoiceness(Player player)
    {
        player.mIsBuyPass = true;
        for (var lv = 1; lv <= player.mPassLv; lv++) AddKeyOnce(player, PrizeKey(EPassType.Choiceness, lv));
    }

    public static void AddKeyOnce(Player player, string key)
    {
        if (!player.mPassUsablePrizes.Contains(key)) player.AddPassUsablePrizes(key);
    }
}
