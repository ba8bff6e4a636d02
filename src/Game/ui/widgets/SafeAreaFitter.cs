namespace Game.UI;

/// <summary>A marker on screens that sit inside the device's safe area; fitting is done by the shared screen utility.</summary>
public class SafeAreaFitter : MonoBehaviour
{
    public bool drag;
    public float offset;
}
