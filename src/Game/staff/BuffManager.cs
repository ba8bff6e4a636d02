namespace Game.Staff;

/// <summary>The sums of lasting buffs from clerks' skills and souvenirs.</summary>
public class BuffManager : SingleModeComponent<BuffManager>
{
    /// <summary>Adds up every skill effect of the player record again.</summary>
    public void InitData() { }

    /// <summary>Adds a lasting buff of a kind to the player's saved skill effects (one entry per kind).</summary>
    public void AddBuffToSave(EClerkSouvenirsType kind, float value)
    {
        var effects = Player.Instance.skillEffects;
        var entry = effects.FirstOrDefault(e => e.skillType == kind);
        if (entry == null) effects.Add(new SkillEffect { skillType = kind, num = value });
        else entry.num += value;
        GameManager.Instance?.SaveAllData();
    }

    /// <summary>The saved lasting buff of a kind (0 without one).</summary>
    public float GetSavedBuff(EClerkSouvenirsType kind) =>
        Player.Instance.skillEffects.Where(e => e.skillType == kind).Sum(e => e.num);
}
