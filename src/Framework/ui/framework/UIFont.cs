namespace OwnFramework.UI;

/// <summary>Names the font a screen's texts use.</summary>
public class UIFont : MonoBehaviour
{
    public string UseFont = "";
}
