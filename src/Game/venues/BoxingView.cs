using Engine.UI;

namespace Game.Venues;

/// <summary>The boxing hall's view: its counter texts; the run keeps the live one.</summary>
public class BoxingView : LiveComponent
{
    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static BoxingView? instance => OwnFramework.UI.ScreenLookup.Live<BoxingView>();

    public Text? moneyText;
    public Text? diamondText;
    public Text? popText;
    public Text? charmText;
    public Text? cannabisText;
}
