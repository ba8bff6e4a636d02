namespace Game.Minigames;

/// <summary>
/// The physics layers of the parkour run and who meets whom: the runner meets enemies and obstacles,
/// enemies meet obstacles, and a knocked-out body meets only the ground (the default layer).
/// </summary>
public static class ParkourLayers
{
    public const int KnockedOut = 15;
    public const int Enemy = 16;
    public const int Runner = 17;
    public const int Obstacle = 18;

    public static void Apply()
    {
        LayerMask.SetLayerName(KnockedOut, "ParkourOut");
        LayerMask.SetLayerName(Enemy, "ParkourEnemy");
        LayerMask.SetLayerName(Runner, "ParkourPlayer");
        LayerMask.SetLayerName(Obstacle, "ParkourObstacle");
        int[] run = { KnockedOut, Enemy, Runner, Obstacle };
        foreach (var a in run)
            foreach (var b in run)
                Physics.IgnoreLayerCollision(a, b, !Meet(a, b));
    }

    private static bool Meet(int a, int b) =>
        (a, b) is (Runner, Enemy) or (Enemy, Runner) or (Runner, Obstacle) or (Obstacle, Runner) or (Enemy, Obstacle) or (Obstacle, Enemy);
}
