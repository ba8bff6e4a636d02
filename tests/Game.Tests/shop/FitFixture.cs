using Game.Tests.World.Scene;

namespace Game.Tests.Shop;

/// <summary>
/// A whole start in the shop with the main screen open and a small furniture table of our own in the
/// store: chain 1 (ids 1–3, money), chain 6 (ids 6–7, needs record 1, two guns), the storefront
/// chain 166 (ids 166–170) and garden chain 126 (ids 126–127, hemp).
/// </summary>
public sealed class FitFixture : IDisposable
{
    public FitFixture(bool ownTable = true)
    {
        World = new WorldFixture(openMainScreen: true);
        if (!ownTable) return;
        Table = new DecorationDataConfig();
        Table.infos.AddRange(new[]
        {
            Row(1, 1, 100, 0, order: 1), Row(2, 1, 200, 1), Row(3, 1, 400, 2),
            Row(6, 6, 300, 0, order: 2, needs: 1, guns: 1), Row(7, 6, 600, 0),
            Row(126, 126, 50, 0, order: 4, hemp: true), Row(127, 126, 90, 0, hemp: true),
            Row(166, 166, 0, 0, order: 5), Row(167, 166, 500, 1), Row(168, 166, 1000, 2), Row(169, 166, 2000, 3), Row(170, 166, 4000, 4),
        });
        Table.Init();
        ConfigManager.configDic![typeof(DecorationDataConfig)] = Table;
        OwnFramework.UI.ScreenLookup.Model<FitModel>()!.decorationDataConfig = Table;
        Map.MapData!.FurnitureIdList.Clear();
        Map.MapData.FurnitureDataDic.Clear();
        Player.menuDatas.RemoveAll(m => m.id != 1);
    }

    public static DecorationData Row(int id, int chain, int cost, int lv, int order = 0, int needs = -1, int guns = 0, bool hemp = false) => new()
    {
        id = id, initialId = chain, cost = cost, Lv = lv, order = order, preconditions = needs, weaponNum = guns,
        costType = hemp ? 2 : 0, spritPath = (chain switch { 1 => "shejitai1_", 6 => "shejitai2_", 166 => "menmian_", _ => "diaoxiang_" }) + id, name = "row" + id,
    };

    public WorldFixture World { get; }
    public DecorationDataConfig Table { get; } = new();
    public Player Player => World.Player;
    public MapManager Map => World.Map;
    public HeadlessGame Game => World.Game;

    public void Own(int id)
    {
        var row = Table.GetDecorationData(id)!;
        Map.MapData!.AddFurnitureId(row);
    }

    /// <summary>The can-buy lists after a rebuild, as "chain:id,id" texts in chain order.</summary>
    public string[] CanBuy()
    {
        OwnFramework.UI.ScreenLookup.Model<FitModel>()!.RedPoint();
        return Table.decorationsToInitialIdCanRedPointDic.OrderBy(kv => kv.Key)
            .Select(kv => kv.Key + ":" + string.Join(",", kv.Value.Select(r => r.id))).ToArray();
    }

    /// <summary>The count of a badge node of the badge tree.</summary>
    public static int Badge(ERedPoint point)
    {
        var tree = GameManager.Instance.rps!;
        if (!tree.dicPath.TryGetValue(point, out var path)) return -1;
        var node = tree.rootNode;
        foreach (var part in path.Split('.').Skip(1))
            if (!node.dicChilds.TryGetValue(part, out node!)) return -1;
        return node.pointNum;
    }

    public void Dispose() => World.Dispose();
}
