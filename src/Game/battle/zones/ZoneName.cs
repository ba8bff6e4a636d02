namespace Game.Battle;

/// <summary>The name of a war zone on the map, in the current language.</summary>
public class ZoneName : MonoBehaviour
{
    public int zone;

    protected override void OnEnable()
    {
        base.OnEnable();
        var row = ConfigManager.GetConfig<FPSGameConfig>()?.GetDataByID(zone);
        var text = GetComponent<Text>();
        if (row != null && text != null) text.text = Localization.Get(row.name, WarZoneWidget.TextPrefix + row.id, 1);
    }
}
