using System.Globalization;
using Game.Staff;

namespace Game.Shop;

/// <summary>One slot of the underground shop: the goods' icon, name, amount and price, its tick and its sold-out mark.</summary>
public class UnderGroundMarketItem : MonoBehaviour
{
    public Text? ItemNumText;
    public Text? CharNumText;
    public Text? itemName;
    public Image? ItemImg;
    public Image? CharImg;
    public GameObject? sellOut;
    public GameObject? charObj;
    public GameObject? freeText;
    public Toggle? toggle;
    public int index;

    [NotCloned] public UnderGroundMarketWdiget? owner;

    protected override void Awake()
    {
        toggle?.onValueChanged.AddListener(OnChangeVlue);
    }

    /// <summary>Whether the slot is sold out (bought, or a subordinate the player has).</summary>
    public bool IsSoldOut => sellOut != null && sellOut.activeSelf;

    /// <summary>Fills the slot from its goods.</summary>
    public void Init(UnderGoodsData row)
    {
        sellOut?.SetActive(false);
        if (toggle != null) toggle.interactable = true;
        if (row.type == EGoodsType.Submissve)
        {
            var sub = ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(row.num);
            if (ItemNumText != null) ItemNumText.text = Localization.Get(sub?.name ?? "", LanguageConfigData.SubmissiveConfig + row.num.ToString(CultureInfo.InvariantCulture));
            if (MapManager.Instance.rolesController?.customerSaver?.FindSubmissInSave(row.num) == true)
            {
                var player = Player.Instance;
                if (index >= 0 && index < player.underData.Count) player.underData[index].isFinish = true;
                SellOut();
            }
        }
        else
        {
            var amount = row.type == EGoodsType.MultipleMoney ? Math.Truncate(row.num * Player.Instance.GiveRewards) : row.num;
            if (ItemNumText != null) ItemNumText.text = CommonFunction.num2string(amount);
        }
        if (CharNumText != null) CharNumText.text = CommonFunction.num2string(row.price);
        if (itemName != null) itemName.text = Localization.Get(row.name, UnderShopConfig.NameKeyPrefix + row.id.ToString(CultureInfo.InvariantCulture));
        if (ItemImg != null) ItemImg.sprite = Assets.loadSpriteAuto(row.iconPath);
    }

    /// <summary>Shows the slot as the free goods (the free label instead of the price) or as paid.</summary>
    public void ShowFree(bool free)
    {
        freeText?.SetActive(free);
        charObj?.SetActive(!free);
    }

    /// <summary>Marks the slot sold out; it can no longer be ticked.</summary>
    public void SellOut()
    {
        sellOut?.SetActive(true);
        if (toggle != null)
        {
            toggle.SetIsOnWithoutNotify(false);
            toggle.interactable = false;
        }
    }

    /// <summary>Ticks or unticks the slot as the player would.</summary>
    public void SetTicked(bool on)
    {
        if (toggle == null) return;
        if (toggle.isOn == on) OnChangeVlue(on);
        else toggle.isOn = on;
    }

    /// <summary>The tick changed: a sold-out slot stays unticked; a ticked price turns orange.</summary>
    public void OnChangeVlue(bool isOn)
    {
        if (isOn && IsSoldOut)
        {
            toggle?.SetIsOnWithoutNotify(false);
            return;
        }
        if (CharNumText != null) CharNumText.color = isOn ? UnderGroundMarketWdiget.TickedPriceColor : Color.black;
        owner?.OnItemToggled(this, isOn);
    }
}
