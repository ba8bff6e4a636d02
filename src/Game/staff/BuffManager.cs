namespace Game.Staff;

/// <summary>
/// The sums of the lasting buffs the player has earned (furniture effects, storefront levels, goods
/// levels, props), one per power kind, kept equal to the player record's saved list: every saved
/// addition also goes through <see cref="AddBuffNum"/>. Amounts are fractions (0.01 = 1 %).
/// </summary>
public class BuffManager : SingleModeComponent<BuffManager>
{
    /// <summary>Power kind to the sum of its lasting buffs.</summary>
    public Dictionary<EClerkSouvenirsType, float> buffSums = new();

    /// <summary>Adds up the player record's saved buffs again, entry by entry.</summary>
    public void InitData()
    {
        buffSums.Clear();
        var player = Player.Instance;
        if (player?.skillEffects == null) return;
        foreach (var effect in player.skillEffects.ToList())
        {
            if (effect == null) continue;
            AddBuffNum(effect.skillType, effect.num);
        }
    }

    /// <summary>Adds to a kind's sum (starting it when new) and tells the forecast to refresh.</summary>
    public void AddBuffNum(EClerkSouvenirsType type, float amount)
    {
        buffSums[type] = GetBuffNum(type) + amount;
        if (Global.Inst != null) Global.Inst.GameEvent.DispatchEvent(EGameEvent.ForecastGain, true);
    }

    /// <summary>The sum of a kind's lasting buffs, 0 when it has none.</summary>
    public float GetBuffNum(EClerkSouvenirsType type) => buffSums.TryGetValue(type, out var sum) ? sum : 0f;

    /// <summary>
    /// Earns a lasting buff: the kind's one saved entry grows (or is made), the player record is saved at
    /// once, then the sum follows.
    /// </summary>
    public void AddBuffToSave(EClerkSouvenirsType type, float amount)
    {
        var player = Player.Instance;
        var saved = player.skillEffects.FirstOrDefault(s => s != null && s.skillType == type);
        if (saved != null) saved.num += amount;
        else player.skillEffects.Add(new SkillEffect { skillType = type, num = amount });
        player.SavePlayerData();
        AddBuffNum(type, amount);
    }
}
