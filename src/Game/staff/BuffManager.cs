namespace Game.Staff;

/// <summary>The sums of lasting buffs from clerks' skills, souvenirs, guns and furniture, saved in the player record.</summary>
public class BuffManager : SingleModeComponent<BuffManager>
{
    /// <summary>The summed amount of each buff kind (fractions: 0.5 is +50 %).</summary>
    public Dictionary<EClerkSouvenirsType, float> buffSums = new();

    /// <summary>Adds up every saved skill effect of the player record again.</summary>
    public void InitData()
    {
        buffSums.Clear();
        var player = Player.Instance;
        if (player?.skillEffects == null) return;
        foreach (var effect in player.skillEffects)
            if (effect != null) buffSums[effect.skillType] = GetBuffNum(effect.skillType) + effect.num;
    }

    /// <summary>Adds to a kind's sum and tells the shop's expected income to refresh.</summary>
    public void AddBuffNum(EClerkSouvenirsType type, float amount)
    {
        buffSums[type] = GetBuffNum(type) + amount;
        if (Global.Inst != null) Global.Inst.GameEvent?.DispatchEvent(EGameEvent.ForecastGain, true);
    }

    /// <summary>The summed amount of a kind, 0 when there is none.</summary>
    public float GetBuffNum(EClerkSouvenirsType type) => buffSums.TryGetValue(type, out var sum) ? sum : 0f;

    /// <summary>
    /// A lasting buff: the amount joins the saved effect of its kind (a new one when there is none), the
    /// player record is written at once, and the kind's sum grows.
    /// </summary>
    public void AddBuffToSave(EClerkSouvenirsType type, float amount)
    {
        var player = Player.Instance;
        var saved = player.skillEffects.FirstOrDefault(e => e != null && e.skillType == type);
        if (saved != null) saved.num += amount;
        else player.skillEffects.Add(new SkillEffect { skillType = type, num = amount });
        player.SavePlayerData();
        AddBuffNum(type, amount);
    }

    /// <summary>The saved lasting buff of a kind (0 without one).</summary>
    public float GetSavedBuff(EClerkSouvenirsType kind) =>
        Player.Instance.skillEffects.Where(e => e != null && e.skillType == kind).Sum(e => e.num);
}
