using OwnFramework.UI;

namespace Game.Shop;

/// <summary>The gun picker: the owned guns not on show, as gun cards; a tap on one puts it in the showcase being filled.</summary>
public class PickGunWidget : BaseUIWidget
{
    public const string AssetName = "PickGunWidget";

    /// <summary>The showcase being filled, from 1.</summary>
    public int m_Index;
    public GameObject? m_Item;
    public Transform? m_GunTra;
    public Button? m_CloseBtn;
    public List<GunItem> gunItems = new();

    protected override void OnBind()
    {
        m_CloseBtn.ClosesWithBack(Close);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is int index) m_Index = index;
    }

    /// <summary>One card per free owned gun (the default gun left out), reusing the cards of earlier openings.</summary>
    public void CreatItemOrRe()
    {
        var guns = (OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>()?.model.HaveGun() ?? new List<MenuData>()).Where(g => g.MenuID != PickGunUIModel.DefaultGun).ToList();
        for (var i = 0; i < guns.Count; i++)
        {
            GunItem card;
            if (i < gunItems.Count)
            {
                card = gunItems[i];
                card.m_Index = m_Index;
                card.gameObject.SetActive(true);
                card.SetData(guns[i]);
            }
            else
            {
                if (m_Item == null || m_GunTra == null) return;
                var go = Instantiate(m_Item, m_GunTra);
                go.SetActive(true);
                card = go.GetComponent<GunItem>()!;
                card.SetData(guns[i]);
                card.m_Index = m_Index;
                card.endBack = ChageGunCallBack;
                gunItems.Add(card);
                if (i == 0) card.GuideInit();
            }
        }
        for (var i = guns.Count; i < gunItems.Count; i++) gunItems[i].gameObject.SetActive(false);
    }

    /// <summary>After a choice: the picker closes, the forecast counts to its new value and the chosen gun pops in.</summary>
    public void ChageGunCallBack()
    {
        Close();
        var view = OwnFramework.UI.UIManager.Instance.GetController<PickGunUIController>()?.view;
        if (view == null) return;
        view.RefreshIncomeText();
        if (m_Index < 1 || m_Index > view.m_PickGunItems.Count) return;
        var icon = view.m_PickGunItems[m_Index - 1].gunItem?.m_Icon;
        if (icon == null) return;
        icon.transform.localScale = Vector3.one * 2.5f;
        icon.transform.DOScale(1f, 0.3f);
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        foreach (var card in gunItems) card.gameObject.SetActive(false);
    }
}
