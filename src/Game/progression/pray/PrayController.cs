using OwnFramework.UI;

namespace Game.Progression;

/// <summary>The prayer at the garden statue: four cards dealt face down, the first turned free, the others after an ad.</summary>
public class PrayController : BaseUIController<PrayModel>
{
    public PrayController() : base("PrayView") { }

    public PrayView? View => UIView as PrayView;

    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<PrayController>();

    /// <summary>Every prize row in a random order: each pick is uniform over the rows left.</summary>
    public static List<PrayReward> GetRandomReward()
    {
        var rest = (ConfigManager.GetConfig<PrayRewardConfig>()?.datas ?? new List<PrayReward>())
            .Select(r => new PrayReward { prayRewardName = r.prayRewardName, num = r.num }).ToList();
        var order = new List<PrayReward>();
        while (rest.Count > 0)
        {
            var i = RandomSource.Range(0, rest.Count);
            order.Add(rest[i]);
            rest.RemoveAt(i);
        }
        return order;
    }
}
