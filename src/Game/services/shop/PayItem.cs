/*
 * Displays one shop pack and carries out its purchase. Init must run before a tap means anything:
 * it calls Bind to find the controls, stores the pack's data and draws it. OnSelf then splits by
 * type. A diamond pack goes to the store and is credited in PaySuc once the store reports success,
 * while other packs are paid in diamonds and delivered within the tap.
 */
using System.Globalization;

namespace Game.Services;

/// <summary>
/// One pack button of the shop. Money, hemp and gift packs are bought with diamonds at a tap; a diamond
/// pack is sold by the store, which asks the player first and pays through <see cref="PaySuc"/>.
/// </summary>
public class PayItem : MonoBehaviour
{
    public int id;
    public EPayType type;
    public int amount;
    public int bonus;
    public float price;
    public string productId = "";

    public Image? icon;
    public Text? priceText;
    public Text? amountText;
    public Image? amountIcon;
    public Text? bonusText;
    public Image? bonusIcon;
    public Button? button;
    /// <summary>
    /// Keeps Init repeatable: a second call redraws the pack without adding another click listener,
    /// which would charge twice per tap.
    /// </summary>
    private bool bound;

    /// <summary>Finds the pack's pictures and texts under its own object and binds its button.</summary>
    public void Bind()
    {
        if (bound) return;
        bound = true;
        icon ??= transform.Find("imgMiddle")?.GetComponent<Image>();
        priceText ??= transform.Find("btnBuy/txtMoney")?.GetComponent<Text>();
        amountText ??= transform.Find("cttTitle/imgTitle/txtNumber")?.GetComponent<Text>();
        amountIcon ??= transform.Find("cttTitle/imgTitle")?.GetComponent<Image>();
        bonusText ??= transform.Find("cttTitle2/txtNumber")?.GetComponent<Text>();
        bonusIcon ??= transform.Find("cttTitle2/imgTitle")?.GetComponent<Image>();
        // The button is searched upwards from the price text, so without that text the pack gets
        // no button this way and no tap handler.
        button ??= priceText != null ? priceText.GetComponentInParent<Button>() : null;
        button?.onClick.AddListener(OnSelf);
    }

    public void Init(int id, float price, EPayType type, int amount, int bonus, string productId)
    {
        // The controls must be found before the code below writes to them.
        Bind();
        this.id = id;
        this.price = price;
        this.type = type;
        this.amount = amount;
        this.bonus = bonus;
        this.productId = productId ?? "";
        var idText = id.ToString(CultureInfo.InvariantCulture);
        // The id selects the large picture: a money pack with id 3 shows money3. Diamond packs
        // match no case and keep the pictures they already have.
        switch (type)
        {
            case EPayType.金币:
                SetPictures(ScreenArt.AtlasSprite("ShopPayUI", "money" + idText), ScreenArt.AtlasSprite("mainUI", "money"));
                break;
            case EPayType.大麻:
                SetPictures(ScreenArt.AtlasSprite("ShopPayUI", "Cannabis" + idText), ScreenArt.AtlasSprite("mainUI", "Cannabis"));
                break;
            case EPayType.礼物:
                SetPictures(ScreenArt.AtlasSprite("ShopPayUI", "gift" + idText), ScreenArt.AtlasSprite("ShopPayUI", "gift0"));
                break;
        }
        // Diamond packs cost real money and show two decimals, so 4.9 reads $4.90; other prices
        // are diamond counts, so 50 reads x50.
        if (priceText != null)
            priceText.text = type == EPayType.钻石 ? "$" + price.ToString("0.00", CultureInfo.InvariantCulture) : "x" + price.ToString(CultureInfo.InvariantCulture);
        if (amountText != null) amountText.text = CommonFunction.num2string(amount);
        var bonusBlock = transform.Find("cttTitle2");
        // A pack without a bonus hides the whole block, so its old text need not be cleared.
        bonusBlock?.gameObject.SetActive(bonus != 0);
        if (bonus != 0 && bonusText != null) bonusText.text = CommonFunction.num2string(bonus);
    }

    private void SetPictures(Sprite? middle, Sprite? title)
    {
        if (icon != null) icon.sprite = middle;
        if (amountIcon != null) amountIcon.sprite = title;
        if (bonusIcon != null) bonusIcon.sprite = title;
    }

    /// <summary>The icons that fly for a pack: 2, or the id plus six tenths of it, whichever is more.</summary>
    public int FlyCount => Math.Max(2, id + (int)(id * 0.6));

    /// <summary>A tap on the pack.</summary>
    public void OnSelf()
    {
        // The cut to a whole number happens before the sum: id 1 gives 1 + 0, raised to 2, and id
        // 4 gives 4 + 2 = 6.
        var n = FlyCount;
        if (type == EPayType.钻石)
        {
            // Nothing is credited here; the goods wait for the success callback.
            SDKManager.Instance?.Pay(SDKManager.EPayType.diamond, price, productId, productId, () => PaySuc(null));
            return;
        }
        var player = Player.Instance;
        var cost = (int)price;
        // The check precedes every change, so a refused tap costs nothing. A balance equal to the
        // cost is accepted.
        if (player.diamondNum < cost)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_zuanshibuzu"));
            return;
        }
        DataManager.Instance.AddGoods(EGoodsType.Diamond, -cost, transform.position, 3, true);
        // Diamond packs have returned by now, so the last arm here and in the event choice below
        // serves gift packs.
        var kind = type switch
        {
            EPayType.金币 => EGoodsType.NumMoney,
            EPayType.大麻 => EGoodsType.Tobacco,
            _ => EGoodsType.Goldbar,
        };
        DataManager.Instance.AddGoods(kind, amount + bonus, transform.position, n, true);
        var (eventName, key) = type switch
        {
            EPayType.金币 => ("Event_BuyMoneyGrade", "ButMoneyGrade"),
            EPayType.大麻 => ("Event_BuyTobaccoGrade", "BuyTobaccoGrade"),
            _ => ("Event_BuyGiftGrade", "BuyGiftGrade"),
        };
        // The value reported is the diamonds spent, not the goods received.
        UmManager.Instance.Event(eventName, new Dictionary<string, string> { [key] = cost.ToString(CultureInfo.InvariantCulture) });
        ServiceSave.Milestone();
    }

    /// <summary>The store sold this diamond pack.</summary>
    public void PaySuc(object? product)
    {
        // The store may answer after this object was destroyed. Unity then treats transform as
        // false, and null is passed instead of reading a position, which would throw before the
        // diamonds were added.
        DataManager.Instance.AddGoods(EGoodsType.Diamond, amount + bonus, transform ? transform.position : null, 3, true);
        UmManager.Instance.EventPay(price.ToString(CultureInfo.InvariantCulture));
        // The price becomes part of the value, so a pack at 4.99 reports ShopPay4.99.
        UmManager.Instance.EventDic("Event_PaySucceed", "ShopPay" + price.ToString(CultureInfo.InvariantCulture));
        ServiceSave.Milestone();
    }
}
