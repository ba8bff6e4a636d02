/*
 * Runs one prayer card from tap to payout. A tap on the back or a watched ad leads to OnClickCard,
 * which narrows the card to nothing, swaps back for face and widens it again; FlipCrad then pays
 * the prize and updates the screen, the timer and the task count. The card's state is kept both in
 * type and in the player's flipTypes at index. The view's turning flag keeps two cards from
 * turning at once.
 */
using System.Globalization;

namespace Game.Progression;

/// <summary>One prayer card: its back (also its button), its face and its ad badge.</summary>
public class PrayItem : MonoBehaviour
{
    /// <summary>Seconds of each half of a card's turn.</summary>
    public const float HalfTurnSeconds = 0.25f;

    public int index;
    public EFlipType type;
    public Image? flopImg;
    public Button? flopBtn;
    public Image? iconImg;
    public Text? numTxt;
    public Text? nameTxt;
    public Image? adImg;
    public Button? adBtn;
    /// <summary>
    /// Bind is called from LoadState and again when the view deals; without this flag the listeners
    /// would be added twice.
    /// </summary>
    [NotCloned] private bool m_Bound;

    private static Player OwnPlayer => Player.Instance;
    private static PrayView? View => OwnFramework.UI.UIManager.Instance.GetController<PrayController>()?.View;

    /// <summary>When first shown: the buttons, and the state kept for this card.</summary>
    public void Bind()
    {
        if (m_Bound) return;
        m_Bound = true;
        flopBtn?.onClick.AddListener(OnClickCard);
        adBtn?.onClick.AddListener(SeeAD);
    }

    public void LoadState()
    {
        Bind();
        var flips = OwnPlayer.flipTypes;
        type = index < flips.Count ? flips[index] : EFlipType.Can;
        // With prayNum at 0 or -1 no card has been turned, so there is no face to restore.
        if (OwnPlayer.prayNum > 0)
        {
            SwitchType(type);
            ShowFlip();
        }
    }

    /// <summary>A tap on the card's back: it turns when it may be turned and no other card is turning.</summary>
    public void OnClickCard()
    {
        var view = View;
        if (type != EFlipType.Can || view == null || view.turning) return;
        view.turning = true;
        // The face is filled first, because the back is hidden at half turn, when the width is 0
        // and the swap cannot be seen.
        ShowFlip();
        transform.DOScaleX(0f, HalfTurnSeconds).SetEase(Ease.InQuad).OnComplete(() =>
        {
            SetState(EFlipType.Fliped);
            SwitchType(type);
            transform.DOScaleX(1f, HalfTurnSeconds).SetEase(Ease.OutQuad).OnComplete(() =>
            {
                // The prize waits for the full turn. The flag is released last, so no other card
                // can start before FlipCrad has set the rest to need an ad.
                FlipCrad();
                view.turning = false;
            });
        });
    }

    private void SetState(EFlipType state)
    {
        type = state;
        // Missing places are filled with Can: index 2 on an empty list gives Can, Can, then the
        // new state.
        var flips = OwnPlayer.flipTypes;
        while (flips.Count <= index) flips.Add(EFlipType.Can);
        flips[index] = state;
    }

    /// <summary>The turned card pays, the others then need an ad, and the prayer counts it.</summary>
    public void FlipCrad()
    {
        var player = OwnPlayer;
        var prize = index < player.prayRewards.Count ? player.prayRewards[index] : null;
        if (prize != null) DataManager.Instance.AddGoods(prize.prayRewardName, PrayModel.Payment(prize, player.GiveRewards), transform.position, 3);
        // SetToAD relies on this card already being Fliped, or it would be set to need an ad too.
        // RefreshSlider reads prayNum, so the count must go up before it.
        View?.SetToAD();
        player.prayNum++;
        View?.RefreshSlider();
        OwnFramework.UI.UIManager.Instance.GetController<PrayController>()?.model.CallTime();
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.PassTask, EPassTaskType.Pray, 1);
        DataManager.SaveMilestone();
    }

    /// <summary>The ad badge: a watched ad turns the card at once.</summary>
    public void SeeAD()
    {
        if (type != EFlipType.NeedAD || View?.turning == true) return;
        UmManager.Instance.EventDic("Event_StatueSeeAdv", "onclick");
        SDKManager.Instance?.ShowRewardAd("PrayAD", () =>
        {
            // The reward arrives later, when the state may have changed, so it is checked again.
            // Can is set next because OnClickCard accepts no other state.
            if (type != EFlipType.NeedAD) return;
            SetState(EFlipType.Can);
            OnClickCard();
            UmManager.Instance.EventDic("Event_StatueSeeAdv", "succeed");
            UmManager.Instance.EventDic("Event_StatueADSucceed", 1);
        }, null, true, false);
    }

    public void SwitchType(EFlipType state)
    {
        type = state;
        switch (state)
        {
            case EFlipType.Fliped:
                // During the fourth turn prayNum is still 3, so the back goes away and the prize
                // shows. Once it is 4, reopening the screen leaves the back on.
                flopImg?.gameObject.SetActive(OwnPlayer.prayNum == PrayModel.Cards);
                adImg?.gameObject.SetActive(false);
                break;
            case EFlipType.NeedAD:
                flopImg?.gameObject.SetActive(true);
                adImg?.gameObject.SetActive(true);
                break;
            default:
                flopImg?.gameObject.SetActive(true);
                if (flopBtn != null) flopBtn.interactable = true;
                adImg?.gameObject.SetActive(false);
                break;
        }
    }

    /// <summary>The face from the deal's prize at this card's place.</summary>
    public void ShowFlip()
    {
        var player = OwnPlayer;
        if (index >= player.prayRewards.Count) return;
        var prize = player.prayRewards[index];
        var (atlas, sprite, name) = prize.prayRewardName switch
        {
            EGoodsType.NumMoney => ("mainUI", "money", Localization.Get("Text_Money")),
            EGoodsType.Goldbar => ("mainUI", "Gold", Localization.Get("金条", "FavorDegree_103")),
            EGoodsType.Tobacco => ("mainUI", "Cannabis", Localization.Get("Text_Nursery")),
            EGoodsType.SSRDebris => ("CommonResource", "suipian_4", Localization.Get("Text_SSRD")),
            _ => ("", "", ""),
        };
        // A prize type not listed above has no picture, so the card keeps the face it had.
        if (atlas.Length == 0) return;
        if (iconImg != null) iconImg.sprite = Assets.loadSprite(atlas, sprite);
        if (numTxt != null) numTxt.text = CommonFunction.NumberText(PrayModel.FaceAmount(prize, player.GiveRewards));
        if (nameTxt != null) nameTxt.text = name;
    }
}
