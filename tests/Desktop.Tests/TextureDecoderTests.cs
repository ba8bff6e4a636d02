/*
 * Checks TextureDecoder from reading a file to handing its pixels over. Start begins a read, Take
 * gives the pixels to a draw that needs them, and UploadFinished passes finished reads to a copy
 * function within a frame's room and budget. ReadyToDraw tells whether a list can be drawn and
 * starts reads it lacks, while Hold and Release put other reads off. Any non-null NativeHandle
 * counts as a GPU copy, so plain objects stand for it, and a hand-moved clock sets what each copy
 * costs.
 */
using Desktop;
using EngineTexture = Engine.Texture2D;

namespace Desktop.Tests;

/// <summary>Reading texture pixels off the draw path (no GPU needed: only the pixels are checked).</summary>
public sealed class TextureDecoderTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gunshop-tex-").FullName;
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>A clock that stands still unless a test moves it, in milliseconds: what a copy costs is then the test's to say.</summary>
    private sealed class HandClock
    {
        public double Ms;
        /// <summary>
        /// Turns milliseconds into Stopwatch ticks: at 10,000,000 ticks a second, 2 ms becomes
        /// 20,000.
        /// </summary>
        public long Now() => (long)(Ms * System.Diagnostics.Stopwatch.Frequency / 1000);
    }

    [Fact]
    public void PixelsComeBackPremultipliedAtTheFilesSize()
    {
        var texture = EngineTexture.FromPngFile(Path.Combine(Content, "Atlas", "LoadUI.png"))!;

        var decoded = TextureDecoder.Decode(texture);

        Assert.Null(decoded.Error);
        Assert.Equal((texture.width, texture.height), (decoded.Width, decoded.Height));
        var pixels = decoded.Pixels!;
        // Four bytes a pixel, with alpha last, which is why the loop below steps by 4 and compares
        // with index i + 3.
        Assert.Equal(texture.width * texture.height * 4, pixels.Length);
        var translucent = 0;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Premultiplied colour is scaled by alpha, so no channel can exceed it; straight
            // colour in a soft edge could.
            Assert.True(pixels[i] <= pixels[i + 3] && pixels[i + 1] <= pixels[i + 3] && pixels[i + 2] <= pixels[i + 3]);
            if (pixels[i + 3] is > 0 and < 255) translucent++;
        }
        Assert.True(translucent > 0, "the sheet has soft edges, so premultiplying is seen");
    }

    [Fact]
    public void PixelsAreTheSameAsTheFrameworksOwnRead()
    {
        var file = Path.Combine(Content, "Atlas", "LoadUI.png");
        // StbImageSharp gives straight alpha and the framework's processor then premultiplies the
        // array in place, so every byte can be compared, rounding included.
        var expected = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(file), StbImageSharp.ColorComponents.RedGreenBlueAlpha).Data;
        Microsoft.Xna.Framework.Graphics.DefaultColorProcessors.PremultiplyAlpha(expected);

        using var decoded = TextureDecoder.Decode(EngineTexture.FromPngFile(file)!);

        Assert.True(decoded.Span.SequenceEqual(expected));
    }

    [Fact]
    public void FreedPixelsAreGone()
    {
        var decoded = TextureDecoder.Decode(EngineTexture.FromPngFile(Path.Combine(Content, "Atlas", "LoadUI.png"))!);
        Assert.True(decoded.Readable);

        decoded.Dispose();
        // A second Dispose must do no harm, and the pixels must read as gone rather than as freed
        // memory.
        decoded.Dispose();

        Assert.False(decoded.Readable);
        Assert.Null(decoded.Pixels);
        Assert.True(decoded.Span.IsEmpty);
    }

    [Fact]
    public void AStartedTextureIsTakenOnceWithTheSamePixelsAsAPlainRead()
    {
        var decoder = new TextureDecoder();
        var texture = EngineTexture.FromPngFile(Path.Combine(Content, "Atlas", "LoadUI.png"))!;

        decoder.Start(texture);
        // Starting the same texture again must not add a second read: one Take brings the pending
        // count to 0.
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
        // This file is never written, so it covers a failed open, while the theory's bodies cover
        // files that open but don't decode.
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

        // The texture has its pixels already and no source file, so there is nothing to read and
        // nothing becomes pending.
        decoder.Start(new EngineTexture(2, 2) { Pixels = new byte[16] });

        Assert.Equal(0, decoder.PendingCount);
    }

    [Fact]
    public void AListIsNotReadyWhileAPictureItDrawsFirstIsBeingReadAndStartsThatRead()
    {
        var decoder = new TextureDecoder();
        var onGpu = Picture("shown", 4, 4);
        onGpu.NativeHandle = new object();
        var madeInCode = new EngineTexture(2, 2) { Pixels = new byte[16] };
        // A picture whose file is a pipe: its read waits until the test writes the file's bytes into it.
        var pipe = Path.Combine(_dir, "late.png");
        // Needs a system with the mkfifo command. WaitForExit makes sure the pipe exists before
        // the read opens it.
        using (var made = System.Diagnostics.Process.Start("mkfifo", pipe)) made.WaitForExit();
        var late = new EngineTexture(4, 4, pipe);
        var list = new Engine.Rendering.DrawList();
        foreach (var texture in new[] { onGpu, madeInCode })
            list.Add(new Engine.Rendering.DrawCommand { Kind = Engine.Rendering.DrawKind.Sprite, Texture = texture });
        // One texture has a GPU copy and the other its pixels in memory, so neither needs a file
        // and no read is started.
        Assert.True(decoder.ReadyToDraw(list));
        Assert.Equal(0, decoder.PendingCount);

        list.Add(new Engine.Rendering.DrawCommand { Kind = Engine.Rendering.DrawKind.Sprite, Texture = late });
        Assert.False(decoder.ReadyToDraw(list));
        Assert.Equal(1, decoder.PendingCount);
        // Asking again during the read must not start another, so the count stays at 1.
        Assert.False(decoder.ReadyToDraw(list));
        Assert.Equal(1, decoder.PendingCount);

        var bytes = File.ReadAllBytes(Picture("source", 4, 4).SourceFile!);
        // Opening a pipe for writing waits until a reader has it open, which the read started
        // above provides. Closing the writer gives that reader its end of file.
        using (var writer = new FileStream(pipe, FileMode.Open, FileAccess.Write)) writer.Write(bytes);
        decoder.WaitForReads();
        // Read (or found unreadable, which the renderer reports when it draws it): the list draws now.
        Assert.True(decoder.ReadyToDraw(list));
        // ReadyToDraw only looks: the finished read stays pending until it is taken or uploaded.
        Assert.Equal(1, decoder.PendingCount);
    }

    public static TheoryData<string, bool> ListsAndTheirMissingCopies => new()
    {
        { "nothing drawn from a texture", false },
        { "only textures with a GPU copy", false },
        { "a picture read from a file with no copy yet", true },
        { "a texture made in code with no copy yet", true },
    };

    [Theory]
    [MemberData(nameof(ListsAndTheirMissingCopies))]
    public void AListTellsWhetherItDrawsTexturesWithNoGpuCopyYet(string list, bool missing)
    {
        var decoder = new TextureDecoder();
        var drawn = new Engine.Rendering.DrawList();
        // The fill and the text are in every case's list and must never count as a missing copy.
        drawn.Add(new Engine.Rendering.DrawCommand { Kind = Engine.Rendering.DrawKind.Fill });
        drawn.Add(new Engine.Rendering.DrawCommand { Kind = Engine.Rendering.DrawKind.Text, Text = "Agree", FontSize = 20 });
        var copied = Picture("copied", 4, 4);
        copied.NativeHandle = new object();
        // The copied texture stands first in one case and last in another, so the answer can't
        // rest on one position in the list. The first case falls to the default and adds no
        // texture.
        var textures = list switch
        {
            "only textures with a GPU copy" => new[] { copied },
            "a picture read from a file with no copy yet" => new[] { copied, Picture("new", 4, 4) },
            "a texture made in code with no copy yet" => new[] { new EngineTexture(2, 2) { Pixels = new byte[16] }, copied },
            _ => Array.Empty<EngineTexture>(),
        };
        foreach (var texture in textures)
            drawn.Add(new Engine.Rendering.DrawCommand { Kind = Engine.Rendering.DrawKind.Sprite, Texture = texture });

        // The return value is ignored because it answers another question: a texture made in code
        // is ready to draw even with its copy missing.
        decoder.ReadyToDraw(drawn, out var copiesMissing);

        Assert.Equal(missing, copiesMissing);
    }

    [Fact]
    public void HeldTexturesAreReadOnlyOnReleaseUnlessAFrameDrawsThem()
    {
        var decoder = new TextureDecoder();
        var before = Picture("before", 4, 4);
        var behind = Picture("behind", 4, 4);
        var drawn = Picture("drawn", 4, 4);
        decoder.Start(before);

        decoder.Hold();
        // Hold and Release are each called twice to show that they don't nest and that repeating
        // them changes nothing.
        decoder.Hold();
        decoder.Start(behind);
        decoder.Start(drawn);
        var list = new Engine.Rendering.DrawList();
        list.Add(new Engine.Rendering.DrawCommand { Kind = Engine.Rendering.DrawKind.Sprite, Texture = drawn });
        decoder.ReadyToDraw(list);

        // The one told of before the hold and the one drawn are read; the other waits.
        Assert.Equal(2, decoder.PendingCount);
        // Drawing starts the read of "drawn" but doesn't take it off the held list, so both held
        // textures still count.
        Assert.Equal(2, decoder.HeldCount);
        decoder.WaitForReads();
        Assert.NotNull(decoder.Take(drawn).Pixels);
        // With a GPU copy in place, Release must not read "drawn" again. Only "behind" is started,
        // which with "before" makes the 2 pending below.
        drawn.NativeHandle = new object();

        decoder.Release();
        decoder.Release();
        Assert.Equal(0, decoder.HeldCount);
        Assert.Equal(2, decoder.PendingCount);
        decoder.Start(Picture("after", 4, 4));
        // After the release a start reads at once again, so the count goes from 2 to 3.
        Assert.Equal(3, decoder.PendingCount);
        Assert.NotNull(decoder.Take(behind).Pixels);
    }

    [Fact]
    public void TexturesHeldWhenTheGameEndsAreNeverRead()
    {
        var decoder = new TextureDecoder();
        decoder.Hold();
        decoder.Start(Picture("behind", 4, 4));

        // Stop comes before Release on purpose: it must empty the held list so that the release
        // finds nothing to start.
        decoder.Stop();
        decoder.Release();

        Assert.Equal(0, decoder.HeldCount);
        Assert.Equal(0, decoder.PendingCount);
    }

    /// <summary>A texture of the given size read from a PNG file of its own.</summary>
    private EngineTexture Picture(string name, int width, int height)
    {
        var file = Path.Combine(_dir, name + ".png");
        using (var stream = File.Create(file)) PngWriter.Write(stream, new byte[width * height * 4], width, height);
        return EngineTexture.FromPngFile(file)!;
    }

    [Fact]
    public void ABigCopyWaitsForAFrameWithRoomButNotForever()
    {
        // This clock never moves, so copies seem to take no time and only the cost estimated from
        // the picture's size decides.
        var decoder = new TextureDecoder(new HandClock().Now);
        var big = Picture("big", 1024, 1024);     // about 3 ms at the starting rate
        var small = Picture("small", 8, 8);
        decoder.Start(big);
        decoder.Start(small);
        decoder.WaitForReads();
        var copied = new List<string>();
        object Copy(EngineTexture t, TextureDecoder.Decoded d) { copied.Add(Path.GetFileNameWithoutExtension(t.SourceFile!)); return new object(); }
        var room = TimeSpan.FromMilliseconds(1);

        // A busy frame: the small copy goes, the big one waits.
        Assert.Equal(1, decoder.UploadFinished(Copy, TimeSpan.FromSeconds(1), room));
        Assert.Equal(new[] { "small" }, copied);
        Assert.Null(big.NativeHandle);
        // Counting from 1 includes the refusal above, so the big picture has now been passed over
        // MaxWaits times and is still waiting.
        for (var i = 1; i < TextureDecoder.MaxWaits; i++) decoder.UploadFinished(Copy, TimeSpan.FromSeconds(1), room);
        Assert.Equal(1, decoder.WaitingCount);

        // It has waited long enough: it is copied even in a busy frame.
        decoder.UploadFinished(Copy, TimeSpan.FromSeconds(1), room);
        Assert.Equal(new[] { "small", "big" }, copied);
        Assert.NotNull(big.NativeHandle);
        Assert.Equal(0, decoder.WaitingCount);
    }

    [Fact]
    public void AWaitingTextureTakenByADrawIsNotCopiedAgainAndARoomyFrameCopiesAll()
    {
        var decoder = new TextureDecoder(new HandClock().Now);
        var first = Picture("first", 1024, 1024);
        var second = Picture("second", 1024, 1024);
        var third = Picture("third", 16, 16);
        foreach (var t in new[] { first, second, third }) decoder.Start(t);
        decoder.WaitForReads();
        var copied = new List<string>();
        object Copy(EngineTexture t, TextureDecoder.Decoded d) { copied.Add(Path.GetFileNameWithoutExtension(t.SourceFile!)); return new object(); }

        decoder.UploadFinished(Copy, TimeSpan.FromSeconds(1), TimeSpan.FromMilliseconds(1));
        Assert.Equal(new[] { "third" }, copied);
        // The first is drawn before a frame has room: the draw takes its pixels itself.
        Assert.NotNull(decoder.Take(first).Pixels);

        // Unlimited room lets the second go, and "first" must not appear because its pixels were
        // already taken.
        decoder.UploadFinished(Copy, TimeSpan.FromSeconds(1), TimeSpan.MaxValue);
        Assert.Equal(new[] { "third", "second" }, copied);
        Assert.Equal(0, decoder.WaitingCount);
        Assert.Equal(0, decoder.PendingCount);
    }

    [Theory]
    // what each copy takes, the frame's room and the budget (ms; 0 is no limit) → copies made of two small pictures
    [InlineData(0, 1, 1000, 2)]
    [InlineData(2, 1, 1000, 1)]
    [InlineData(2, 0, 1, 1)]
    [InlineData(2, 0, 1000, 2)]
    public void TheTimeCopiesTakeCountsAgainstTheFramesRoomAndItsBudget(double copyMs, double roomMs, double budgetMs, int made)
    {
        var clock = new HandClock();
        var decoder = new TextureDecoder(clock.Now);
        decoder.Start(Picture("one", 8, 8));
        decoder.Start(Picture("two", 8, 8));
        decoder.WaitForReads();
        // Moving the clock inside the copy is how a copy seems to take time to the decoder, which
        // reads the clock around it.
        object Copy(EngineTexture t, TextureDecoder.Decoded d) { clock.Ms += copyMs; return new object(); }
        var room = roomMs == 0 ? TimeSpan.MaxValue : TimeSpan.FromMilliseconds(roomMs);

        // With 2 ms a copy, the first uses up 1 ms of room or 1 ms of budget and the second waits.
        // With no cost, or with no room limit and a budget of 1000 ms, both go.
        Assert.Equal(made, decoder.UploadFinished(Copy, TimeSpan.FromMilliseconds(budgetMs), room));
        Assert.Equal(2 - made, decoder.WaitingCount);
    }

    [Fact]
    public void ABigCopyTeachesTheRateTheNextCopiesAreJudgedBy()
    {
        var clock = new HandClock();
        var decoder = new TextureDecoder(clock.Now);
        // The picture has 1024 × 1024 = 1,048,576 pixels, so a 10 ms copy comes to about 9.54 ns a
        // pixel, which is then averaged with the starting rate.
        decoder.Start(Picture("big", 1024, 1024));
        decoder.WaitForReads();
        object Copy(EngineTexture t, TextureDecoder.Decoded d) { clock.Ms += 10; return new object(); }

        Assert.Equal(1, decoder.UploadFinished(Copy, TimeSpan.FromSeconds(1), TimeSpan.MaxValue));
        // Half the starting rate, half the 10 ms over a million pixels this copy took.
        Assert.Equal((TextureDecoder.StartNanosecondsPerPixel + 10e6 / (1024 * 1024)) / 2, decoder.NanosecondsPerPixel, 6);
    }
}
