using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// Keeps a data folder to one running program: an exclusively opened lock file in the folder, held for
/// the program's life. The operating system lets go of it when the program ends in any way, kill -9
/// included, so a stale lock file never keeps the game out.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "gunshop.lock";

    private FileStream? _stream;

    private DataFolderLock(FileStream stream, string path)
    {
        _stream = stream;
        FilePath = path;
    }

    public string FilePath { get; }

    /// <summary>
    /// Takes the folder's lock, or answers null when another program holds it. An <see cref="IOException"/>
    /// or <see cref="UnauthorizedAccessException"/> when the lock file cannot be made at all (a read-only folder).
    /// </summary>
    public static DataFolderLock? TryTake(string dataFolder) => TryTake(dataFolder, Open);

    /// <summary><see cref="TryTake(string)"/> with the lock file opened by <paramref name="open"/> (tests stand in a file system that refuses writes).</summary>
    internal static DataFolderLock? TryTake(string dataFolder, Func<string, FileMode, FileAccess, FileStream> open)
    {
        var path = Path.Combine(dataFolder, FileName);
        FileStream stream;
        try
        {
            stream = open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        }
        catch (Exception e) when ((e is IOException or UnauthorizedAccessException) && File.Exists(path))
        {
            // Held by another copy, or a lock file left by an earlier run that can't be written to now (a
            // read-only disk, a file of another user's): opened for reading it still takes the lock, which only
            // another copy refuses.
            try
            {
                stream = open(path, FileMode.Open, FileAccess.Read);
            }
            catch (IOException)
            {
                return null;
            }
            return new DataFolderLock(stream, path);
        }
        // The holder's process id, for whoever looks at the folder while the game runs. A full disk may refuse
        // it; the lock is held all the same (the open file is the lock, not what it says).
        var pid = Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n");
        try
        {
            stream.SetLength(0);
            stream.Write(pid);
            stream.Flush();
        }
        catch (IOException)
        {
            // Nothing to do: the folder stays locked without the note.
        }
        return new DataFolderLock(stream, path);
    }

    // Unbuffered: a note the disk refused is not kept to be written again when the lock is let go.
    private static FileStream Open(string path, FileMode mode, FileAccess access) => new(path, mode, access, FileShare.None, bufferSize: 0);

    /// <summary>Lets go of the folder.</summary>
    public void Dispose()
    {
        var stream = _stream;
        _stream = null;
        try
        {
            stream?.Dispose();
        }
        catch (IOException)
        {
            // What a full disk refused of the note is lost; the file is closed and the folder free all the same.
        }
    }
}
