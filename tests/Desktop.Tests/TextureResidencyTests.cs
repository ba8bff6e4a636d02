using Desktop;
using Engine.Rendering;
using EngineTexture = Engine.Texture2D;

namespace Desktop.Tests;

/// <summary>Letting go of the GPU copies of file textures not drawn lately, and reading them again when drawn (no GPU: copies are stand-ins).</summary>
public sealed class TextureResidencyTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gunshop-resident-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    private EngineTexture Picture(string name)
    {
        var file = Path.Combine(_dir, name + ".png");
        using (var stream = File.Create(file)) PngWriter.Write(stream, new byte[4 * 4 * 4], 4, 4);
        return EngineTexture.FromPngFile(file)!;
    }

    /// <summary>The frame a texture was last drawn in (copied at frame 0), and whether a look at frame <see cref="Now"/> keeps it.</summary>
    public static TheoryData<int, bool> LastDrawn => new()
    {
        { Now, true },
        { Now - TextureResidency.IdleFrames + 1, true },
        { Now - TextureResidency.IdleFrames, false },
        { 0, false },
    };

    private const int Now = TextureResidency.CheckEvery * (TextureResidency.IdleFrames / TextureResidency.CheckEvery + 10);

    [Theory]
    [MemberData(nameof(LastDrawn))]
    public void ACopyNotDrawnForTheIdleFramesIsLetGoAndItsHandleCleared(int lastDrawn, bool kept)
    {
        var residency = new TextureResidency();
        var texture = Picture("sheet");
        var copy = new object();
        texture.NativeHandle = copy;
        residency.Kept(texture, 0);
        texture.LastDrawnFrame = lastDrawn;
        var released = new List<object>();

        residency.LetGoIdle(Now, released.Add);

        Assert.Equal(kept, texture.NativeHandle == copy);
        Assert.Equal(kept ? Array.Empty<object>() : new[] { copy }, released);
        Assert.Equal(kept ? 1 : 0, residency.Count);
    }

    [Fact]
    public void TexturesMadeInCodeAreNeverLetGoAndIdleOnesOnlyGoAtALook()
    {
        var residency = new TextureResidency();
        var madeInCode = new EngineTexture(2, 2, null) { Pixels = new byte[16], NativeHandle = new object() };
        var file = Picture("sheet");
        file.NativeHandle = new object();
        residency.Kept(madeInCode, 0);
        residency.Kept(file, 0);
        var released = new List<object>();

        // Idle long enough, but between two looks: nothing goes yet.
        Assert.Equal(0, residency.LetGoIdle(TextureResidency.IdleFrames * 2 + 1, released.Add));
        Assert.Equal(1, residency.LetGoIdle(TextureResidency.IdleFrames * 2, released.Add));

        Assert.NotNull(madeInCode.NativeHandle);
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
        residency.LetGoIdle(TextureResidency.IdleFrames * 2, _ => { });
        Assert.Null(texture.NativeHandle);

        var list = new DrawList();
        list.Add(new DrawCommand { Kind = DrawKind.Sprite, Texture = texture });
        decoder.ReadyToDraw(list);
        decoder.WaitForReads();
        Assert.True(decoder.ReadyToDraw(list));
        decoder.UploadFinished(Copy, TimeSpan.FromSeconds(1), TimeSpan.MaxValue);

        Assert.NotNull(texture.NativeHandle);
        Assert.Equal(2, copies);
        Assert.Equal(1, residency.Count);
    }
}
