namespace Engine.UI;

/// <summary>One graphic under the pointer, top-most first in a result list.</summary>
public struct RaycastResult
{
    public GameObject? gameObject;
    public Graphic? graphic;
    /// <summary>Draw position among every hit graphic this frame; higher is on top.</summary>
    public int depth;
    public int sortingOrder;
    public Vector2 screenPosition;
    public Vector3 worldPosition;

    public readonly bool isValid => gameObject != null;

    public void Clear() => this = default;

    public override readonly string ToString() => gameObject == null ? "(none)" : $"{gameObject.name} (order {sortingOrder}, depth {depth})";
}
