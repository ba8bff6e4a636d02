namespace RedDot;

/// <summary>
/// A flat badge on a button: listens to its kinds from its first frame until it is destroyed and
/// shows <see cref="Go_RedDot"/> while any of its kinds' checks says so.
/// </summary>
public class RedDotItem : MonoBehaviour
{
    /// <summary>The badge object; it carries the badge's picture.</summary>
    public GameObject? Go_RedDot;
    public List<RedDotType> redDotTypes = new();

    private bool isShow;

    /// <summary>Whether the badge shows now.</summary>
    public bool IsShow => isShow;

    protected override void Start()
    {
        SessionScope.Current.Get<RedDotManager>().RegisterRedDot(redDotTypes, this);
        SetData(SessionScope.Current.Get<RedDotManager>().Check(redDotTypes, Array.Empty<object>()), true, null);
    }

    protected override void OnDestroy() => SessionScope.Current.Get<RedDotManager>().UnRegisterRedDot(this);

    public List<RedDotType> GetRedDotTypes() => redDotTypes;

    /// <summary>
    /// Shows or hides the badge. Forced, it sets the state and leaves the picture alone; otherwise it
    /// changes only a differing state and then takes the picture at <paramref name="path"/>, if given.
    /// </summary>
    public void SetData(bool show, bool force, string? path)
    {
        if (force)
        {
            Show(show);
            return;
        }
        if (isShow != show) Show(show);
        if (!string.IsNullOrEmpty(path) && Go_RedDot != null) Game.UI.BadgeLook.Current.PutPicture(Go_RedDot, path);
    }

    private void Show(bool show)
    {
        if (Go_RedDot != null) Go_RedDot.SetActive(show);
        isShow = show;
    }
}
