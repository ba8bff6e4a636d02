using Engine.UI;

namespace Game.Venues;

/// <summary>The boxing hall's view: its one live instance and its counter texts.</summary>
public class BoxingView : MonoBehaviour
{
    public static BoxingView? instance;

    public Text? moneyText;
    public Text? diamondText;
    public Text? popText;
    public Text? charmText;
    public Text? cannabisText;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
