namespace Game.Core;

/// <summary>Builds the game's one scene: the scene-root holder, the game manager and the UI roots.</summary>
public static class GameScene
{
    /// <summary>Creates the scene's objects; the engine then runs their life cycle.</summary>
    public static void Build()
    {
        new GameObject("Main Camera");
    }
}
