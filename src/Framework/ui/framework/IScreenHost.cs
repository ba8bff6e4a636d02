namespace OwnFramework.UI;

/// <summary>
/// What the game gives the screen manager: its screen templates, its screen controllers in the order
/// start-up makes them, and the scaler of its UI root, whose width/height match every group follows.
/// The session holds it; without one the manager knows only its own templates.
/// </summary>
public interface IScreenHost
{
    /// <summary>Registers the game's screen templates under the paths the screen table names.</summary>
    void RegisterTemplates();

    /// <summary>The game's screen controller classes that exist, in the order they are made.</summary>
    IEnumerable<Type> ControllerTypesInOrder();

    /// <summary>The UI root's scaler, or null before the root is made.</summary>
    CanvasScaler? RootScaler { get; }
}
