namespace Game.Tutorial;

/// <summary>An overlay with two focus rectangles and its mask, found under it by name.</summary>
public class NewGuideView : MonoBehaviour
{
    public RectTransform? circularMask2;
    [NotCloned] private RectTransform? focus0, focus1, mask;

    public RectTransform? FocusRect0 => focus0 ??= Find("controlTarget01");
    public RectTransform? FocusRect1 => focus1 ??= Find("controlTarget02");
    public RectTransform? circularMask => mask ??= Find("Mask");

    private RectTransform? Find(string name) => transform.Find(name) as RectTransform;
}
