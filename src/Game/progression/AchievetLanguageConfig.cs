namespace Game.Progression;

/// <summary>The texts of the achievements ("Achievet_" rows).</summary>
public class AchievetLanguageConfig : Game.UI.BaseLanguageConfig
{
}
