namespace Game.Battle;

/// <summary>
/// The shop objects that come with two pieces of furniture: the dining table's setting and its light
/// (decoration 106) and the wine rack's bottles and light (decoration 111). Each pair shows once the
/// shop owns its furniture; any of the four may be missing.
/// </summary>
public class SkinsEffect : MonoBehaviour
{
    public const int TableId = 106, WineRackId = 111;

    public GameObject? canzuo, canzuoLight, jiujia, jiujiaLight;

    protected override void Start()
    {
        base.Start();
        var owned = MapManager.Instance?.MapData?.FurnitureDataDic;
        Show(canzuo, canzuoLight, owned?.ContainsKey(TableId) == true);
        Show(jiujia, jiujiaLight, owned?.ContainsKey(WineRackId) == true);
    }

    public void TableEffect() => Show(canzuo, canzuoLight, true);

    public void WineRackEffect() => Show(jiujia, jiujiaLight, true);

    /// <summary>Shows the skin that a bought decoration brings, if it brings one.</summary>
    public void OnBought(int decorationId)
    {
        if (decorationId == TableId) TableEffect();
        else if (decorationId == WineRackId) WineRackEffect();
    }

    private static void Show(GameObject? thing, GameObject? light, bool shown)
    {
        thing?.SetActive(shown);
        light?.SetActive(shown);
    }
}
