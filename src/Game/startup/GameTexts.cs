namespace Game.UI;

/// <summary>The game's side of the localization: the colour markup of the colour table, and the damaged-files notice for a missing text table.</summary>
public sealed class GameTexts : ILocalizationHost
{
    public string Markup(string? text) => CommonFunction.TextColor(text);

    public void TableMissing(string file) => DamagedContent.Report(file);
}
