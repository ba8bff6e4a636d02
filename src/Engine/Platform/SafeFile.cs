using System.Text;

namespace Engine;

/// <summary>Whole-file writes that never leave a half-written file: write beside, flush, then rename over.</summary>
public static class SafeFile
{
    /// <summary>UTF-8 with a byte-order mark, the encoding of every save file.</summary>
    public static readonly Encoding Utf8Bom = new UTF8Encoding(encoderShouldEmitUTF8Identifier: true);

    public static void WriteAllText(string path, string text, Encoding encoding) => WriteAllBytes(path, encoding.GetPreamble().Concat(encoding.GetBytes(text)).ToArray());

    public static void WriteAllBytes(string path, byte[] bytes)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var temp = path + ".tmp";
        using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(bytes, 0, bytes.Length);
            fs.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }
}
