namespace Game.World;

// The war zones' sign on the pavement: it stands once the gang's first offer has been answered.
public partial class WorldController
{
    /// <summary>Opens the war zone map.</summary>
    public void OpenWarZone() => OwnFramework.UI.UIManager.Instance.GetController<WarZoneController>()?.OpenWindow();

    /// <summary>The sign shows once the player has met the gang (or the war-zone guide was given).</summary>
    public void RefreshWarZoneButton()
    {
        var player = Player.Instance;
        if (m_FpsGameBtn != null) m_FpsGameBtn.gameObject.SetActive(player.isFpsGame || !player.isFristFPS);
    }

    private void ListenForWarZones() =>
        Global.Inst?.GameEvent.AddEvent(EGameEvent.GuideFpsWar.ToString(), _ => RefreshWarZoneButton());
}
