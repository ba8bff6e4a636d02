namespace Game.Tests.Core;

/// <summary>
/// A headless engine over a content folder of silent WAV clips of known lengths ("sounds/e0".."e13"
/// of 1 s, "sounds/short" of 0.5 s, "sounds/long" of 10 s, music tracks of 8 s and the button sounds
/// of 2 s), with the audio manager made as start-up makes it.
/// </summary>
public sealed class AudioFixture : IDisposable
{
    public AudioFixture()
    {
        Content = Path.Combine(Path.GetTempPath(), "gunshop-audio-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Content, "sounds"));
        for (var i = 0; i < 14; i++) Wav($"e{i}", 1);
        Wav("short", 0.5);
        Wav("long", 10);
        foreach (var music in new[] { "BGM_Normal", "BGM_jiasu", "BGM_battle" }) Wav(music, 8);
        foreach (var button in Enum.GetNames<EAudioClip>()) Wav(button, 2);
        Core = new CoreHeadless(Content);
        Manager = AudioManager.CreateInstance(null);
    }

    public string Content { get; }
    public CoreHeadless Core { get; }
    public FakeClock Clock => Core.Clock;
    public AudioManager Manager { get; }

    /// <summary>Moves real time on and runs one frame.</summary>
    public void Step(double seconds) => Core.Host.Step(seconds);

    /// <summary>How many effect channels hold the clip of a path.</summary>
    public int EffectsHolding(string path) =>
        Manager.effectSources.Count(s => s.clip != null && s.clip.name == path[(path.LastIndexOf('/') + 1)..]);

    public bool Cached(string path) => Manager.clipCache.Any(k => k.path == path);

    private void Wav(string name, double seconds)
    {
        var frames = (int)(seconds * 22050);
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8);
        w.Write(36 + frames * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(22050);
        w.Write(44100);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(frames * 2);
        w.Write(new byte[frames * 2]);
        w.Flush();
        File.WriteAllBytes(Path.Combine(Content, "sounds", name + ".wav"), ms.ToArray());
    }

    public void Dispose()
    {
        Core.Dispose();
        try { Directory.Delete(Content, true); } catch (IOException) { }
    }
}
