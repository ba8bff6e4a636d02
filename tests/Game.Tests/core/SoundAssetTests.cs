/*
 * Checks the shipped sound files in two ways: by loading them through the game's own path look-up,
 * and by reading the raw wav bytes from the output folder. Names beginning with BGM_ are treated
 * as music, with longer length limits and a check of the loop point.
 */
namespace Game.Tests.Core;

/// <summary>The generated sounds shipped in content/sounds.</summary>
public class SoundAssetTests
{
    public static TheoryData<EAudioClipName> Names()
    {
        var data = new TheoryData<EAudioClipName>();
        // None stands for no sound and has no file; it has a test of its own below.
        foreach (var n in Enum.GetValues<EAudioClipName>())
            if (n != EAudioClipName.None) data.Add(n);
        return data;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySoundNameLoadsAClipFromItsPath(EAudioClipName name)
    {
        using var core = new CoreHeadless();
        var clip = Resources.Load<AudioClip>(AudioBridge.GetLoadPath(name));
        Assert.NotNull(clip);
        Assert.Equal(name.ToString(), clip!.name);
        Assert.Equal((1, 22050), (clip.channels, clip.frequency));
        var music = name.ToString().StartsWith("BGM_", StringComparison.Ordinal);
        if (music) Assert.InRange(clip.length, 8f, 15.5f);
        else Assert.InRange(clip.length, 0.05f, 2f);
        Assert.Empty(core.Errors);
    }

    [Fact]
    public void TheAbsentSoundHasNoFileAndPlaysNothing()
    {
        using var core = new CoreHeadless();
        Assert.Null(Resources.Load<AudioClip>(AudioBridge.GetLoadPath(EAudioClipName.None)));
        var manager = AudioManager.CreateInstance(null);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.None);
        Assert.Empty(manager.effectSources);
        Assert.Empty(core.Errors);
    }

    [Fact]
    public void TheMusicLoopsJoinWithoutAJumpAndAllSoundsStayUnderEightMegabytes()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "content", "sounds");
        long total = 0;
        foreach (var file in Directory.GetFiles(dir, "*.wav"))
        {
            var bytes = File.ReadAllBytes(file);
            // Counted before the skip below, so effects add to the total as well as music.
            total += bytes.Length;
            if (!Path.GetFileName(file).StartsWith("BGM_", StringComparison.Ordinal)) continue;
            // A plain wav header takes 44 bytes, so the first 16-bit sample starts there and the
            // last one fills the final two bytes. This relies on files with no extra chunks.
            var first = BitConverter.ToInt16(bytes, 44);
            var last = BitConverter.ToInt16(bytes, bytes.Length - 2);
            // The subtraction is done in int, so it cannot overflow: 900 and -1000 differ by 1900
            // and pass, while 1100 and -1000 differ by 2100 and fail.
            Assert.True(Math.Abs(first - last) < 2000, $"{Path.GetFileName(file)} jumps from {last} to {first} at its loop point");
        }
        Assert.True(total < 8L * 1024 * 1024, $"sounds take {total} bytes");
    }
}
