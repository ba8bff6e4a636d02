namespace Engine;

/// <summary>A field that copies of an object do not share: the cloner gives the copy a fresh default.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute { }
