namespace Engine;

/// <summary>
/// The file operations the engine's safe writing and the game's save service use, behind one interface
/// so tests can put a failing or counting disk in place of the real one (<see cref="FileSystem.Current"/>).
/// Failures are thrown as <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFileSystem
{
    bool FileExists(string path);

    bool DirectoryExists(string path);

    byte[] ReadAllBytes(string path);

    void CreateDirectory(string path);

    /// <summary>Creates a new file (failing when something is already there), writes the bytes and flushes them to the disk.</summary>
    void WriteNewFile(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file, replacing a file at the destination when <paramref name="overwrite"/> is set.</summary>
    void MoveFile(string from, string to, bool overwrite);

    void MoveDirectory(string from, string to);

    void DeleteFile(string path);

    /// <summary>Makes the renames inside a folder durable, as far as the platform can; never fails.</summary>
    void FlushDirectory(string path);
}
