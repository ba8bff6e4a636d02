/*
 * Checks TextureResidency by handing it textures with plain objects as native handles, then
 * calling its idle look at chosen times and seeing which handles are cleared and passed to the
 * release callback. Times are plain numbers in seconds, so no test waits on a clock. The last test
 * joins it to TextureDecoder, going from read to copy to release and round again. Each test
 * instance writes its PNG files to its own temporary folder, deleted on dispose.
 */
using Desktop;
using Engine.Rendering;
using EngineTexture = Engine.Texture2D;

namespace Desktop.Tests;

/// <summary>Letting go of the GPU copies of file textures not drawn lately, and reading them again when drawn (no GPU: copies are stand-ins).</summary>
public sealed class TextureResidencyTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gunshop-resident-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// The texture comes from a real file, so its pixels can be read again after a release. The
    /// inner using closes the stream before the file is opened for reading.
    /// </summary>
    private EngineTexture Picture(string name)
    {
        var file = Path.Combine(_dir, name + ".png");
        using (var stream = File.Create(file)) PngWriter.Write(stream, new byte[4 * 4 * 4], 4, 4);
        return EngineTexture.FromPngFile(file)!;
    }

    /// <summary>When a texture was last drawn (copied at 0 s), and whether a look at <see cref="Now"/> keeps it.</summary>
    public static TheoryData<double, bool> LastDrawn => new()
    {
        { Now, true },
        { Now - TextureResidency.IdleSeconds + 0.1, true },
        { Now - TextureResidency.IdleSeconds, false },
        { 0, false },
    };

    private const double Now = TextureResidency.IdleSeconds * 3;

    [Theory]
    [MemberData(nameof(LastDrawn))]
    public void ACopyNotDrawnForTheIdleTimeIsLetGoAndItsHandleCleared(double lastDrawn, bool kept)
    {
        var residency = new TextureResidency();
        var texture = Picture("sheet");
        var copy = new object();
        texture.NativeHandle = copy;
        residency.Kept(texture, 0);
        texture.LastDrawnAt = lastDrawn;
        var released = new List<object>();

        residency.LetGoIdle(Now, released.Add);

        Assert.Equal(kept, texture.NativeHandle == copy);
        Assert.Equal(kept ? Array.Empty<object>() : new[] { copy }, released);
        Assert.Equal(kept ? 1 : 0, residency.Count);
    }

    [Fact]
    public void TexturesMadeInCodeOrKeptWhileIdleAreNeverLetGoAndIdleOnesGoAtTheNextLook()
    {
        var residency = new TextureResidency();
        var madeInCode = new EngineTexture(2, 2, null) { Pixels = new byte[16], NativeHandle = new object() };
        var preloaded = Picture("people");
        preloaded.NativeHandle = new object();
        var file = Picture("sheet");
        file.NativeHandle = new object();
        // All three count as copied at 0 s, so only their origin and the KeptWhileIdle flag can
        // set them apart.
        residency.Kept(madeInCode, 0);
        residency.Kept(preloaded, 0);
        residency.Kept(file, 0);
        preloaded.KeptWhileIdle = true;
        var released = new List<object>();

        // A look while the copy is fresh; the next one comes no sooner than a check's time later.
        Assert.Equal(0, residency.LetGoIdle(TextureResidency.IdleSeconds - TextureResidency.CheckEvery / 2, released.Add));
        // The file's texture is already idle long enough here, but only half of CheckEvery has
        // passed since the last look, so nothing is examined. Another half later the look runs and
        // releases it.
        Assert.Equal(0, residency.LetGoIdle(TextureResidency.IdleSeconds, released.Add));
        Assert.Equal(1, residency.LetGoIdle(TextureResidency.IdleSeconds + TextureResidency.CheckEvery / 2, released.Add));

        Assert.NotNull(madeInCode.NativeHandle);
        Assert.NotNull(preloaded.NativeHandle);
        Assert.Null(file.NativeHandle);
        Assert.Single(released);
    }

    [Fact]
    public void ATextureLetGoIsReadAgainWhenNextDrawnAndCopiedOnce()
    {
        var decoder = new TextureDecoder();
        var residency = new TextureResidency();
        var texture = Picture("panel");
        var copies = 0;
        // Stands in for the GPU upload: it takes over the decoded pixels, so it disposes them, and
        // registers the texture anew, since a release drops it from the count.
        object Copy(EngineTexture t, TextureDecoder.Decoded d)
        {
            copies++;
            d.Dispose();
            residency.Kept(t, 0);
            return new object();
        }
        decoder.Start(texture);
        decoder.WaitForReads();
        decoder.UploadFinished(Copy, TimeSpan.FromSeconds(1), TimeSpan.MaxValue);
        residency.LetGoIdle(TextureResidency.IdleSeconds, _ => { });
        Assert.Null(texture.NativeHandle);

        var list = new DrawList();
        list.Add(new DrawCommand { Kind = DrawKind.Sprite, Texture = texture });
        // Asking for the released texture starts a new read; the list is ready only once that read
        // has finished.
        decoder.ReadyToDraw(list);
        decoder.WaitForReads();
        Assert.True(decoder.ReadyToDraw(list));
        decoder.UploadFinished(Copy, TimeSpan.FromSeconds(1), TimeSpan.MaxValue);

        Assert.NotNull(texture.NativeHandle);
        // One copy from the first load and one after the release.
        Assert.Equal(2, copies);
        Assert.Equal(1, residency.Count);
    }
}
