namespace Game.Venues;

/// <summary>The collection book's model: the prop table the items read, and the fragments the player collects.</summary>
public class MemorialModel
{
    public static MemorialModel Instance => SessionScope.Current.Get<MemorialModel>();

    /// <summary>The prop table, or null when it is not loaded.</summary>
    public PropConfig? propConfig => ConfigManager.GetConfig<PropConfig>();

    /// <summary>
    /// Adds fragments to a prop: a claimed prop gets none; otherwise its count grows and its need follows
    /// the table (a prop without progress gets a new entry). The player record is saved.
    /// </summary>
    public static void SetPropItemData(int propId, int count)
    {
        var player = Player.Instance;
        var row = ConfigManager.GetConfig<PropConfig>()?.GetInfoByID(propId);
        var need = row?.FragmentCount ?? 0;
        var entry = player.newPropDatas.FirstOrDefault(p => p.Id == propId);
        if (entry != null)
        {
            if (entry.isGet) return;
            entry.num += count;
            entry.MaxNum = need;
        }
        else
        {
            player.newPropDatas.Add(new NewPropData(propId, count, false, need));
        }
        GameManager.Instance?.SaveAllData();
    }
}
