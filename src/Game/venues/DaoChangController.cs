namespace Game.Venues;

/// <summary>The dojo scene shown over the shop: its own camera.</summary>
public class DaoChangController : MonoBehaviour
{
    /// <summary>The dojo's camera.</summary>
    public Camera? m_Camera;
}
