namespace Game.Core;

/// <summary>The layer names of the two battle sides.</summary>
public class LayerName
{
    public const string PLAYER = "PLAYER";
    public const string ENEMY = "ENEMY";
}
