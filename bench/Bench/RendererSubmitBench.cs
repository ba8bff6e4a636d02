using BenchmarkDotNet.Attributes;
using Desktop;
using Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Bench;

/// <summary>
/// The desktop renderer drawing a recorded frame into a real window (run under a display, e.g.
/// <c>xvfb-run</c>, with software GL as players without a GPU have it): the main screen as it first
/// settles, the full shop, and an empty frame (only the clear: what the graphics driver costs a frame
/// whatever is drawn). <see cref="Submit"/> draws the recorded list; <see cref="BuildAndSubmit"/>
/// also builds the list from the live scene, as a frame does. The draw calls and quads of the frame
/// are printed when the benchmark starts. BenchmarkDotNet runs each case in its own process, so one
/// window per process holds.
/// </summary>
[MemoryDiagnoser]
public class RendererSubmitBench
{
    private sealed class Window : Microsoft.Xna.Framework.Game
    {
        public Window() => _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = DesktopGame.WindowWidth,
            PreferredBackBufferHeight = DesktopGame.WindowHeight,
            SynchronizeWithVerticalRetrace = false,
        };
    }

    private ShopScene _scene = null!;
    private FontBook _fonts = null!;
    private Window _window = null!;
    private DrawListRenderer _renderer = null!;
    private DrawList _list = null!;

    [Params("main", "shop", "empty")]
    public string Screen = "main";

    [GlobalSetup]
    public void Setup()
    {
        _fonts = FontBook.Load(Path.Combine(AppContext.BaseDirectory, "content"));
        TextMetrics.Measurer = _fonts;
        _scene = new ShopScene();
        if (Screen == "shop") _scene.Fill();
        _window = new Window();
        _window.RunOneFrame();
        Renderer.SetScreenSize(DesktopGame.WindowWidth, DesktopGame.WindowHeight);
        _list = Screen == "empty" ? new DrawList() : _scene.Record();
        _renderer = new DrawListRenderer(_window.GraphicsDevice, _fonts);
        for (var i = 0; i < 3; i++) _renderer.Draw(_list);
        var inOrder = _renderer.DrawCallsInOrder;
        Console.WriteLine($"// {Screen}: {_list.Count} commands, {_scene.People} people, {_renderer.Quads} quads ({_renderer.CulledQuads} off screen left out), " +
                          $"{_renderer.DrawCalls} draw calls ({inOrder} if drawn strictly in order)");
        // The time is what the driver's own threads add while they rasterize; this is the drawing thread's share.
        if (ThreadCpu.Now() is { } before)
        {
            const int draws = 300;
            for (var i = 0; i < draws; i++) _renderer.Draw(_list);
            Console.WriteLine($"// {Screen}: {(ThreadCpu.Now()!.Value - before).TotalMilliseconds / draws:0.000} ms of the drawing thread's CPU per frame ({draws} frames)");
        }
    }

    [Benchmark]
    public int Submit()
    {
        _renderer.Draw(_list);
        return _renderer.DrawCalls;
    }

    [Benchmark]
    public int BuildAndSubmit()
    {
        _renderer.Draw(Screen == "empty" ? _list : Renderer.BuildFrame());
        return _renderer.DrawCalls;
    }


    [GlobalCleanup]
    public void Cleanup()
    {
        _renderer.Dispose();
        _window.Dispose();
        _fonts.Dispose();
        _scene.Dispose();
    }
}

