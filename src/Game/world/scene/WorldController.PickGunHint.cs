namespace Game.World;

// The new-gun sign beside the gun showcase: a gun the player has just got sells only once it is on show,
// so the sign stands until the player next opens the showcases.
public partial class WorldController
{
    /// <summary>Shows the new-gun sign exactly while the player's hint is pending.</summary>
    public void RefreshPickGunHint()
    {
        var holder = m_PickGunHintBtn != null ? m_PickGunHintBtn.transform.parent : null;
        if (holder != null) holder.gameObject.SetActive(Player.Instance.isPickGunHint);
    }

    private void ListenForNewGuns() =>
        Global.Inst?.GameEvent.AddEvent(EGameEvent.UnlockGun, _ => RefreshPickGunHint());
}
