namespace Game.Tests.services;

/// <summary>A booted game with the desktop ad host ready: the fixture of the services' tests.</summary>
public sealed class ServicesGame : IDisposable
{
    public readonly HeadlessGame g = new(new DateTime(2026, 6, 1, 10, 0, 0));

    public ServicesGame()
    {
        g.Host.Boot(GameScene.Build);
        g.Host.RunFrames(3);
        AdHost.Ready(g.Host);
    }

    public EngineHost Host => g.Host;

    public Player Player => Player.Instance;

    public SDKManager Sdk => SDKManager.Instance!;

    public T Controller<T>() where T : OwnFramework.UI.BaseUIController => OwnFramework.UI.UIManager.Instance.GetController<T>()!;

    public void Frames(int n = 3) => g.Host.RunFrames(n);

    public void Dispose()
    {
        g.Dispose();
    }
}
