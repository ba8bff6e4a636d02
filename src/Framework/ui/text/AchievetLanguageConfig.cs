namespace Game.UI;

/// <summary>The achievement language table; a plain language table.</summary>
public class AchievetLanguageConfig : BaseLanguageConfig
{
}
