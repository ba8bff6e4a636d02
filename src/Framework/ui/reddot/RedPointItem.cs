using System.Globalization;

namespace Game.UI;

/// <summary>
/// A badge of the badge tree on a screen: shows <see cref="redPoint"/> while its node's count is above
/// 0 and writes the count into the badge's text, if it has one. It binds when it first starts; once
/// its objects are gone (the screen closed) its callback does nothing.
/// </summary>
public class RedPointItem : MonoBehaviour
{
    /// <summary>The badge object to show and hide; this component's own object when empty.</summary>
    public GameObject? redPoint;
    public ERedPoint type;

    /// <summary>Writes the count into the badge's text; null when the badge has no text.</summary>
    private Action<string>? countText;

    protected override void Start()
    {
        if (redPoint == null) redPoint = gameObject;
        countText = BadgeLook.Current.CountText(redPoint);
        RedPointSystems.Current?.SetRedPointNodeCallBack(type, MailTeamFourCallBack);
    }

    /// <summary>Shows the node's count.</summary>
    public void MailTeamFourCallBack(RedPointNode node)
    {
        if (this == null) return;
        countText?.Invoke(node.pointNum.ToString(CultureInfo.InvariantCulture));
        if (redPoint != null) redPoint.SetActive(node.pointNum > 0);
    }
}
