namespace Game.Core;

/// <summary>The game's app settings component.</summary>
public class AppConfig : BaseAppConfig
{
}
