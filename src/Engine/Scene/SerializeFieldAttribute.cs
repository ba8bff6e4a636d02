namespace Engine;

/// <summary>
/// A non-public field that belongs to the object's saved state like a public one: copies of the object
/// get their own copy of the data it holds.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute { }
