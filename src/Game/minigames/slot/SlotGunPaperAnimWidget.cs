/*
 * Flies a gun's picture from the screen's centre to the target icon: GunPaperAnim runs one tween
 * sequence and ends in Finish, which resets the picture, closes the widget and has the slot view,
 * if one is open, redraw its target.
 */
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Minigames;

/// <summary>A newly granted paper grows at the centre and flies to the slot's target icon.</summary>
public class SlotGunPaperAnimWidget : BaseUIWidget
{
    public const string AssetName = "SlotGunPaperAnimWidget";

    public Image? image;
    public Transform? startTF, endTF;

    public void GunPaperAnim(int gunId)
    {
        if (image == null || startTF == null || endTF == null)
        {
            Finish();
            return;
        }
        var row = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(gunId);
        if (row != null) image.sprite = SlotGunItem.GunSprite(row);
        var t = image.transform;
        t.position = startTF.position;
        t.localScale = Vector3.zero;
        var end = endTF.position;
        // Join starts together with the tween appended just before it, so the picture grows for
        // 0.5 s and then shrinks and travels at the same time for another 0.5 s.
        DOTween.Sequence()
            .Append(t.DOScale(1.3f, 0.5f).SetEase(Ease.OutQuad))
            .Append(t.DOScale(0.9f, 0.5f))
            .Join(t.DOMove(end, 0.5f))
            .OnComplete(Finish);
    }

    private void Finish()
    {
        if (this == null) return;
        if (image != null && startTF != null)
        {
            image.transform.position = startTF.position;
            image.transform.localScale = Vector3.zero;
        }
        Close();
        UIManager.Instance.GetController<SlotMachineController>()?.view?.RefreshTargetIcon(true);
    }
}
