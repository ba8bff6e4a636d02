using RedDot;

namespace Game.UI;

/// <summary>The main screen's part that sets up the flat badges' checks when it is made.</summary>
public class UIRedDot : MonoBehaviour
{
    protected override void Awake() => SessionScope.Current.Get<RedDot.RedDotManager>().Initilize();
}
