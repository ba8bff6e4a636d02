using Desktop;
using EngineTexture = Engine.Texture2D;

namespace Desktop.Tests;

/// <summary>Reading texture pixels off the draw path (no GPU needed: only the pixels are checked).</summary>
public sealed class TextureDecoderTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gunshop-tex-").FullName;
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void PixelsComeBackPremultipliedAtTheFilesSize()
    {
        var texture = EngineTexture.FromPngFile(Path.Combine(Content, "Atlas", "LoadUI.png"))!;

        var decoded = TextureDecoder.Decode(texture);

        Assert.Null(decoded.Error);
        Assert.Equal((texture.width, texture.height), (decoded.Width, decoded.Height));
        var pixels = decoded.Pixels!;
        Assert.Equal(texture.width * texture.height * 4, pixels.Length);
        var translucent = 0;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            Assert.True(pixels[i] <= pixels[i + 3] && pixels[i + 1] <= pixels[i + 3] && pixels[i + 2] <= pixels[i + 3]);
            if (pixels[i + 3] is > 0 and < 255) translucent++;
        }
        Assert.True(translucent > 0, "the sheet has soft edges, so premultiplying is seen");
    }

    [Fact]
    public void AStartedTextureIsTakenOnceWithTheSamePixelsAsAPlainRead()
    {
        var decoder = new TextureDecoder();
        var texture = EngineTexture.FromPngFile(Path.Combine(Content, "Atlas", "LoadUI.png"))!;

        decoder.Start(texture);
        decoder.Start(texture);
        var taken = decoder.Take(texture);

        Assert.Equal(0, decoder.PendingCount);
        Assert.Equal(TextureDecoder.Decode(texture).Pixels, taken.Pixels);
    }

    [Theory]
    [InlineData("not a picture")]
    [InlineData("")]
    public void AnUnreadableFileIsAnErrorNotAThrow(string body)
    {
        var file = Path.Combine(_dir, "broken.png");
        File.WriteAllText(file, body);
        var missing = new EngineTexture(4, 4, Path.Combine(_dir, "missing.png"));

        var broken = TextureDecoder.Decode(new EngineTexture(4, 4, file));

        Assert.Null(broken.Pixels);
        Assert.False(string.IsNullOrEmpty(broken.Error));
        Assert.NotNull(TextureDecoder.Decode(missing).Error);
    }

    [Fact]
    public void TexturesMadeInCodeAreNotRead()
    {
        var decoder = new TextureDecoder();

        decoder.Start(new EngineTexture(2, 2) { Pixels = new byte[16] });

        Assert.Equal(0, decoder.PendingCount);
    }
}
