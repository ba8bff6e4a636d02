/*
 * Fills one level's row with its free, ad and bought prizes and pays them out when a prize button
 * is clicked. Init works out a state per prize from the player's level and claimable keys and
 * hands it to the matching PassPrizeItem. Both claim paths end in NoamlGetPrizes, which grants the
 * prizes, drops their keys and has the open pass view refill its rows, so the states are worked
 * out afresh from the player.
 */
namespace Game.Progression;

/// <summary>One level row of the pass's prize list (also the fixed milestone row): its level and three prizes.</summary>
public class PassCellItem : MonoBehaviour
{
    public const string Atlas = "PassUI";

    public Text? lvText;
    public Image? m_NomalBG;
    public Image? m_SpecialBG;
    public Transform? m_LockParent;
    public PassPrizeItem? nomalItem;
    public PassPrizeItem? advItem;
    public PassPrizeItem? adv2Item;
    public int selfLv;
    public ECommonState nomalState;
    public ECommonState advState;
    public ECommonState choicenessState;
    [NotCloned] private bool m_Bound;

    private static Player OwnPlayer => Player.Instance;

    public void Init(List<CommonPrizes> prizes, int lv, bool isCore, Transform? marker = null)
    {
        Bind();
        var player = OwnPlayer;
        selfLv = lv;
        if (lvText != null) lvText.text = lv.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The player's own level counts as reached: at pass level 7, row 7 is open and row 8 is
        // locked.
        if (lv > player.mPassLv)
        {
            SetBackgrounds("dark");
            nomalState = ECommonState.Lock;
            advState = ECommonState.Lock;
            choicenessState = player.mIsBuyPass ? ECommonState.Lock : ECommonState.FullyLocked;
        }
        else
        {
            SetBackgrounds("light");
            nomalState = StateOf(EPassType.Nomal);
            advState = StateOf(EPassType.Adv);
            choicenessState = player.mIsBuyPass ? StateOf(EPassType.Choiceness) : ECommonState.FullyLocked;
        }
        // The list order is free, ad, bought; a row with fewer prizes passes null instead of
        // throwing.
        nomalItem?.Init(prizes.ElementAtOrDefault(0), nomalState, EPassType.Nomal);
        advItem?.Init(prizes.ElementAtOrDefault(1), advState, EPassType.Adv);
        adv2Item?.Init(prizes.ElementAtOrDefault(2), choicenessState, EPassType.Choiceness);
        if (marker == null || isCore) return;
        var rows = ConfigManager.GetConfig<PassConfig>()?.datas.Count ?? PassModel.MaxLv;
        // One marker is shared by the list and moves to the row at the player's level; once the
        // last row is reached there is nothing left to mark.
        if (player.mPassLv >= rows) marker.gameObject.SetActive(false);
        else if (lv == player.mPassLv && m_LockParent != null)
        {
            marker.gameObject.SetActive(true);
            marker.SetParent(m_LockParent, false);
            marker.localPosition = Vector3.zero;
        }
    }

    /// <summary>
    /// Called for reached levels, where a key such as "Nomal_3" is present until its prize is
    /// claimed; a missing key therefore reads as claimed.
    /// </summary>
    private ECommonState StateOf(EPassType track) =>
        OwnPlayer.mPassUsablePrizes.Contains(PassModel.PrizeKey(track, selfLv)) ? ECommonState.Usable : ECommonState.Used;

    private void SetBackgrounds(string shade)
    {
        if (m_NomalBG != null) m_NomalBG.sprite = Assets.loadSprite(Atlas, "Pass_RewardBG1_" + shade);
        if (m_SpecialBG != null) m_SpecialBG.sprite = Assets.loadSprite(Atlas, "Pass_RewardBG2_" + shade);
    }

    private void Bind()
    {
        // Init runs again on the same cell, and a second set of listeners would start the claim
        // twice per click.
        if (m_Bound) return;
        m_Bound = true;
        nomalItem?.getBtn?.onClick.AddListener(() => NoamlGetPrizes(false));
        advItem?.getBtn?.onClick.AddListener(AdvGetPrizes);
        adv2Item?.getBtn?.onClick.AddListener(AdvGetPrizes);
    }

    /// <summary>The ad claim: after a watched ad the row's ad prize comes with the free and bought ones.</summary>
    public void AdvGetPrizes()
    {
        // With the pass bought and the ad key gone, an ad could add nothing, so the remaining
        // prizes are claimed directly.
        if (OwnPlayer.mIsBuyPass && !OwnPlayer.mPassUsablePrizes.Contains(PassModel.PrizeKey(EPassType.Adv, selfLv)))
        {
            NoamlGetPrizes(false);
            return;
        }
        SDKManager.Instance?.ShowRewardAd("Pass", () => NoamlGetPrizes(true), null, true, false);
    }

    /// <summary>Claims the row's open prizes (the ad prize only after an ad) and shows them in one rewards tip.</summary>
    public void NoamlGetPrizes(bool afterAd)
    {
        var player = OwnPlayer;
        var granted = new List<STipReward>();
        var keys = new List<string>();
        void Take(EPassType track, PassPrizeItem? item)
        {
            var key = PassModel.PrizeKey(track, selfLv);
            // A key and its reward are collected together, so the keys removed below are exactly
            // those of the prizes granted.
            if (item == null || !player.mPassUsablePrizes.Contains(key)) return;
            keys.Add(key);
            granted.Add(item.GetSTipReward());
        }
        if (afterAd) Take(EPassType.Adv, advItem);
        Take(EPassType.Nomal, nomalItem);
        if (player.mIsBuyPass) Take(EPassType.Choiceness, adv2Item);
        if (keys.Count == 0) return;
        // The prizes and the removal of their keys reach the disk in one step, so none is paid twice or lost.
        DataManager.Instance.GrantPrizesOnce(granted, () => keys.ForEach(player.RemovePassUsablePrizes));
        Game.UI.UIManager.Instance.ShowShopRewardsTips(granted.ToArray(), 0, null, null, 0, transform.position);
        OwnFramework.UI.UIManager.Instance.GetController<PassController>()?.view?.RefreshPass();
    }
}
