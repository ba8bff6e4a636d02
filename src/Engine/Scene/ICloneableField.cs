namespace Engine;

/// <summary>
/// A field value that a copy of its object must not share (an event's listener list, a layout's
/// settings): the cloner asks it for its own copy, with references into the copied tree remapped.
/// </summary>
public interface ICloneableField
{
    object CloneForCopy(Func<EngineObject, EngineObject> remap);
}
