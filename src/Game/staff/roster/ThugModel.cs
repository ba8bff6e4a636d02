using OwnFramework.UI;

namespace Game.Staff;

/// <summary>The subordinate roster's model: the subordinate the detail shows and whether the roster is a preview.</summary>
public class ThugModel : BaseUIModel
{
    public int selectedThugId;
    /// <summary>A preview lists every subordinate as if owned and buys nothing.</summary>
    public bool isPreview;
}
