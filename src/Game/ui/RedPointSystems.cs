namespace Game.UI;

/// <summary>The counting badge tree.</summary>
public class RedPointSystems
{
    /// <summary>Builds the tree's nodes; start-up calls it once before any badge is set.</summary>
    public void InitRedPointTreeNode() { }
}
