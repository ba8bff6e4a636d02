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
        gunList = ConfigManager.GetConfig<MenuConfig>()?.infos.Where(r => r.MenuID != 1).ToList() ?? new List<MenuData>();
        MenuListSort(gunList);
        m_GunsScrollView?.ShowList(gunList.Count);
        m_GunsScrollView?.ScrollToTop();
    }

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

    /// <summary>Item <paramref name="index"/> (from 1) shows row index − 1.</summary>
    public void InitGunItem(GameObject item, int index)
    {
        var row = index >= 1 && index <= gunList.Count ? gunList[index - 1] : null;
        if (row != null) item.GetComponent<SlotGunItem>()?.Init(row);
    }
}
