using System.Globalization;
using Game.Customers;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The controller of the buyer's papers ("CheckGunView"): it opens the screen and draws the buyer's behaviour records.</summary>
public class CheckGunController : BaseUIController<CheckGunModel>
{
    public const string ViewName = "CheckGunView";
    /// <summary>Draws of one record before the list is left shorter, so a table with too few records never hangs the check.</summary>
    public const int MaxDrawTries = 500;

    /// <summary>The drawn record ids (refilled by every draw).</summary>
    public List<int> pickedIds = new();

    public CheckGunController() : base(ViewName, CheckGunTemplates.Register) { }

    /// <summary>Opens the papers of the buyer at the counter.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<CheckGunController>();

    /// <summary>
    /// Draws <paramref name="n"/> distinct record ids by the rows' weights: a roll of 1 to the weights' sum
    /// picks the first row whose running sum reaches it; a row already drawn is drawn again. After
    /// <see cref="MaxDrawTries"/> rolls the list stays shorter (logged).
    /// </summary>
    public List<int> GetThreeRandom(int n)
    {
        pickedIds.Clear();
        var rows = (ConfigManager.GetConfig<BehaviorDataConfig>()?.infos ?? new List<BehaviorData>()).Where(r => r != null).ToList();
        var total = rows.Sum(r => Math.Max(0, r.weigtht));
        if (total <= 0) return pickedIds;
        var random = RandomSource.Generator;
        for (var tries = 0; pickedIds.Count < n && tries < MaxDrawTries; tries++)
        {
            var roll = random.Next(1, total + 1);
            var sum = 0;
            foreach (var row in rows)
            {
                sum += Math.Max(0, row.weigtht);
                if (sum < roll) continue;
                if (!pickedIds.Contains(row.id)) pickedIds.Add(row.id);
                break;
            }
        }
        if (pickedIds.Count < n)
            Debug.LogWarning($"行为记录只抽到{pickedIds.Count.ToString(CultureInfo.InvariantCulture)}条（要{n.ToString(CultureInfo.InvariantCulture)}条）");
        return pickedIds;
    }
}
