/*
 * Checks how the host reports pause, focus and quit to behaviours, and what Application's static
 * state shows afterwards. Listener records the callbacks in order, while Quitter requests a quit
 * from inside a frame.
 */
using Engine;

namespace Engine.Tests.Runtime;

public class ApplicationFlowTests
{
    private sealed class Listener : MonoBehaviour
    {
        public readonly List<string> Heard = new();
        protected internal override void OnApplicationPause(bool pause) => Heard.Add("pause " + pause);
        protected internal override void OnApplicationFocus(bool focus) => Heard.Add("focus " + focus);
        protected internal override void OnApplicationQuit() => Heard.Add("quit");
    }

    [Fact]
    public void FocusLossPausesOncePerChange()
    {
        using var f = new HeadlessFixture();
        var l = new GameObject("l").AddComponent<Listener>();
        f.Host.SetPaused(true);
        // Repeating the same state sends nothing. In both directions the focus callback comes
        // before the pause callback.
        f.Host.SetPaused(true);
        Assert.False(Application.isFocused);
        f.Host.SetPaused(false);
        Assert.Equal(new[] { "focus False", "pause True", "focus True", "pause False" }, l.Heard);
        Assert.True(Application.isFocused);
    }

    [Fact]
    public void QuitAskedDuringAFrameEndsTheProgramAfterThatFrame()
    {
        using var f = new HeadlessFixture();
        var l = new GameObject("l").AddComponent<Listener>();
        var quitter = new GameObject("q").AddComponent<Quitter>();
        f.Host.RunFrames(1);
        Assert.Empty(l.Heard);
        quitter.QuitNow = true;
        f.Host.RunFrames(1);
        Assert.Equal(new[] { "quit" }, l.Heard);
        Assert.True(f.Host.Quitting);
        Assert.False(Application.isPlaying);
        var frames = Time.frameCount;
        // Once the host has quit, further frames don't advance the frame count, and a second Quit
        // doesn't send "quit" again.
        f.Host.RunFrames(3);
        f.Host.Quit();
        Assert.Equal(frames, Time.frameCount);
        Assert.Single(l.Heard);
    }

    [Fact]
    public void QuitWritesThePreferences()
    {
        using var f = new HeadlessFixture();
        PlayerPrefs.SetString("Language", "En");
        // Removes any copy already on disk, so a file found afterwards must have been written by
        // Quit.
        File.Delete(Path.Combine(f.DataDir, PlayerPrefs.FileName));
        f.Host.Quit();
        Assert.True(File.Exists(Path.Combine(f.DataDir, PlayerPrefs.FileName)));
    }

    [Fact]
    public void ANewHostStartsWithoutAPendingQuit()
    {
        // No frame runs before this fixture is disposed, so the request is never acted on. The
        // next fixture must start with it cleared, or its first frame would quit.
        using (var f = new HeadlessFixture()) Application.Quit();
        using var g = new HeadlessFixture();
        Assert.False(Application.quitRequested);
        g.Host.RunFrames(1);
        Assert.False(g.Host.Quitting);
    }

    private sealed class Quitter : MonoBehaviour
    {
        /// <summary>
        /// Stays false for the first frame, which shows that an ordinary frame sends no quit.
        /// </summary>
        public bool QuitNow;
        protected internal override void Update() { if (QuitNow) Application.Quit(); }
    }
}
