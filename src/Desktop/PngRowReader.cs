using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Reads the common kind of PNG file, 8-bit RGBA without interlacing (all of the game's art), straight into
/// its pixels: the image data is inflated by the system's zlib a row at a time into the pixel buffer, each
/// row unfiltered against the one before and premultiplied where it lies, so nothing but the pixels and two
/// rows is held, and a file is read in one pass. Any other kind of file, or one that does not read, is left
/// to the general reader (<see cref="TryRead"/> answers false).
/// </summary>
public static unsafe class PngRowReader
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private const int BytesPerPixel = 4;

    /// <summary>Widths and heights above this are left to the general reader.</summary>
    private const int MaxSide = 16384;

    /// <summary>
    /// Reads the file's pixels (RGBA, premultiplied alpha, row after row, held outside the managed heap until
    /// disposed); false, with nothing held, when the file is not of the kind read here or does not read.
    /// </summary>
    public static bool TryRead(Stream file, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out TextureDecoder.Decoded? pixels)
    {
        pixels = null;
        Span<byte> head = stackalloc byte[8 + 8 + 13 + 4];
        if (file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length) return false;
        if (!head[..8].SequenceEqual(Signature)) return false;
        if (BinaryPrimitives.ReadInt32BigEndian(head[8..]) != 13 || !head.Slice(12, 4).SequenceEqual("IHDR"u8)) return false;
        var w = BinaryPrimitives.ReadInt32BigEndian(head[16..]);
        var h = BinaryPrimitives.ReadInt32BigEndian(head[20..]);
        // Bit depth 8, colour type 6 (RGBA), deflate, adaptive filters, no interlacing.
        if (w <= 0 || h <= 0 || w > MaxSide || h > MaxSide || head[24] != 8 || head[25] != 6 || head[26] != 0 || head[27] != 0 || head[28] != 0)
            return false;

        var row = w * BytesPerPixel;
        var output = (byte*)Marshal.AllocHGlobal((IntPtr)((long)row * h));
        var lines = new byte[2 * (row + 1)];
        try
        {
            using (var data = new ZLibStream(new ImageData(file), CompressionMode.Decompress))
            {
                var previous = lines.AsSpan(0, row + 1);
                var current = lines.AsSpan(row + 1, row + 1);
                for (var y = 0; y < h; y++)
                {
                    if (data.ReadAtLeast(current, current.Length, throwOnEndOfStream: false) < current.Length) throw new InvalidDataException("image data ends early");
                    if (!Unfilter(current[0], current[1..], previous[1..], y == 0)) throw new InvalidDataException("unknown row filter");
                    var target = new Span<byte>(output + (long)y * row, row);
                    current[1..].CopyTo(target);
                    TextureDecoder.Premultiply(target);
                    var swap = previous;
                    previous = current;
                    current = swap;
                }
            }
            pixels = new TextureDecoder.Decoded(w, h, output, null);
            return true;
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            Marshal.FreeHGlobal((IntPtr)output);
            return false;
        }
    }

    /// <summary>Undoes a row's filter in place, against the row above (unfiltered; none for the first row).</summary>
    internal static bool Unfilter(byte filter, Span<byte> line, ReadOnlySpan<byte> above, bool first)
    {
        switch (filter)
        {
            case 0:
                return true;
            case 1:
                for (var i = BytesPerPixel; i < line.Length; i++) line[i] += line[i - BytesPerPixel];
                return true;
            case 2:
                if (!first)
                    for (var i = 0; i < line.Length; i++) line[i] += above[i];
                return true;
            case 3:
                for (var i = 0; i < line.Length; i++)
                {
                    var left = i >= BytesPerPixel ? line[i - BytesPerPixel] : 0;
                    var up = first ? 0 : above[i];
                    line[i] += (byte)((left + up) >> 1);
                }
                return true;
            case 4:
                for (var i = 0; i < line.Length; i++)
                {
                    int left = i >= BytesPerPixel ? line[i - BytesPerPixel] : 0;
                    int up = first ? 0 : above[i];
                    int upLeft = first || i < BytesPerPixel ? 0 : above[i - BytesPerPixel];
                    line[i] += Paeth(left, up, upLeft);
                }
                return true;
            default:
                return false;
        }
    }

    private static byte Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        if (pa <= pb && pa <= pc) return (byte)a;
        return pb <= pc ? (byte)b : (byte)c;
    }

    /// <summary>
    /// The zlib stream a PNG file's image-data chunks carry, read across the chunks as one: the file is read
    /// from just after its header chunk, other chunks before and between are stepped over, and the stream ends at
    /// the first chunk after the image data.
    /// </summary>
    private sealed class ImageData(Stream file) : Stream
    {
        /// <summary>Bytes of the current image-data chunk still to read.</summary>
        private int _left;
        private bool _started, _ended;

        public override int Read(Span<byte> buffer)
        {
            if (buffer.IsEmpty) return 0;
            while (_left == 0)
            {
                if (_ended) return 0;
                // The checksum of the chunk just read (none before the first).
                if (_started) Skip(4);
                if (!NextChunk(out var length, out var isData)) return 0;
                if (isData)
                {
                    _started = true;
                    _left = length;
                }
                else if (_started)
                {
                    _ended = true;
                    return 0;
                }
                else Skip(length + 4L);
            }
            var read = file.Read(buffer[..Math.Min(buffer.Length, _left)]);
            if (read == 0) throw new InvalidDataException("the file ends inside its image data");
            _left -= read;
            return read;
        }

        private bool NextChunk(out int length, out bool isData)
        {
            Span<byte> chunk = stackalloc byte[8];
            length = 0;
            isData = false;
            if (file.ReadAtLeast(chunk, 8, throwOnEndOfStream: false) < 8) return false;
            length = BinaryPrimitives.ReadInt32BigEndian(chunk);
            if (length < 0) throw new InvalidDataException("bad chunk length");
            isData = chunk.Slice(4, 4).SequenceEqual("IDAT"u8);
            return true;
        }

        private void Skip(long count)
        {
            if (file.CanSeek)
            {
                file.Seek(count, SeekOrigin.Current);
                return;
            }
            Span<byte> scratch = stackalloc byte[256];
            while (count > 0)
            {
                var read = file.Read(scratch[..(int)Math.Min(count, scratch.Length)]);
                if (read == 0) return;
                count -= read;
            }
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
