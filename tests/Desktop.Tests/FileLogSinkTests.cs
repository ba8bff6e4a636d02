/*
 * Checks the log file's life: entries reach the disk while the sink is open, a new start moves the
 * old log aside, and a closed sink or an unusable folder raises no exception. Each test works in
 * its own temporary folder, which Dispose removes, so a sink must be closed before its test ends.
 */
using Desktop;
using Engine;

namespace Desktop.Tests;

public sealed class FileLogSinkTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("gunshop-log-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void EntriesAreWrittenAsTheyComeWithTheirKind()
    {
        using var sink = FileLogSink.Open(_dir)!;

        sink.Write(LogType.Log, "started");
        sink.Write(LogType.Error, "存档损坏");

        Assert.Equal(["started", "[Error] 存档损坏"], ReadShared(Path.Combine(_dir, "log.txt")));
    }

    [Fact]
    public void TheNextStartKeepsThePreviousRunsLog()
    {
        // The first run is closed before the second opens, as when a game ends and is started
        // again.
        using (var first = FileLogSink.Open(_dir)!) first.Write(LogType.Exception, "crashed here");

        using var second = FileLogSink.Open(_dir)!;
        second.Write(LogType.Log, "fresh");

        Assert.Equal(["[Exception] crashed here"], File.ReadAllLines(Path.Combine(_dir, "log-prev.txt")));
        Assert.Equal(["fresh"], ReadShared(Path.Combine(_dir, "log.txt")));
    }

    [Fact]
    public void WritingAfterCloseIsIgnored()
    {
        var sink = FileLogSink.Open(_dir)!;
        sink.Dispose();

        sink.Write(LogType.Log, "late");

        Assert.Empty(File.ReadAllLines(Path.Combine(_dir, "log.txt")));
    }

    [Fact]
    public void AFolderThatCantHoldTheLogGivesNoSink()
    {
        var notAFolder = Path.Combine(_dir, "file");
        File.WriteAllText(notAFolder, "");

        Assert.Null(FileLogSink.Open(notAFolder));
    }

    private static string[] ReadShared(string path)
    {
        // The sink still holds the file open for writing, so the reader has to share write access;
        // File.ReadAllLines does not, and can fail on Windows.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
