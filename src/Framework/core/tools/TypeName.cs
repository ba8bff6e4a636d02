namespace Game.Core;

/// <summary>
/// The simple name of a class, read once: the runtime keeps what it learns of a type only until the next
/// collection, so <c>typeof(T).Name</c> asked per frame makes the name anew after every collection.
/// </summary>
public static class TypeName<T>
{
    public static readonly string Value = typeof(T).Name;
}
