namespace Game.Core;

/// <summary>Small helpers for templates of world objects.</summary>
public static class SceneKit
{
    /// <summary>A new object under a parent (or free-standing), at a position in the parent's space.</summary>
    public static Transform Node(Transform? parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        return go.transform;
    }
}
