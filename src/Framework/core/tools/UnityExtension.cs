namespace Game.Core;

/// <summary>Scene object helpers.</summary>
public static class UnityExtension
{
    /// <summary>The object's component of the type, added first when it has none.</summary>
    public static T GetOrAddComponent<T>(this GameObject gameObject) where T : Component, new() =>
        gameObject.GetComponent<T>() ?? gameObject.AddComponent<T>();
}
