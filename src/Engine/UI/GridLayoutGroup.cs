/*
 * Lays children out in equal cells, in two passes over the axes. The Calculate methods report the
 * size the grid needs, from the child count and the constraint; the SetLayout methods then apply
 * it. The vertical steps read the rectangle's width, so the horizontal layout must be done first.
 * Cells are positioned only in the vertical pass, for both axes at once.
 */
namespace Engine.UI;

/// <summary>
/// Places its children in a grid of equal cells, filling rows (or columns) from a start corner; the
/// number of columns or rows can be fixed, or follows from the width.
/// </summary>
public class GridLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft = 0, UpperRight = 1, LowerLeft = 2, LowerRight = 3 }
    public enum Axis { Horizontal = 0, Vertical = 1 }
    public enum Constraint { Flexible = 0, FixedColumnCount = 1, FixedRowCount = 2 }

    private int _constraintCount = 2;

    public Corner startCorner { get; set; } = Corner.UpperLeft;
    public Axis startAxis { get; set; } = Axis.Horizontal;
    public Vector2 cellSize { get; set; } = new(100, 100);
    public Vector2 spacing { get; set; }
    public Constraint constraint { get; set; } = Constraint.Flexible;
    /// <summary>
    /// Kept at 1 or more because it is used as a divisor.
    /// </summary>
    public int constraintCount { get => _constraintCount; set => _constraintCount = Math.Max(1, value); }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        var count = rectChildren.Count;
        int minColumns, preferredColumns;
        // Rounds up to whole columns: 10 children in 3 rows need 4. The small subtraction keeps an
        // exact fit such as 9 / 3 from being rounded up by float error.
        if (constraint == Constraint.FixedColumnCount) minColumns = preferredColumns = constraintCount;
        else if (constraint == Constraint.FixedRowCount) minColumns = preferredColumns = (int)MathF.Ceiling(count / (float)constraintCount - 0.001f);
        else { minColumns = 1; preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(count)); }
        // There is one gap fewer than there are columns, hence the spacing taken off: 3 cells of
        // 100 with gaps of 10 take 330 - 10 = 320, plus padding.
        SetLayoutInputForAxis(
            padding.horizontal + (cellSize.x + spacing.x) * minColumns - spacing.x,
            padding.horizontal + (cellSize.x + spacing.x) * preferredColumns - spacing.x,
            -1, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var count = rectChildren.Count;
        int minRows;
        if (constraint == Constraint.FixedColumnCount) minRows = (int)MathF.Ceiling(count / (float)constraintCount - 0.001f);
        else if (constraint == Constraint.FixedRowCount) minRows = constraintCount;
        else
        {
            var width = rectTransform.rect.width;
            // Adding one spacing makes up for the last column having no gap after it: a width of
            // 430 with cells of 100 and gaps of 10 gives 440 / 110 = 4. The 0.001 stops rounding
            // from losing that fourth column, and at least one column is kept however narrow the
            // rectangle is.
            var cellCountX = Math.Max(1, (int)MathF.Floor((width - padding.horizontal + spacing.x + 0.001f) / (cellSize.x + spacing.x)));
            minRows = (int)MathF.Ceiling(count / (float)cellCountX);
        }
        var minSpace = padding.vertical + (cellSize.y + spacing.y) * minRows - spacing.y;
        SetLayoutInputForAxis(minSpace, minSpace, -1, 1);
    }

    public override void SetLayoutHorizontal() => SetCellsAlongAxis(0);
    public override void SetLayoutVertical() => SetCellsAlongAxis(1);

    private void SetCellsAlongAxis(int axis)
    {
        var children = rectChildren;
        var count = children.Count;
        if (axis == 0)
        {
            // Cells are sized here; their places are set with the vertical pass, when both axes are known.
            foreach (var rect in children)
            {
                rect.anchorMin = new Vector2(0, 1);
                rect.anchorMax = new Vector2(0, 1);
                rect.sizeDelta = cellSize;
            }
            return;
        }
        var size = rectTransform.rect.size;
        int cellCountX, cellCountY;
        if (constraint == Constraint.FixedColumnCount)
        {
            cellCountX = constraintCount;
            // Whole-number rounding up: 7 children in 3 columns give 2 full rows and 1 more, so 3.
            cellCountY = count > cellCountX ? count / cellCountX + (count % cellCountX > 0 ? 1 : 0) : 1;
        }
        else if (constraint == Constraint.FixedRowCount)
        {
            cellCountY = constraintCount;
            cellCountX = count > cellCountY ? count / cellCountY + (count % cellCountY > 0 ? 1 : 0) : 1;
        }
        else
        {
            // A cell and gap that add up to nothing or less can't be divided by, so the count is
            // unlimited here and cut down to the child count below.
            cellCountX = cellSize.x + spacing.x <= 0 ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((size.x - padding.horizontal + spacing.x + 0.001f) / (cellSize.x + spacing.x)));
            cellCountY = cellSize.y + spacing.y <= 0 ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((size.y - padding.vertical + spacing.y + 0.001f) / (cellSize.y + spacing.y)));
        }
        // Splits the corner's number into right (1) and lower (1) flags: LowerRight is 3 and gives
        // 1 and 1, UpperRight is 1 and gives 1 and 0. Renumbering Corner would break this.
        var cornerX = (int)startCorner % 2;
        var cornerY = (int)startCorner / 2;
        int cellsPerMainAxis, actualX, actualY;
        if (startAxis == Axis.Horizontal)
        {
            cellsPerMainAxis = cellCountX;
            // Counts the columns and rows really used, so that alignment applies to the filled
            // block: 3 children where 5 columns fit give 3 by 1.
            actualX = Mathf.Clamp(cellCountX, 1, Math.Max(1, count));
            actualY = Mathf.Clamp(cellCountY, 1, Math.Max(1, (int)MathF.Ceiling(count / (float)cellsPerMainAxis)));
        }
        else
        {
            cellsPerMainAxis = cellCountY;
            actualY = Mathf.Clamp(cellCountY, 1, Math.Max(1, count));
            actualX = Mathf.Clamp(cellCountX, 1, Math.Max(1, (int)MathF.Ceiling(count / (float)cellsPerMainAxis)));
        }
        var requiredX = actualX * cellSize.x + (actualX - 1) * spacing.x;
        var requiredY = actualY * cellSize.y + (actualY - 1) * spacing.y;
        var startX = GetStartOffset(0, requiredX);
        var startY = GetStartOffset(1, requiredY);
        for (var i = 0; i < count; i++)
        {
            int px, py;
            // With 3 cells to a row, child 5 lands in column 2 of row 1, both counted from 0.
            if (startAxis == Axis.Horizontal) { px = i % cellsPerMainAxis; py = i / cellsPerMainAxis; }
            else { px = i / cellsPerMainAxis; py = i % cellsPerMainAxis; }
            // Mirrors within the used columns: with 3 of them, column 2 becomes column 0, so
            // filling starts from the right.
            if (cornerX == 1) px = actualX - 1 - px;
            if (cornerY == 1) py = actualY - 1 - py;
            SetChildAlongAxis(children[i], 0, startX + (cellSize.x + spacing.x) * px, cellSize.x);
            SetChildAlongAxis(children[i], 1, startY + (cellSize.y + spacing.y) * py, cellSize.y);
        }
    }
}
