/*
 * Checks that a stop signal only asks for a quit, which the host carries out at the end of the
 * frame: behaviours hear it first, then the registered quit steps, once only. The test raises
 * signals by hand through a fake source and records exit codes instead of ending the process.
 */
using Engine;

namespace Engine.Tests.Platform;

public sealed class SignalQuitTests : IDisposable
{
    private readonly HeadlessFixture _fx = new();

    public void Dispose() => _fx.Dispose();

    private sealed class Signals : IStopSignalSource
    {
        public event Action<StopSignal>? Received;
        public bool Disposed;
        public void Raise(StopSignal signal) => Received?.Invoke(signal);
        public void Dispose() => Disposed = true;
    }

    private sealed class QuitListener : MonoBehaviour
    {
        /// <summary>
        /// Static because the engine creates the component itself and the quit step adds to the
        /// same list; the test clears it before use.
        /// </summary>
        public static readonly List<string> Heard = new();
        protected internal override void OnApplicationQuit() => Heard.Add("behaviour");
    }

    [Fact]
    public void TheQuitRunsAtTheFrameEndBehavioursFirstThenTheQuitStepsOnce()
    {
        QuitListener.Heard.Clear();
        _fx.Host.Boot(() => new GameObject("listener").AddComponent<QuitListener>());
        EngineLoop.AddQuitStep(1, () => QuitListener.Heard.Add("step"));
        var source = new Signals();
        var exits = new List<int>();
        using (var quit = new SignalQuit(source, exits.Add, graceSeconds: 0))
        {
            // Raising the signal calls its handlers straight away on this thread, so the empty
            // list proves that the quit waits for the frame.
            source.Raise(StopSignal.Terminate);
            Assert.Empty(QuitListener.Heard);

            _fx.Host.RunFrame();
            // A second frame and a direct `Quit` follow the finished quit; neither may run the
            // listener or the step again.
            _fx.Host.RunFrame();
            _fx.Host.Quit();

            Assert.True(_fx.Host.Quitting);
            Assert.Equal(new[] { "behaviour", "step" }, QuitListener.Heard);
            Assert.Empty(exits);
        }
        // Disposing `SignalQuit` also disposes the source it was given.
        Assert.True(source.Disposed);

        // Signals after the program has ended its quit are not heard any more.
        source.Raise(StopSignal.Terminate);
        Assert.Empty(exits);
    }
}
