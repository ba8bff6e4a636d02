namespace Engine;

/// <summary>The file system in use: the real disk, unless a test put another in its place for the current run.</summary>
public static class FileSystem
{
    /// <summary>The real disk.</summary>
    public static readonly IFileSystem Disk = new DiskFileSystem();

    private static IFileSystem s_current = Disk;

    internal static void ResetForRun() => s_current = Disk;

    /// <summary>The file system of this run; every new engine run starts on the real disk.</summary>
    public static IFileSystem Current
    {
        get => s_current;
        set => s_current = value ?? Disk;
    }
}
