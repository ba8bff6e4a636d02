namespace OwnFramework.UI;

/// <summary>Turns a group's depth into its drawing order.</summary>
public interface IUIGroupHelper
{
    void SetDepth(int depth);
}
