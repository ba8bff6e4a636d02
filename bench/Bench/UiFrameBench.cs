/*
 * Times one engine step plus the building of its draw list, for a canvas whose children alternate
 * between images and texts. Setup builds the scene once per element count and runs two frames, so
 * first-frame work stays out of the measurement. Frame then steps that same host and returns the
 * list's length. Cleanup disposes the host before deleting the folder it was given.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Bench;

/// <summary>One headless frame of a canvas with many images and texts: update, input and draw-list passes.</summary>
[MemoryDiagnoser]
public class UiFrameBench
{
    private EngineHost _host = null!;
    private string _dir = "";

    [Params(200, 1000)]
    public int Elements;

    [GlobalSetup]
    public void Setup()
    {
        Debug.consoleEnabled = false;
        _dir = Path.Combine(Path.GetTempPath(), "gunshop-bench-" + Guid.NewGuid().ToString("N"));
        _host = new EngineHost(new FakeClock(), _dir);
        var root = new GameObject("Canvas", typeof(RectTransform));
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        root.AddComponent<GraphicRaycaster>();
        for (var i = 0; i < Elements; i++)
        {
            var go = new GameObject("Item" + i, typeof(RectTransform));
            go.transform.SetParent(root.transform, false);
            var rt = (RectTransform)go.transform;
            // Lays the items out 20 to a row by integer division: item 45 lands in column 5, row
            // 2, at (250, 80).
            rt.anchoredPosition = new Vector2(i % 20 * 50, i / 20 * 40);
            rt.sizeDelta = new Vector2(48, 36);
            if (i % 2 == 0) go.AddComponent<Image>().color = Color.gray;
            else go.AddComponent<Text>().text = "金币 " + i;
        }
        _host.RunFrames(2);
    }

    [Benchmark]
    public int Frame()
    {
        _host.Step(1.0 / 60);
        return Renderer.BuildFrame().Count;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _host.Dispose();
        Directory.Delete(_dir, true);
    }
}
