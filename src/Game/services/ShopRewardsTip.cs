using System.Collections;
using Game.Minigames;
using Game.Tutorial;
using OwnFramework.UI;

namespace Game.Services;

/// <summary>
/// The common rewards tip, one widget for every prize list of the game. The common style shows a titled
/// row of prizes; the main style shows a larger panel, or its "nothing this time" panel when the list is
/// empty. Each prize is an item from the object pool: its icon, its number (none for a single prize or an
/// entry that hides it) and its name. The background closes the tip, not during its first half second.
/// Closing runs the end action, closes the widget and then credits every prize (the icons flying from
/// the given point or from the prize's item); a subordinate prize also shows its card. While the tip is
/// open the prizes it will credit wait in the player record, so ending the game with the tip open loses
/// nothing and credits nothing twice.
/// </summary>
public class ShopRewardsTip : BaseUIWidget
{
    public const string AssetName = "ShopRewardsTip";

    /// <summary>Seconds after opening before the background closes the tip.</summary>
    public const float CloseLockSeconds = 0.5f;

    /// <summary>Seconds after showing before a common row wider than its parent is moved to start at its left edge.</summary>
    public const float WideRowCheckSeconds = 0.2f;

    /// <summary>Icons that fly for each credited prize.</summary>
    public const int FlyIcons = 5;

    /// <summary>The offset of the name's outline in the main style.</summary>
    public static readonly Vector2 NameOutlineDistance = new(2, -2);

    public GameObject? commonTip;
    public GameObject? mainTip;
    public Text? mainTxt;
    public GameObject? noGetMain;
    public Text? noGetMainTxt;
    public Text? title;
    public GameObject? itemTemplate;
    public RectTransform? traRewardParent;
    public RectTransform? mainRwardParent;
    public Button? closeButton;
    /// <summary>The common row's tap target (it closes the tip as the background does) and its drag for a row too wide to show whole.</summary>
    public Button? rowButton;
    public ScrollRect? rowScroll;

    /// <summary>The prizes shown.</summary>
    public STipReward[] arrReward = Array.Empty<STipReward>();
    /// <summary>The item objects shown, one per prize.</summary>
    public readonly List<GameObject> child = new();
    public CallBack? endCall;
    public bool grantOnClose;
    public Vector3? flyFrom;
    public bool firstShow = true;
    public RectTransform? itemParent;

    private readonly List<PendingTipReward?> pending = new();
    private Vector2? rowHome;
    private GameEventHandler? guideClose;

