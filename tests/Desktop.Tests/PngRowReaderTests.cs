/*
 * Compares PngRowReader with stb, pixel for pixel, and checks that it declines files outside its
 * range. The game's own pictures come first, then small PNGs built here: Noise makes pixels, Png
 * filters them row by row, and PngOf wraps the rows in chunks with lengths and checksums. StbReads
 * gives the expected pixels, premultiplied because the reader's output is. The refusal tests
 * damage or vary such a file, and the last one follows an RGB file through TextureDecoder.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Desktop;
using StbImageSharp;

namespace Desktop.Tests;

/// <summary>The one-pass PNG reader against stb's reader, on the game's art and on files made to show each case.</summary>
public class PngRowReaderTests
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void EveryPictureOfTheGameReadsAsStbReadsIt()
    {
        var files = Directory.GetFiles(Content, "*.png", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            using var stream = File.OpenRead(file);
            // The file name is the assertion's message, so a failure tells which picture differs.
            Assert.True(PngRowReader.TryRead(stream, out var pixels), file);
            using (pixels)
            {
                var expected = StbReads(File.ReadAllBytes(file), out var w, out var h);
                Assert.Equal((w, h), (pixels.Width, pixels.Height));
                Assert.True(pixels.Span.SequenceEqual(expected), file);
            }
        }
    }

    public static TheoryData<string, int[], int> Cases => new()
    {
        // Which filter each row uses (repeating), and how many bytes of image data go in each chunk.
        { "no filter", [0], int.MaxValue },
        { "left", [1], int.MaxValue },
        { "up, first row too", [2], int.MaxValue },
        { "average, first row too", [3], int.MaxValue },
        { "paeth, first row too", [4], int.MaxValue },
        { "all five in turn", [4, 0, 1, 2, 3], int.MaxValue },
        { "data split over many chunks", [1, 4], 7 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void FilteredRowsAndSplitDataReadAsStbReadsThem(string name, int[] filters, int chunkBytes)
    {
        // Nine rows are more than the five filters, so the mixed case comes round to Paeth again
        // at row 5, this time with a row above it. A row is 13 × 4 = 52 bytes plus its filter
        // byte.
        const int width = 13, height = 9;
        var raw = Noise(width, height);
        var file = Png(width, height, raw, filters, chunkBytes);

        Assert.True(PngRowReader.TryRead(new MemoryStream(file), out var pixels), name);
        using (pixels)
        {
            Assert.Equal((width, height), (pixels.Width, pixels.Height));
            Assert.True(pixels.Span.SequenceEqual(StbReads(file, out _, out _)), name);
        }
    }

    [Theory]
    [InlineData("colour type RGB")]
    [InlineData("16 bits a channel")]
    [InlineData("interlaced")]
    [InlineData("unknown filter")]
    [InlineData("data ends early")]
    [InlineData("not a PNG")]
    public void OtherFilesAreLeftToTheGeneralReader(string kind)
    {
        // The edits below rely on fixed offsets: 8 signature bytes, a 4-byte length and a 4-byte
        // type put the header's data at 16. Width is at 16 to 19, height at 20 to 23, bit depth at
        // 24, colour type at 25 and interlacing at 28.
        var file = Png(4, 3, Noise(4, 3), [0], int.MaxValue);
        switch (kind)
        {
            case "colour type RGB": file[25] = 2; break;
            case "16 bits a channel": file[24] = 16; break;
            case "interlaced": file[28] = 1; break;
            // Filter 5 does not exist in PNG; Png predicts 0 for it, so the rows hold raw bytes
            // under an unknown number.
            case "unknown filter": file = Png(4, 3, Noise(4, 3), [5], int.MaxValue); break;
            // Data for two rows, 2 × 17 = 34 bytes, stands under a header that now claims three,
            // which need 51.
            case "data ends early": file = Png(4, 2, Noise(4, 2), [0], int.MaxValue); file[23] = 3; break;
            case "not a PNG": file[1] = (byte)'Q'; break;
        }

        Assert.False(PngRowReader.TryRead(new MemoryStream(file), out var pixels));
        Assert.Null(pixels);
    }

    [Fact]
    public void AnRgbFileStillDecodesThroughTheGeneralReader()
    {
        var dir = Directory.CreateTempSubdirectory("gunshop-png-").FullName;
        try
        {
            // 2×1 RGB, no filter: the texture decoder hands such a file to stb.
            var file = Path.Combine(dir, "rgb.png");
            // Colour type 2 is RGB; the leading 0 is the row's filter byte, followed by two pixels
            // of three bytes.
            File.WriteAllBytes(file, PngOf(2, 1, 2, [0, 10, 20, 30, 40, 50, 60], int.MaxValue));

            using var decoded = TextureDecoder.Decode(Engine.Texture2D.FromPngFile(file)!);

            Assert.Null(decoded.Error);
            // Missing alpha becomes 255, so premultiplying leaves the colours as they were.
            Assert.Equal(new byte[] { 10, 20, 30, 255, 40, 50, 60, 255 }, decoded.Pixels);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// Stb returns straight alpha, so the data is premultiplied in place before it is compared.
    /// </summary>
    private static byte[] StbReads(byte[] file, out int width, out int height)
    {
        var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
        width = image.Width;
        height = image.Height;
        var data = image.Data;
        TextureDecoder.Premultiply(data);
        return data;
    }

    /// <summary>RGBA noise with runs and soft alpha, so every filter and the premultiplying have work to do.</summary>
    private static byte[] Noise(int width, int height)
    {
        // The seed comes from the size, so a failing picture is the same on every run.
        var random = new Random(width * 31 + height);
        var pixels = new byte[width * height * 4];
        // Six bytes in each eleven are random and the other five follow a slow ramp. Eleven shares
        // no factor with the four channels, so both kinds fall on all of them.
        for (var i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i % 11 < 6 ? random.Next(256) : i / 5);
        return pixels;
    }

    /// <summary>An RGBA PNG whose rows use the given filters in turn, its image data cut into chunks of the given size.</summary>
    private static byte[] Png(int width, int height, byte[] rgba, int[] filters, int chunkBytes)
    {
        var row = width * 4;
        var lines = new byte[height * (row + 1)];
        for (var y = 0; y < height; y++)
        {
            var filter = filters[y % filters.Length];
            lines[y * (row + 1)] = (byte)filter;
            for (var i = 0; i < row; i++)
            {
                // Neighbours outside the picture count as 0, as PNG defines; that is what the
                // first-row cases exercise.
                int at(int yy, int ii) => yy < 0 || ii < 0 ? 0 : rgba[yy * row + ii];
                // Left means the same channel one pixel back, hence 4 bytes. Neighbours are read
                // from the unfiltered pixels, which a decoder has already rebuilt when it reaches
                // this byte.
                int left = at(y, i - 4), up = at(y - 1, i), upLeft = at(y - 1, i - 4);
                var predicted = filter switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) >> 1,
                    4 => PaethOf(left, up, upLeft),
                    _ => 0,
                };
                // The difference wraps modulo 256: 5 - 10 is stored as 251, and a decoder gets 251
                // + 10 = 261, or 5, back.
                lines[y * (row + 1) + 1 + i] = (byte)(rgba[y * row + i] - predicted);
            }
        }
        return PngOf(width, height, 6, lines, chunkBytes);
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c. With 50, 60 and 50 the estimate is 60, so b wins.
    /// Ties go to a, then b, then c; another order would encode rows that decoders undo
    /// differently.
    /// </summary>
    private static int PaethOf(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>A PNG of filtered rows: a text chunk before the image data and after it, the data in chunks of the given size.</summary>
    private static byte[] PngOf(int width, int height, byte colourType, byte[] lines, int chunkBytes)
    {
        using var compressed = new MemoryStream();
        // The compressor must be closed before the bytes are taken, since closing writes the last
        // block and checksum; leaveOpen keeps the memory stream usable.
        using (var z = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true)) z.Write(lines);
        var data = compressed.ToArray();
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // The last three bytes stay 0: the standard compression and filter methods, and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = colourType;
        Chunk(file, "IHDR", header);
        Chunk(file, "tEXt", "Comment\0before"u8.ToArray());
        // The inner Min keeps at + chunkBytes from overflowing when chunkBytes is int.MaxValue.
        // Twenty bytes in chunks of 7 come out as 7, 7 and 6.
        for (var at = 0; at < data.Length; at += chunkBytes) Chunk(file, "IDAT", data[at..Math.Min(data.Length, at + Math.Min(chunkBytes, data.Length))]);
        Chunk(file, "tEXt", "Comment\0after"u8.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers the type and the data; both are
    /// big-endian.
    /// </summary>
    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        var typed = System.Text.Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        file.Write(number);
    }

    /// <summary>The chunk checksum PNG files carry (CRC-32).</summary>
    private static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            // One bit at a time, lowest first, so the polynomial is in its bit-reversed form.
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
