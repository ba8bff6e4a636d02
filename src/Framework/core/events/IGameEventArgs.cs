namespace Game.Core;

/// <summary>An event argument that can stop the rest of a dispatch.</summary>
public interface IGameEventArgs
{
    bool IsCancelDefaultAction { get; set; }
}
