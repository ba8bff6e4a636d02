namespace Game.Core;

/// <summary>Clearing a parent's children.</summary>
public partial class MTools
{
    /// <summary>Detaches every child from the parent, destroying each when asked.</summary>
    public static void clearChildren(Transform parent, bool destroy)
    {
        foreach (var child in parent.GetChildren().ToList())
        {
            child.SetParent(null, true);
            if (destroy) EngineObject.Destroy(child.gameObject);
        }
    }
}
