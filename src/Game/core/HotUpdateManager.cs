namespace Game.Core;

/// <summary>The hot-update service: the asset catalog's update chain.</summary>
public class HotUpdateManager : SingleModeComponent<HotUpdateManager>
{
}
