/*
 * Measures a group's children and then places them, for both horizontal and vertical groups, one
 * axis per call (0 is width, 1 is height). CalcAlongAxis stores the minimum, preferred and
 * flexible totals for an axis, and SetChildrenAlongAxis reads such totals back, so measuring must
 * come before placing on that axis. Both get child sizes from GetChildSizes with the same flags,
 * which keeps the totals in step with the sizes handed out. Along the stacking axis children add
 * up; across it each child is handled alone.
 */
namespace Engine.UI;

/// <summary>
/// Lines children up along one axis with <see cref="spacing"/>. With child size control, children get
/// sizes between their minimum and preferred sizes as room allows, and flexible children share what
/// is left; <see cref="childForceExpandWidth"/>/<see cref="childForceExpandHeight"/> make every child flexible.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing { get; set; }
    public bool childForceExpandWidth { get; set; } = true;
    public bool childForceExpandHeight { get; set; } = true;
    public bool childControlWidth { get; set; } = true;
    public bool childControlHeight { get; set; } = true;
    public bool childScaleWidth { get; set; }
    public bool childScaleHeight { get; set; }
    public bool reverseArrangement { get; set; }

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float combinedPadding = axis == 0 ? padding.horizontal : padding.vertical;
        var controlSize = axis == 0 ? childControlWidth : childControlHeight;
        var childForceExpandSize = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        var totalMin = combinedPadding;
        var totalPreferred = combinedPadding;
        var totalFlexible = 0f;
        // True when the axis runs across the stacking direction: height in a horizontal group,
        // width in a vertical one.
        var alongOtherAxis = isVertical ^ (axis == 1);
        var children = rectChildren;
        for (var i = 0; i < children.Count; i++)
        {
            GetChildSizes(children[i], axis, controlSize, childForceExpandSize, out var min, out var preferred, out var flexible);
            if (alongOtherAxis)
            {
                totalMin = MathF.Max(min + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }
        // The loop adds spacing after every child, so one is taken back: three children with
        // spacing 10 need 20, not 30. An empty group keeps just its padding.
        if (!alongOtherAxis && children.Count > 0)
        {
            totalMin -= spacing;
            totalPreferred -= spacing;
        }
        // Keeps preferred from falling below minimum, so the interpolation range used when placing
        // is never negative.
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        var size = axis == 0 ? rectTransform.rect.width : rectTransform.rect.height;
        var controlSize = axis == 0 ? childControlWidth : childControlHeight;
        var childForceExpandSize = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        var alignmentOnAxis = GetAlignmentOnAxis(axis);
        var alongOtherAxis = isVertical ^ (axis == 1);
        var children = rectChildren;
        // With no children, start equals end in both directions and the loops do not run.
        var start = reverseArrangement ? children.Count - 1 : 0;
        var end = reverseArrangement ? -1 : children.Count;
        var step = reverseArrangement ? -1 : 1;
        if (alongOtherAxis)
        {
            var innerSize = size - (axis == 0 ? padding.horizontal : padding.vertical);
            for (var i = start; i != end; i += step)
            {
                var child = children[i];
                GetChildSizes(child, axis, controlSize, childForceExpandSize, out var min, out var preferred, out var flexible);
                // With size 100 and padding 20, a child of minimum 10 and preferred 50 gets 50, or
                // 80 if flexible. A minimum of 90 wins over the inner 80 and runs into the
                // padding.
                var requiredSpace = Mathf.Clamp(innerSize, min, flexible > 0 ? size : preferred);
                var startOffset = GetStartOffset(axis, requiredSpace);
                if (controlSize) SetChildAlongAxis(child, axis, startOffset, requiredSpace);
                else
                {
                    var offsetInCell = (requiredSpace - (axis == 0 ? child.sizeDelta.x : child.sizeDelta.y)) * alignmentOnAxis;
                    SetChildAlongAxis(child, axis, startOffset + offsetInCell);
                }
            }
            return;
        }
        float pos = axis == 0 ? padding.left : padding.top;
        var itemFlexibleMultiplier = 0f;
        var surplusSpace = size - GetTotalPreferredSize(axis);
        if (surplusSpace > 0)
        {
            // Without flexible children the surplus stays empty and the whole block is aligned.
            // Padding is subtracted because the stored total includes it.
            if (GetTotalFlexibleSize(axis) == 0)
                pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? padding.horizontal : padding.vertical));
            else if (GetTotalFlexibleSize(axis) > 0)
                itemFlexibleMultiplier = surplusSpace / GetTotalFlexibleSize(axis);
        }
        var minMaxLerp = 0f;
        // Equal totals would divide by zero. Otherwise totals of 100 and 200 in a size of 150 give
        // 0.5, so a child ranging from 20 to 60 gets 40.
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            minMaxLerp = Mathf.Clamp01((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)));
        for (var i = start; i != end; i += step)
        {
            var child = children[i];
            GetChildSizes(child, axis, controlSize, childForceExpandSize, out var min, out var preferred, out var flexible);
            var childSize = Mathf.Lerp(min, preferred, minMaxLerp) + flexible * itemFlexibleMultiplier;
            if (controlSize) SetChildAlongAxis(child, axis, pos, childSize);
            else
            {
                // The child keeps its own size and is aligned within its cell: cell 80, child 50,
                // alignment 0.5 shifts it by 15.
                var offsetInCell = (childSize - (axis == 0 ? child.sizeDelta.x : child.sizeDelta.y)) * alignmentOnAxis;
                SetChildAlongAxis(child, axis, pos + offsetInCell);
            }
            // Advances by the cell, not the child's own size, so uncontrolled children can have
            // wider gaps.
            pos += childSize + spacing;
        }
    }

    private static void GetChildSizes(RectTransform child, int axis, bool controlSize, bool childForceExpand,
        out float min, out float preferred, out float flexible)
    {
        if (!controlSize)
        {
            min = axis == 0 ? child.sizeDelta.x : child.sizeDelta.y;
            preferred = min;
            flexible = 0;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        // Applies to uncontrolled children too: their cells grow while they do not. Weights above
        // 1 are kept.
        if (childForceExpand) flexible = MathF.Max(flexible, 1);
    }
}
