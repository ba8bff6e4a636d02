using System.Globalization;

namespace Game.Services;

/// <summary>One flip card: its back turns it (when a turn is allowed), its face shows the day's prize of its place.</summary>
public class DrawADItem : MonoBehaviour
{
    public int index;
    /// <summary>The card back; its button turns the card.</summary>
    public GameObject? mask;
    public Button? maskButton;
    public Image? icon;
    public Text? num;
    public RewardData reward = new();
    private bool bound;

    /// <summary>Draws the card from the day's deal; <paramref name="dealPending"/> keeps the back hidden.</summary>
    public void Show(bool dealPending)
    {
        if (!bound && maskButton != null)
        {
            bound = true;
            maskButton.onClick.AddListener(Turn);
        }
        var player = Player.Instance;
        var data = index < player.flipDatas.Count ? player.flipDatas[index] : null;
        reward = data?.reward ?? new RewardData();
        mask?.SetActive(!dealPending && data != null && data.state == 0);
        var sprite = reward.goodsType switch
        {
            EGoodsType.NumMoney => "chart3",
            EGoodsType.Diamond => "diamond",
            EGoodsType.STA => "STA",
            _ => null,
        };
        if (icon != null && sprite != null) icon.sprite = ScreenArt.AtlasSprite("mainUI", sprite);
        if (num != null) num.text = reward.goodsNum.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Turns the card when a turn is allowed and credits its prize.</summary>
    public void Turn()
    {
        var player = Player.Instance;
        if (!player.adFlip || index >= player.flipDatas.Count || player.flipDatas[index].state != 0) return;
        player.flipADNum = 0;
        mask?.SetActive(false);
        player.flipDatas[index].state = 1;
        player.adFlip = false;
        player.flipedNum += 1;
        DataManager.Instance.AddGoods(reward.goodsType, reward.goodsNum, transform.position, 3, true);
        Global.Inst.GameEvent.DispatchEvent(DrawADUIView.SetSliderEvent);
        DrawADUIController.SetRedPoint();
        ServiceSave.Milestone();
    }
}
