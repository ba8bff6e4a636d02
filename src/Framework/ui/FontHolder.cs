namespace Game.UI;

/// <summary>A font chosen in a screen template, handed to a localized text (<see cref="LocalizationText.CustomFont"/>).</summary>
public class FontHolder : ScriptableObject
{
    /// <summary>The font family a text draws with; empty for the default font.</summary>
    public string UseFont = "";
}
