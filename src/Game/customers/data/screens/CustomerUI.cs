using System.Globalization;
using OwnFramework.UI;

namespace Game.Customers;

/// <summary>
/// The customer collection: a tab of the ordinary customers and a tab of the special customers, each a
/// recycling grid of cells in table order; a cell opens the customer's detail panel.
/// </summary>
public class CustomerUI : BaseUIView
{
    public const int FettersTab = 0;
    public const int CustomersTab = 1;
    public const int SpecialTab = 2;

    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static CustomerUI? Instance => ScreenLookup.View<CustomerUI>();

    public Text? title;
    public Button? btnClose;
    public Transform? CustomersContainer;
    public LoopScrollView? scrollRect;
    public GameObject? custObject;
    public CustomerUIController? ctl;
    /// <summary>The tab buttons; each one's first child is its chosen look.</summary>
    public Button[] arrToggleBtn = Array.Empty<Button>();
    public GameObject[] arrToggleContent = Array.Empty<GameObject>();
    /// <summary>The bond tab's list, where the souvenir groups are shown.</summary>
    public Transform? fetterList;

    private List<CustomerData> rows = new();

    /// <summary>The rows of the tab shown.</summary>
    public IReadOnlyList<CustomerData> Rows => rows;

    protected override void Awake()
    {
        base.Awake();
        btnClose?.onClick.AddListener(Close);
        ctl = OwnFramework.UI.UIManager.Instance.GetController<CustomerUIController>();
        for (var i = 0; i < arrToggleBtn.Length; i++)
        {
            var tab = i;
            arrToggleBtn[i]?.onClick.AddListener(() =>
            {
                AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
                ToggleManager(tab);
            });
        }
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ToggleManager(CustomersTab);
    }

    public void OnClickCustomer(int position) => ToggleManager(CustomersTab);

    /// <summary>Shows a tab: its chosen look, its title and its rows.</summary>
    public void ToggleManager(int tab)
    {
        for (var i = 0; i < arrToggleBtn.Length; i++)
            if (arrToggleBtn[i] != null && arrToggleBtn[i].transform.childCount > 0) arrToggleBtn[i].transform.GetChild(0).gameObject.SetActive(false);
        foreach (var content in arrToggleContent) content?.SetActive(false);
        if (tab >= 0 && tab < arrToggleBtn.Length && arrToggleBtn[tab] != null && arrToggleBtn[tab].transform.childCount > 0)
            arrToggleBtn[tab].transform.GetChild(0).gameObject.SetActive(true);
        if (tab == FettersTab)
        {
            SetTitle("Text_fetters");
            if (arrToggleContent.Length > 0) arrToggleContent[0]?.SetActive(true);
            Game.Venues.SouvenirsTemplates.FillBondList(fetterList);
            return;
        }
        var table = ConfigManager.GetConfig<CustomerConfig>();
        if (tab == CustomersTab)
        {
            SetTitle("Text_Customer");
            rows = RowsOf(table, Attribute.Normal);
        }
        else if (tab == SpecialTab)
        {
            SetTitle("Text_SpecialGuest");
            rows = RowsOf(table, Attribute.Special);
        }
        CreatItems(rows.Count);
        if (arrToggleContent.Length > 1) arrToggleContent[1]?.SetActive(true);
    }

    /// <summary>Writes the title, and its shadow when it has one.</summary>
    private void SetTitle(string key)
    {
        if (title == null) return;
        title.text = Localization.Get(key);
        if (title.transform.parent?.Find("Shadow")?.GetComponent<Text>() is { } shadow) shadow.text = title.text;
    }

    /// <summary>The rows of a kind in table order.</summary>
    public static List<CustomerData> RowsOf(CustomerConfig? table, Attribute attribute) =>
        table?.customers.Where(r => r != null && r.attribute == attribute).ToList() ?? new List<CustomerData>();

    public void CreatItems(int count)
    {
        if (scrollRect == null) return;
        scrollRect.cellTemplate = custObject;
        scrollRect.Init(CallBack);
        scrollRect.ShowList(count);
        scrollRect.ScrollToTop();
    }

    /// <summary>Fills the cell at a number from 1 with the tab's row there.</summary>
    public void CallBack(GameObject cell, int index)
    {
        try
        {
            cell.name = (index - 1).ToString(CultureInfo.InvariantCulture);
            var item = cell.GetComponent<CustomerItem>();
            if (item == null || index < 1 || index > rows.Count) return;
            var row = rows[index - 1];
            item.customerId = row.id;
            item.IsUnlocked = CustomerUIModel.IsUnlocked(row.id);
            var model = ScreenLookup.Model<CustomerUIModel>();
            if (model != null && !model.customerItems.Contains(item)) model.customerItems.Add(item);
            item.SetData(row.id);
        }
        catch (Exception e)
        {
            Debug.LogError("顾客格子填充失败==>" + index + " " + e.Message);
        }
    }

    /// <summary>Refreshes the cell at a list position (from 0).</summary>
    public void UpdateOneLike(int position) => scrollRect?.RefreshCell(position + 1);

    /// <summary>Refreshes the cell of a customer kind, wherever it stands in the tab.</summary>
    public void UpdateCustomer(int customerId)
    {
        var position = rows.FindIndex(r => r.id == customerId);
        if (position >= 0) UpdateOneLike(position);
    }

    /// <summary>The cell named by a number from 1, or null.</summary>
    public GameObject? GetGOCustomer(int number)
    {
        var content = scrollRect?.scrollRect.content;
        var found = content?.Find((number - 1).ToString(CultureInfo.InvariantCulture));
        return found != null ? found.gameObject : null;
    }

    public void ShowDetail(CustomerData row) => ctl?.ShowCustomer(row.id);

    public void HideDetail() { }

    public override void Close()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        ScreenLookup.Model<CustomerUIModel>()?.ClearData();
        base.Close();
    }
}
