namespace Engine;

/// <summary>A data asset: a plain object of fields loaded from a JSON file of the content folder.</summary>
public abstract class ScriptableObject : EngineObject
{
    /// <summary>Makes an empty data asset of a class.</summary>
    public static T CreateInstance<T>() where T : ScriptableObject, new() => new();
}
