using OwnFramework.UI;

namespace OwnFramework.Runtime;

/// <summary>The scene side of a screen group: it turns the group's depth into drawing order.</summary>
public abstract class UIGroupHelperBase : MonoBehaviour, IUIGroupHelper
{
    public abstract void SetDepth(int depth);
}
