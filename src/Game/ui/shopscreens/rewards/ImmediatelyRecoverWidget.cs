/*
 * Offers to end one clerk's rest for money. Show stores the clerk and controller, fills in the
 * texts and hooks UpdateUI to the list entry; ImmediateRecover then charges the price, removes the
 * rest time, refreshes the entry and closes the panel.
 */
using Game.Battle;

namespace Game.UI;

/// <summary>The war clerk screen's panel that ends a clerk's rest at once for store level × 1000 money.</summary>
public class ImmediatelyRecoverWidget : MonoBehaviour
{
    public const int PricePerLevel = 1000;

    public float showTime;
    public WarClerkShowController? controller;
    public int clerkId;
    public Text? txtRestTimeDes;
    public Text? m_NeedMoneyText;
    public WarClerkItem? item;

    /// <summary>
    /// Worked out anew on each read, so it follows the store level: level 3 costs 3000.
    /// </summary>
    public static int Price => Player.Instance.storeLv * PricePerLevel;

    public void Show(int id, WarClerkShowController warController, WarClerkItem? entry)
    {
        gameObject.SetActive(true);
        showTime = 0;
        clerkId = id;
        controller = warController;
        UpdateUI();
        if (m_NeedMoneyText != null) m_NeedMoneyText.text = CommonFunction.num2string(Price);
        item = entry;
        // Assigned, not added, so it replaces any callback the entry held before.
        if (entry != null) entry.UpdateImmdiatly = UpdateUI;
    }

    /// <summary>Shows the remaining rest; closes when the clerk no longer rests.</summary>
    public void UpdateUI()
    {
        // A missing entry in restTimeTexts is the sign that the clerk's rest is over.
        if (controller == null || !controller.restTimeTexts.TryGetValue(clerkId, out var rest))
        {
            Close();
            return;
        }
        if (txtRestTimeDes != null) txtRestTimeDes.text = Localization.FormatText(Localization.Get("Text_" + "nindedianyuan"), rest);
    }

    public void ImmediateRecover()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        // Read once, so the amount checked is the amount charged.
        var price = Price;
        if (Player.Instance.totalMoney >= price)
        {
            DataManager.Instance.AddGoods(EGoodsType.NumMoney, -price);
            controller?.RemoveClerkRestTime(clerkId);
            OwnFramework.UI.ScreenLookup.View<WarClerkShowView>()?.UpdateItem(clerkId);
            Close();
            // Saved only after both the payment and the removed rest, so one save holds the two
            // together.
            GameManager.Instance?.SaveAllData();
            return;
        }
        Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_jinbibuzu"));
    }

    public void Close()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        gameObject.SetActive(false);
    }
}
