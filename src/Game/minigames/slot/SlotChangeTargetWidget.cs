using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Minigames;

/// <summary>The gun list of the slot ("SlotChangeTargetWidget"): every gun with the state of its next paper, those with an owned paper first.</summary>
public class SlotChangeTargetWidget : BaseUIWidget
{
    public const string AssetName = "SlotChangeTargetWidget";
    /// <summary>Added to a gun's key when the paper for its next level is not owned.</summary>
    public const int NoPaperKey = 1000;

    public Button? m_CloseBtn;
    public LoopScrollView? m_GunsScrollView;
    public List<MenuData> gunList = new();

    protected override void OnBind()
    {
        m_CloseBtn.ClosesWithBack(Close);
        m_GunsScrollView?.Init(InitGunItem);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        gunList = SortedRows();
        m_GunsScrollView?.ShowList(gunList.Count);
        m_GunsScrollView?.ScrollToTop();
    }

    /// <summary>The guns of the list in its order: every gun of the goods menu but the first.</summary>
    public static List<MenuData> SortedRows() =>
        MenuListSort(ConfigManager.GetConfig<MenuConfig>()?.infos.Where(r => r.MenuID != 1).ToList() ?? new List<MenuData>());

    /// <summary>The sort key of a gun: its level, plus 1000 when its next paper is not owned.</summary>
    public static int SortKey(Player player, int gun)
    {
        var level = player.GetMenuLvByID(gun);
        return level + (player.GetMenuPartByID(gun * GetGunPartWidget.PartsPerGun + level + 1).isGet ? 0 : NoPaperKey);
    }

    /// <summary>Ascending by key with adjacent swaps, so equal keys keep table order.</summary>
    public static List<MenuData> MenuListSort(List<MenuData> list)
    {
        var player = Player.Instance;
        var keys = list.ToDictionary(r => r.MenuID, r => SortKey(player, r.MenuID));
        return CommonFunction.AllSort(list, i => keys[list[i].MenuID] > keys[list[i + 1].MenuID]);
    }

    /// <summary>
    /// The paper whose row the slot's lesson points at: the first gun's first paper while the list shows it
    /// (the gun is not made yet), else the first paper of the list that can be studied (owned, not complete),
    /// else 0: a shop that made the first gun some other way may have no paper to study, and its lesson then
    /// leaves the list out.
    /// </summary>
    public static int LessonPaperId(Player player)
    {
        var shown = SortedRows().Select(r => player.GetMenuPartByID(r.MenuID * GetGunPartWidget.PartsPerGun + player.GetMenuLvByID(r.MenuID) + 1)).ToList();
        if (shown.Any(p => p.id == SlotGunItem.GuidePaperId)) return SlotGunItem.GuidePaperId;
        return shown.FirstOrDefault(p => p.isGet && MathF.Round(p.num) < 100 && p.id % 10 <= 3)?.id ?? 0;
    }

    /// <summary>Item <paramref name="index"/> (from 1) shows row index − 1.</summary>
    public void InitGunItem(GameObject item, int index)
    {
        var row = index >= 1 && index <= gunList.Count ? gunList[index - 1] : null;
        if (row != null) item.GetComponent<SlotGunItem>()?.Init(row);
    }
}
