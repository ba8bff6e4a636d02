/*
 * Keeps four independent inset amounts and works out the total per axis from them on each read, so
 * the totals follow a side as soon as it changes.
 */
namespace Engine.UI;

/// <summary>Insets on four sides (a layout group's padding).</summary>
public sealed class RectOffset : ICloneableField
{
    public RectOffset() { }
    public RectOffset(int left, int right, int top, int bottom) { this.left = left; this.right = right; this.top = top; this.bottom = bottom; }

    public int left { get; set; }
    public int right { get; set; }
    public int top { get; set; }
    public int bottom { get; set; }
    public int horizontal => left + right;
    public int vertical => top + bottom;

    /// <summary>
    /// The four integers refer to no engine object, so the copy needs no remapping.
    /// </summary>
    public object CloneForCopy(Func<EngineObject, EngineObject> remap) => new RectOffset(left, right, top, bottom);
    public override string ToString() => $"(left {left}, right {right}, top {top}, bottom {bottom})";
}
