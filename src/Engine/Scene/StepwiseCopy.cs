namespace Engine;

/// <summary>
/// A copy of a game object's tree made over several calls, so that a big tree can be copied a share a
/// frame: the objects are copied when it is made, their fields <see cref="Step"/> by step, and the copy
/// joins the scene and wakes only in <see cref="Place"/>, exactly as <see cref="EngineObject.Instantiate{T}(T, Transform?)"/>
/// would have made it. Before it is placed nothing in the scene can see it.
/// </summary>
public sealed class StepwiseCopy
{
    private readonly GameObject _original;
    private readonly ObjectCloner.TreeCopy _copy;
    private GameObject? _placed;

    internal StepwiseCopy(GameObject original)
    {
        _original = original;
        _copy = new ObjectCloner.TreeCopy(original);
    }

    /// <summary>Copies the fields of up to <paramref name="objects"/> more objects; true once only placing is left (or it is placed).</summary>
    public bool Step(int objects) => _placed != null || _copy.Step(objects);

    /// <summary>Does what is left and puts the copy under the parent (at the scene's root when none), woken; later calls give the same copy.</summary>
    public GameObject Place(Transform? parent, bool worldPositionStays = false) =>
        _placed ??= (GameObject)_copy.Place(_original, parent, worldPositionStays);
}
