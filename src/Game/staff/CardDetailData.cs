namespace Game.Staff;

/// <summary>How the staff screen and the subordinate roster open: the tab to select (0 also hides the tab buttons) and whether every row is listed as if owned.</summary>
public class CardDetailData
{
    public int tabIndex;
    public bool isPreview;

    public CardDetailData() { }

    public CardDetailData(int tabIndex, bool isPreview)
    {
        this.tabIndex = tabIndex;
        this.isPreview = isPreview;
    }
}
