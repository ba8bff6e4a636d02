using Game.Venues;

namespace Game.Save;

public partial class DataManager
{
    /// <summary>Money a collection box gives per store level once every prop is complete or claimed.</summary>
    public const int CollectBoxMoneyPerLevel = 1000;

    /// <summary>
    /// Opens collection boxes: each adds one fragment to a prop picked at random among those still
    /// collecting, or, when none is, 1000 money per store level. The prizes are merged into the list
    /// when one is given.
    /// </summary>
    public void GetCollectBox(int count, List<STipReward>? list)
    {
        var player = OwnPlayer;
        var table = ConfigManager.GetConfig<PropConfig>();
        if (table != null && player.newPropDatas.Count < table.infos.Count)
        {
            foreach (var row in table.infos)
                if (row != null && player.newPropDatas.All(p => p.Id != row.PropID))
                    player.newPropDatas.Add(new NewPropData(row.PropID, 0, false, row.FragmentCount));
        }
        for (var i = 0; i < count; i++)
        {
            var candidates = player.newPropDatas.Where(p => !p.isGet && p.num < p.MaxNum).ToList();
            if (candidates.Count == 0)
            {
                AddGoods(EGoodsType.StoreLvMoney, CollectBoxMoneyPerLevel, null, 3, true);
                if (list != null) AddSTipReward(list, SetMoney(player.storeLv * CollectBoxMoneyPerLevel));
                continue;
            }
            var pick = candidates[RandomRange(0, candidates.Count)];
            MemorialModel.SetPropItemData(pick.Id, 1);
            if (list != null) AddSTipReward(list, SetBookGoodDebris(pick.Id, 1));
        }
    }
}
