using OwnFramework.UI;

namespace Game.Staff;

/// <summary>
/// The work picker ("SelectWorkDetail"): in the shop, the idle clerk cards for the slot being filled,
/// each with its fee and extra buff (a clerk on a stage slot walks there already and is left out); in the
/// city, the subordinates for a building. Nobody to pick shows the way to the card draws.
/// </summary>
public class SelectWorkDetailView : BaseUIWidget
{
    public RectTransform? content;
    public Button? closeBtn;
    public GameObject? drawcardGo;
    public Text? txtTitle;
    [NotCloned] public CustomerSaver? customerSaver;

    /// <summary>The localized title of a job.</summary>
    public static string JobTitle(EWorkPos pos) => pos switch
    {
        EWorkPos.保洁员 => Localization.Get("Text_baojie"),
        EWorkPos.专业宣传员 => Localization.Get("Text_xuanchuan"),
        EWorkPos.物品保管员 => Localization.Get("Text_baoguan"),
        EWorkPos.协调专家 => Localization.Get("Text_xietiao"),
        EWorkPos.职业射手 => Localization.Get("Text_sheshou"),
        EWorkPos.职业导购员 => Localization.Get("Text_daogou"),
        EWorkPos.售货员 => Localization.Get("Text_shouhuo"),
        EWorkPos.服务员 => Localization.Get("Text_fuwu"),
        EWorkPos.职业调酒师 => Localization.Get("Text_tiaojiu"),
        EWorkPos.保安 => Localization.Get("Text_baoan"),
        EWorkPos.形象代言人 => Localization.Get("Text_xingxiang"),
        _ => "",
    };

    protected override void OnBind()
    {
        closeBtn?.onClick.AddListener(Close);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        customerSaver = MapManager.Instance.rolesController.customerSaver;
        Clear();
        drawcardGo?.SetActive(false);
        if (Game.UI.UIManager.Instance.GetCurrentScene() != EScene.Main) ShowSubordinates();
        else ShowIdleCards();
        ThugArt.LayGrid(content, 0, 4, SubmissiveUIView.CellSize);
    }

    /// <summary>The entries listed now.</summary>
    public List<SubmissiveItem> Items() =>
        content == null ? new List<SubmissiveItem>() : ThugArt.Children(content).Where(c => c.gameObject.activeSelf).Select(c => c.GetComponent<SubmissiveItem>()).OfType<SubmissiveItem>().ToList();

    private void ShowSubordinates()
    {
        var saver = customerSaver!;
        if (saver.submissSaveDatas.Count == 0) drawcardGo?.SetActive(true);
        if (txtTitle != null) txtTitle.text = Localization.Get("Text_SelectManage");
        var table = ConfigManager.GetConfig<SubmissiveConfig>();
        foreach (var saved in saver.submissSaveDatas)
        {
            var row = saved != null ? table?.GetInfoByID(saved.id) : null;
            if (row == null) continue;
            var item = Create();
            if (item == null) continue;
            item.subData = row;
            item.InitGet(SubItemSecene.CityOn);
        }
    }

    private void ShowIdleCards()
    {
        var saver = customerSaver!;
        var stage = ShopClerkUIController.Current?.Model;
        // One walker per person: a clerk on a stage slot is already on the floor.
        var idle = saver.clerkSaveDatas.Where(c => c != null && !c.isWork && !(stage?.JudgeClerkOnStage(c.id) ?? false)).ToList();
        if (idle.Count == 0) drawcardGo?.SetActive(true);
        var view = ScreenLookup.OpenView<SubmissiveUIView>();
        if (txtTitle != null) txtTitle.text = Localization.Get("Text_SelectSub") + JobTitle(view?.selectWorkPos ?? EWorkPos.None);
        var cards = ConfigManager.GetConfig<ClerkConfig>();
        var listed = new List<SubmissiveItem>();
        foreach (var record in idle)
        {
            var row = cards?.GetInfoByID(record.id);
            if (row == null) continue;
            var item = Create();
            if (item == null) continue;
            item.clerkData = row;
            item.saveData = record;
            item.InitGet(SubItemSecene.Work);
            listed.Add(item);
        }
        // The guide that puts a clerk to work picks the tutorial card; a player who came by another
        // clerk first (the store level's) has it picked instead, so the step never points at nothing.
        (listed.FirstOrDefault(i => i.clerkData.id == SubmissiveItem.TutorialCardId) ?? listed.FirstOrDefault())?.RegisterGuide();
    }

    private SubmissiveItem? Create()
    {
        if (content == null) return null;
        return ThugArt.NewCard<SubmissiveItem>(SubmissiveUIView.ItemPath, content);
    }

    private void Clear() => ThugArt.ClearCards(content);
}
