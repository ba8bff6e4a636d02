using System.Buffers.Binary;

namespace Game.Tests.Core;

/// <summary>A temporary content folder a test fills with sprite sheets and atlases; removed afterwards.</summary>
public sealed class ContentFolder : IDisposable
{
    public ContentFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "gunshop-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    /// <summary>Writes a PNG head of the given size (the engine reads only the head) and, with sprites, a sidecar listing them side by side.</summary>
    public void Sheet(string assetPath, int width, int height, params string[] spriteNames)
    {
        var file = Path.Combine(Root, assetPath + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var head = new byte[33];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(head, 0);
        BinaryPrimitives.WriteInt32BigEndian(head.AsSpan(8), 13);
        "IHDR"u8.ToArray().CopyTo(head, 12);
        BinaryPrimitives.WriteInt32BigEndian(head.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(head.AsSpan(20), height);
        head[24] = 8;
        head[25] = 6;
        File.WriteAllBytes(file, head);
        if (spriteNames.Length == 0) return;
        var w = width / spriteNames.Length;
        var entries = spriteNames.Select((n, i) => $"{{\"name\":\"{n}\",\"x\":{i * w},\"y\":0,\"width\":{w},\"height\":{height}}}");
        File.WriteAllText(Path.Combine(Root, assetPath + ".json"), "{\"sprites\":[" + string.Join(",", entries) + "]}");
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
