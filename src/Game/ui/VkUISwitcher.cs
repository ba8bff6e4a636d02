namespace Game.UI;

/// <summary>
/// A sliding toggle switch: a tap flips the state, and the knob then slides along its own x axis
/// until it passes <see cref="FixWidth"/> (beyond it when positive, below it otherwise).
/// </summary>
public class VkUISwitcher : MonoBehaviour
{
    public Transform? thumb;
    public bool IsSelect;
    /// <summary>The knob's local x at which a slide stops; its sign gives the side.</summary>
    public float FixWidth;

    private bool lastSelect;
    private bool arrived = true;
    private int stepSpeed = -1;

    protected override void Start() => lastSelect = IsSelect;

    public void OnClick()
    {
        IsSelect = !IsSelect;
        FixWidth = -FixWidth;
        stepSpeed = -stepSpeed;
    }

    protected override void Update()
    {
        if (IsSelect != lastSelect)
        {
            arrived = false;
            lastSelect = IsSelect;
        }
        else if (arrived) return;
        if (thumb == null) return;
        var p = thumb.localPosition;
        p.x += stepSpeed * Time.deltaTime;
        thumb.localPosition = p;
        arrived = FixWidth > 0 ? p.x > FixWidth : p.x < FixWidth;
    }
}
