/*
 * Runs the flip screen: OnOpen either deals a new set of cards or draws the saved one, then shows
 * the progress. SetProgress also decides adFlip, the permission that DrawADItem.Turn checks and
 * uses up. A turn dispatches SetSliderEvent, which leads back to SetProgress while the screen is
 * open. The deal runs as a coroutine and keeps the backs locked until it ends.
 */
using System.Collections;
using OwnFramework.UI;

namespace Game.Services;

/// <summary>The flip screen: the four cards, the progress toward the next turn, and the shuffle of a new day's deal.</summary>
public class DrawADUIView : BaseUIView
{
    public const string SetSliderEvent = "SetSlider";

    public Button? btnClose;
    public GameObject? xipaiAnim;
    public List<DrawADItem> items = new();
    public SliderSelf? slider;
    public Text? adNumTxt;

    /// <summary>
    /// Kept in a field so that OnClose removes the same delegate that OnOpen added.
    /// </summary>
    private GameEventHandler? onSetSlider;
    private bool dealing;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        btnClose?.onClick.AddListener(Close);
        var player = Player.Instance;
        // Gives each card an entry to draw from before any deal has been made.
        if (player.flipDatas.Count == 0)
            for (var i = 0; i < DrawADUIModel.Cards; i++) player.flipDatas.Add(new FlipData { index = i });
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        onSetSlider ??= _ => SetProgress();
        Global.Inst.GameEvent.AddEvent(SetSliderEvent, onSetSlider);
        xipaiAnim?.SetActive(false);
        var player = Player.Instance;
        if (player.resetFlip) StartCoroutine(DealAnew());
        else foreach (var item in items) item.Show(false);
        SetProgress();
    }

    public override void OnClose(object? userData)
    {
        if (onSetSlider != null) Global.Inst.GameEvent.RemoveEvent(SetSliderEvent, onSetSlider);
        base.OnClose(userData);
    }

    /// <summary>Redraws the progress toward the next turn and whether a turn is allowed now.</summary>
    public void SetProgress()
    {
        var player = Player.Instance;
        string text;
        float value;
        if (player.flipedNum <= 0)
        {
            text = Localization.Get("Text_freeflip");
            value = 1f;
            player.adFlip = true;
        }
        else
        {
            // With 2 cards turned the need is 30, so 12 counted ads leave 18 to go and fill the
            // bar to 0.4. NeedFor limits its argument to 3, so 4 turned cards still give a valid
            // need before the branch below replaces the text and forbids the turn.
            var need = DrawADUIModel.NeedFor(player.flipedNum);
            var progress = Math.Min(player.flipADNum, need);
            text = Localization.FormatCount("Text_seetoflip", "Text_seetoflipOne", need - progress);
            value = (float)progress / need;
            player.adFlip = progress >= need;
            if (player.flipedNum >= DrawADUIModel.Cards)
            {
                text = Localization.Get("Text_todayMax");
                player.adFlip = false;
            }
        }
        if (adNumTxt != null) adNumTxt.text = text;
        if (slider != null) slider.value = value;
    }

    private IEnumerator DealAnew()
    {
        dealing = true;
        // The backs return while the deal still has 2.5 seconds to run, and a free turn may
        // already be allowed, so taps are blocked until the end.
        SetBacksClickable(false);
        DrawADUIController.SetFlipDatas();
        // Drawn with the backs hidden, so the new prizes are visible for a second before they are
        // covered.
        foreach (var item in items) item.Show(true);
        yield return new WaitForSeconds(1f);
        foreach (var item in items)
        {
            // FastBeyond360 makes the tween go the whole way round; the shortest path to 360
            // degrees would be no movement.
            item.transform.DOLocalRotate(new Vector3(0, 360, 0), 1f, RotateMode.FastBeyond360);
            item.mask?.SetActive(true);
        }
        yield return new WaitForSeconds(1.5f);
        xipaiAnim?.SetActive(true);
        yield return new WaitForSeconds(1f);
        xipaiAnim?.SetActive(false);
        SetBacksClickable(true);
        // Cleared only after the last step, so a deal cut short leaves it set and the next opening
        // deals again.
        Player.Instance.resetFlip = false;
        dealing = false;
        ServiceSave.PlayerChanged();
    }

    public bool Dealing => dealing;

    private void SetBacksClickable(bool on)
    {
        foreach (var item in items)
            if (item.maskButton != null) item.maskButton.interactable = on;
    }
}
