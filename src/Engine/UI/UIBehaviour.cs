namespace Engine.UI;

/// <summary>Base of the UI components: a behaviour that lives on a rect transform.</summary>
[RequireComponent(typeof(RectTransform))]
public abstract class UIBehaviour : MonoBehaviour
{
    /// <summary>Enabled and its object active in the hierarchy.</summary>
    public virtual bool IsActive() => isActiveAndEnabled;

    /// <summary>The object's rect transform.</summary>
    public RectTransform rectTransform => transform as RectTransform ?? (RectTransform)gameObject.AddComponent(typeof(RectTransform));
}
