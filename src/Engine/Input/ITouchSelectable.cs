namespace Engine;

/// <summary>A component of a world object with a collider that hears when a <see cref="TouchSelector"/> picks the object.</summary>
public interface ITouchSelectable
{
    void OnSelect(Finger finger);
}
