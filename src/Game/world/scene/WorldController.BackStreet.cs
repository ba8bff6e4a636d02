namespace Game.World;

// The back street's canvas parts: the cover while it is locked, and its signs once it is open.
public partial class WorldController
{
    /// <summary>The cover over the locked back street.</summary>
    public GameObject? backStreetCover;
    /// <summary>The back street's signs (car park, statue, hot spring, flower bed), shown once it is open.</summary>
    public List<GameObject> backStreetSigns = new();
    /// <summary>The flower bed's sign, which opens its window.</summary>
    public Button? parterreBtn;

    /// <summary>The cover shows while the back street is locked; the signs once it is open.</summary>
    public void ShowBackStreet(bool open)
    {
        if (backStreetCover != null) backStreetCover.SetActive(!open);
        foreach (var sign in backStreetSigns)
            if (sign != null) sign.SetActive(open);
    }
}
