using System.Text;
using Engine;

namespace Desktop;

/// <summary>
/// Writes the engine log to "log.txt" in the data folder. Each start begins a new file and keeps the
/// previous run's as "log-prev.txt", so the log of a run that went wrong survives the next start.
/// </summary>
public sealed class FileLogSink : IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log-prev.txt";

    private readonly object _lock = new();
    private StreamWriter? _writer;

    private FileLogSink(StreamWriter writer, string path)
    {
        _writer = writer;
        FilePath = path;
    }

    /// <summary>The log file being written.</summary>
    public string FilePath { get; }

    /// <summary>Opens the log of a data folder, or returns null (with a line on stderr) when it can't be written.</summary>
    public static FileLogSink? Open(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(dataFolder, PreviousFileName), overwrite: true);
            var writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), new UTF8Encoding(false)) { AutoFlush = true };
            return new FileLogSink(writer, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"log file not written: {path} ({e.Message})");
            return null;
        }
    }

    /// <summary>Writes one entry; usable as an <see cref="Debug.AddSink"/> sink from any thread.</summary>
    public void Write(LogType type, string text)
    {
        lock (_lock)
        {
            if (_writer == null) return;
            try
            {
                _writer.WriteLine(type is LogType.Log ? text : $"[{type}] {text}");
            }
            catch (IOException)
            {
                // A full disk must not take the game down with it; the console still has the log.
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            try
            {
                _writer?.Dispose();
            }
            catch (IOException)
            {
                // What a full disk refused is lost; ending the program must not fail on it.
            }
            _writer = null;
        }
    }
}