    /// <summary>The prizes shown.</summary>
    public IReadOnlyList<STipReward> Rewards => arrReward;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        closeButton?.onClick.AddListener(Close);
        rowButton?.onClick.AddListener(() =>
        {
            if (closeButton == null || closeButton.interactable) Close();
        });
        if (closeButton != null && closeButton.transform.childCount > 0)
            GuideModel.Instance.ResetTf(EGuideEvent.CloseShopRewardsTipDelay, closeButton.transform.GetChild(0));
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        guideClose = _ => Close();
        Global.Inst?.GameEvent.AddEvent(nameof(EGuideEvent.CloseShopRewardsTipDelay), guideClose);
        if (closeButton != null)
        {
            closeButton.interactable = false;
            StartCoroutine(UnlockClose());
        }
    }

    private IEnumerator UnlockClose()
    {
        yield return new WaitForSeconds(CloseLockSeconds);
        if (closeButton != null) closeButton.interactable = true;
    }

    /// <summary>
    /// Shows the prizes. With <paramref name="grant"/> they are credited when the tip closes; a title that is
    /// not empty replaces the style's own; <paramref name="position"/> is where the credited icons fly from.
    /// </summary>
    public void ShowTip(STipReward[] rewards, bool grant, string? titleText, bool isMain, CallBack? callBack, Vector3? position = null)
    {
        CreditWaiting();
        ReturnItems();
        arrReward = (rewards ?? Array.Empty<STipReward>()).Where(r => !r.IsEmpty).ToArray();
        grantOnClose = grant;
        endCall = callBack;
        flyFrom = position;

        mainTip?.SetActive(isMain && arrReward.Length > 0);
        noGetMain?.SetActive(isMain && arrReward.Length == 0);
        commonTip?.SetActive(!isMain);
        if (!string.IsNullOrEmpty(titleText))
        {
            SetTitle(title, titleText!);
            SetTitle(mainTxt, titleText!);
            SetTitle(noGetMainTxt, titleText!);
        }
        else
        {
            ResetTitle(title);
            ResetTitle(mainTxt);
            ResetTitle(noGetMainTxt);
        }

        itemParent = isMain ? mainRwardParent : traRewardParent;
        if (rowScroll != null) rowScroll.enabled = false;
        if (traRewardParent != null) traRewardParent.anchoredPosition = rowHome ??= traRewardParent.anchoredPosition;
        if (grant)
            foreach (var reward in arrReward)
                pending.Add(DataManager.Instance.HoldTipReward(reward.goodsType, reward.amount));
        if (itemParent == null || itemTemplate == null) return;
        foreach (var reward in arrReward) child.Add(ShowItem(reward, isMain));
        if (!isMain) StartCoroutine(PlaceWideRow());
    }

    private GameObject ShowItem(STipReward reward, bool isMain)
    {
        var go = PoolManager.Instance.Get(itemTemplate!, itemParent);
        go.SetActive(true);
        go.transform.localScale = Vector3.one;
        var iconTf = go.transform.childCount > 0 ? go.transform.GetChild(0) : null;
        var icon = iconTf != null ? iconTf.GetComponent<Image>() : null;
        if (icon != null) icon.sprite = reward.icon;
        var number = iconTf != null && iconTf.childCount > 0 ? iconTf.GetChild(0).GetComponent<Text>() : null;
        if (number != null)
        {
            number.gameObject.SetActive(reward.amount != 1);
            number.text = reward.hideCount != 0 ? "" : "x" + CommonFunction.num2string(reward.amount);
        }
        var name = NameLabel(go.transform);
        if (name != null)
        {
            if (isMain && firstShow) AddOutline(name);
            name.text = reward.name ?? "";
            var outline = name.transform.parent?.Find(name.gameObject.name + "Outline")?.GetComponent<Text>();
            if (outline != null) outline.text = name.text;
        }
        return go;
    }

    /// <summary>The item's name label: its second child.</summary>
    private static Text? NameLabel(Transform item)
    {
        var named = item.Find("Name");
        if (named != null) return named.GetComponent<Text>();
        return item.childCount > 1 ? item.GetChild(1).GetComponent<Text>() : null;
    }

    /// <summary>A dark copy of the name just behind it, offset by the outline distance.</summary>
    private static void AddOutline(Text name)
    {
        var parent = name.transform.parent;
        if (parent == null || parent.Find(name.gameObject.name + "Outline") != null) return;
        var copy = Instantiate(name.gameObject, parent);
        copy.name = name.gameObject.name + "Outline";
        copy.transform.SetSiblingIndex(name.transform.GetSiblingIndex());
        var rt = (RectTransform)copy.transform;
        rt.anchoredPosition = ((RectTransform)name.transform).anchoredPosition + NameOutlineDistance;
        var text = copy.GetComponent<Text>();
        if (text != null) text.color = new Color(0.1f, 0.06f, 0.02f, 0.9f);
    }

    private IEnumerator PlaceWideRow()
    {
        yield return new WaitForSeconds(WideRowCheckSeconds);
        var row = traRewardParent;
        if (row == null || row.parent is not RectTransform parent) yield break;
        LayoutRebuilder.ForceRebuildLayoutImmediate(row);
        var width = RowWidth(row);
        if (width > parent.rect.width)
        {
            var p = row.localPosition;
            row.localPosition = new Vector3(width * 0.5f, p.y, p.z);
            if (rowScroll != null) rowScroll.enabled = true;
        }
    }

    /// <summary>The width the row's items take with the row's spacing.</summary>
    private static float RowWidth(RectTransform row)
    {
        var spacing = row.GetComponent<HorizontalLayoutGroup>()?.spacing ?? 0;
        var width = 0f;
        var shown = 0;
        for (var i = 0; i < row.childCount; i++)
        {
            if (row.GetChild(i) is not RectTransform item || !item.gameObject.activeSelf) continue;
            width += item.rect.width;
            shown++;
        }
        return width + Math.Max(0, shown - 1) * spacing;
    }

    private static void SetTitle(Text? label, string text)
    {
        if (label == null) return;
        var loc = label.GetComponent<LocalizationText>();
        if (loc != null) loc.enabled = false;
        label.text = text;
    }

    private static void ResetTitle(Text? label)
    {
        var loc = label != null ? label.GetComponent<LocalizationText>() : null;
        if (loc == null) return;
        loc.enabled = true;
        loc.OnLocalize();
    }

    public override void OnClose(object? userData)
    {
        firstShow = false;
        var from = child.Select(go => go != null ? go.transform.position : (Vector3?)null).ToList();
        ReturnItems();
        var callBack = endCall;
        endCall = null;
        if (guideClose != null) Global.Inst?.GameEvent.RemoveEvent(nameof(EGuideEvent.CloseShopRewardsTipDelay), guideClose);
        guideClose = null;
        callBack?.Invoke();
        base.OnClose(userData);
        Credit(from);
    }

    /// <summary>Credits every prize of the closed tip, then shows the card of a subordinate prize.</summary>
    private void Credit(List<Vector3?> from)
    {
        var rewards = arrReward;
        var waiting = pending.ToArray();
        var apply = grantOnClose;
        pending.Clear();
        grantOnClose = false;
        var goods = DataManager.Instance;
        for (var i = 0; i < rewards.Length; i++)
        {
            var reward = rewards[i];
            var start = flyFrom ?? (i < from.Count ? from[i] : null);
            var card = reward.goodsType == EGoodsType.Submissve ? GameSetting.Instance?.GetCardData(reward.amount) : null;
            var held = i < waiting.Length ? waiting[i] : null;
            if (held != null)
            {
                if (card != null && DataManager.CardFragments(card) is { kind: not EGoodsType.None } fragments)
                {
                    // A subordinate the player has already is worth its fragments.
                    held.goodsType = fragments.kind;
                    held.amount = fragments.amount;
                }
                goods.CreditTipReward(held, start, FlyIcons, true);
            }
            else
            {
                goods.AddGoods(reward.goodsType, reward.amount, start, FlyIcons, apply);
            }
            if (card != null) ShowCardWidget.ShowCard(card);
        }
    }

    /// <summary>Prizes of an earlier showing that never closed are credited before the tip shows new ones.</summary>
    private void CreditWaiting()
    {
        if (pending.Count == 0) return;
        var from = child.Select(go => go != null ? go.transform.position : (Vector3?)null).ToList();
        Credit(from);
    }

    private void ReturnItems()
    {
        foreach (var go in child) if (go != null) PoolManager.Instance.Release(go);
        child.Clear();
    }
}
