using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// Whole-file writes that never leave a half-written file: the bytes go to a temporary file of their own
/// beside the target, are flushed to the disk and renamed over the target, and the rename is made durable
/// by flushing the folder. The temporary name is unique to the write, so two writers never share one.
/// A write may keep the file it replaces as "name.bak".
/// </summary>
public static class SafeFile
{
    /// <summary>UTF-8 with a byte-order mark, the encoding of every save file.</summary>
    public static readonly Encoding Utf8Bom = new UTF8Encoding(encoderShouldEmitUTF8Identifier: true);

    /// <summary>The suffix of the copy of the previous write that <see cref="WriteAllBytes(string, ReadOnlySpan{byte}, bool)"/> keeps on request.</summary>
    public const string BackupSuffix = ".bak";

    /// <summary>The ending of every temporary file of a write.</summary>
    public const string TempSuffix = ".tmp";

    private static long s_writes;

    public static void WriteAllText(string path, string text, Encoding encoding, bool keepBackup = false) =>
        WriteAllBytes(path, Encode(text, encoding), keepBackup);

    /// <summary>The bytes of a file holding <paramref name="text"/>: the encoding's preamble (a byte-order mark), then the text.</summary>
    public static byte[] Encode(string text, Encoding encoding)
    {
        var preamble = encoding.GetPreamble();
        var bytes = new byte[preamble.Length + encoding.GetByteCount(text)];
        preamble.CopyTo(bytes, 0);
        encoding.GetBytes(text, 0, text.Length, bytes, preamble.Length);
        return bytes;
    }

    /// <summary>
    /// Writes <paramref name="bytes"/> as the whole content of <paramref name="path"/>. With
    /// <paramref name="keepBackup"/> the file being replaced becomes "path.bak" just before the new one takes
    /// its place. A failure is thrown and leaves the old file (or, failing between the two renames, its
    /// ".bak") and no temporary file behind.
    /// </summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, bool keepBackup = false) =>
        WriteAllBytes(FileSystem.Current, path, bytes, keepBackup);

    /// <summary>
    /// <see cref="WriteAllBytes(string, ReadOnlySpan{byte}, bool)"/> on a given file system, for a write that runs away from
    /// the thread whose run chose the file system.
    /// </summary>
    public static void WriteAllBytes(IFileSystem fs, string path, ReadOnlySpan<byte> bytes, bool keepBackup = false)
    {
        ArgumentNullException.ThrowIfNull(fs);
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) fs.CreateDirectory(dir);
        var temp = TempPathFor(full);
        try
        {
            fs.WriteNewFile(temp, bytes);
            if (keepBackup && fs.FileExists(full)) fs.MoveFile(full, full + BackupSuffix, overwrite: true);
            fs.MoveFile(temp, full, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(fs, temp);
            throw;
        }
        if (!string.IsNullOrEmpty(dir)) fs.FlushDirectory(dir);
    }

    /// <summary>
    /// The file that stands where a folder on the way to <paramref name="path"/> should be (the file's own
    /// folder or one above it), or null when there is none: a write there fails with a message that only says
    /// that "the file already exists", which is not what is wrong.
    /// </summary>
    public static string? FileInPlaceOfFolder(IFileSystem fs, string path)
    {
        ArgumentNullException.ThrowIfNull(fs);
        for (var dir = Path.GetDirectoryName(Path.GetFullPath(path)); !string.IsNullOrEmpty(dir); dir = Path.GetDirectoryName(dir))
        {
            if (fs.DirectoryExists(dir)) return null;
            if (fs.FileExists(dir)) return dir;
        }
        return null;
    }

    /// <summary>
    /// What a failed write to <paramref name="path"/> means to the player: a file in place of its folder named as
    /// such (<paramref name="folderName"/> is how the folder is called, "save folder"), else null.
    /// </summary>
    public static string? FolderProblem(IFileSystem fs, string path, string folderName)
    {
        var blocker = FileInPlaceOfFolder(fs, path);
        if (blocker == null) return null;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        return blocker == folder
            ? $"a file stands where the {folderName} {folder} should be"
            : $"a file stands where the folder {blocker} should be, on the way to the {folderName} {folder}";
    }

    /// <summary>The text of a whole file, read as UTF-8, without a leading byte-order mark.</summary>
    public static string ReadAllText(string path)
    {
        var bytes = FileSystem.Current.ReadAllBytes(path);
        var preamble = Utf8Bom.GetPreamble();
        var start = bytes.AsSpan().StartsWith(preamble) ? preamble.Length : 0;
        return new UTF8Encoding(false).GetString(bytes, start, bytes.Length - start);
    }

    /// <summary>
    /// The text of a file (<see cref="ReadAllText"/>), or null: with <paramref name="problem"/> null when there is no
    /// file, else why it cannot be read (a folder stands in its place, or reading it fails).
    /// </summary>
    public static string? TryReadAllText(string path, out string? problem)
    {
        problem = null;
        var fs = FileSystem.Current;
        if (fs.DirectoryExists(path))
        {
            problem = "a folder is in its place";
            return null;
        }
        if (!fs.FileExists(path)) return null;
        try
        {
            return ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "it cannot be read: " + e.Message;
            return null;
        }
    }

    /// <summary>A temporary path beside <paramref name="path"/> that no other write uses: the process id and a count.</summary>
    public static string TempPathFor(string path)
    {
        var n = Interlocked.Increment(ref s_writes);
        return string.Create(CultureInfo.InvariantCulture, $"{path}.{Environment.ProcessId}-{n}{TempSuffix}");
    }

    private static void TryDelete(IFileSystem fs, string path)
    {
        try
        {
            if (fs.FileExists(path)) fs.DeleteFile(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The write has already failed; a leftover temporary file harms nothing.
        }
    }
}
