/*
 * Shows one of two chapter texts, chosen by the value passed on opening, and closes on its button.
 * OnInit wires the button, and OnOpen locks it until the delay ends.
 */
using OwnFramework.UI;

namespace Game.Progression;

/// <summary>The chapter notice after the godfather's words; it ignores taps during its first second.</summary>
public class GodFatherSecondWidget : BaseUIWidget
{
    public const string AssetName = "GodFatherSecond";
    public const float LockSeconds = 1f;

    public Button? button;
    public Text? desTxt;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        button?.onClick.AddListener(Close);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (button != null) button.interactable = false;
        // Only an int 1 picks the first text; 2, null or another type gives the second.
        if (desTxt != null) desTxt.text = Localization.Get(userData is 1 ? "Text_GodFatherFri" : "Text_GodFatherSec");
        GameSession.Current.Time.StartDelay(LockSeconds, () =>
        {
            if (button != null) button.interactable = true;
        });
    }
}
