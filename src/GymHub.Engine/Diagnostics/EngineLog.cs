using System.Globalization;

namespace GymHub.Engine;

public enum LogLevel { Info, Warning, Error }

public record struct LogEntry(LogLevel Level, string Message);

/// <summary>
/// The engine's log: each line goes to stderr (when echoing) and to a log file, and the most recent lines stay in
/// memory for tests and diagnostics. Logging never throws; a log file that cannot be written is given up with one
/// note on stderr.
/// </summary>
public sealed class EngineLog : IDisposable
{
    public const int MaxEntries = 10_000;
    public const long DefaultMaxFileBytes = 1 << 20;

    private readonly object _gate = new();
    private readonly bool _echo;
    private readonly LogEntry[] _ring = new LogEntry[MaxEntries];
    private int _start;
    private int _count;
    private readonly long _maxFileBytes;
    private string? _path;
    private StreamWriter? _file;

    /// <param name="maxFileBytes">Past this size the file is rolled over to "&lt;name&gt;.1", so it never grows without bound.</param>
    public EngineLog(string? logFilePath, bool echoToStderr, long maxFileBytes = DefaultMaxFileBytes)
    {
        _echo = echoToStderr;
        _maxFileBytes = maxFileBytes;
        if (logFilePath == null) return;
        try
        {
            _path = Path.GetFullPath(logFilePath);
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            OpenFile();
            // Lines carry times only, so each run starts with its date.
            _file!.WriteLine("---- GymHub started " + DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture) + " ----");
        }
        catch (Exception e)
        {
            WriteStderr($"log file '{logFilePath}' cannot be opened ({e.Message}); logging without it");
            _file = null;
        }
    }

    /// <summary>A snapshot of the last <see cref="MaxEntries"/> lines, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
            {
                var copy = new LogEntry[_count];
                for (var i = 0; i < _count; i++) copy[i] = _ring[(_start + i) % MaxEntries];
                return copy;
            }
        }
    }

    public IEnumerable<LogEntry> Errors => Entries.Where(e => e.Level == LogLevel.Error);

    public void Info(string m) => Write(LogLevel.Info, m);
    public void Warn(string m) => Write(LogLevel.Warning, m);
    public void Error(string m) => Write(LogLevel.Error, m);

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void Write(LogLevel level, string message)
    {
        var line = DateTime.Now.ToString("HH:mm:ss.fff", CultureInfo.InvariantCulture) + " " + Label(level) + " " + message;
        lock (_gate)
        {
            if (_count < MaxEntries) _ring[(_start + _count++) % MaxEntries] = new LogEntry(level, message);
            else
            {
                _ring[_start] = new LogEntry(level, message);
                _start = (_start + 1) % MaxEntries;
            }
            if (_echo) WriteStderr(line);
            if (_file == null) return;
            try
            {
                _file.WriteLine(line);
                if (_file.BaseStream.Length > _maxFileBytes) OpenFile();
            }
            catch (Exception e)
            {
                // A full disk or a vanished mount: stop writing the file rather than fail every line.
                WriteStderr($"log file write failed ({e.Message}); logging without it");
                try { _file.Dispose(); } catch (IOException) { }
                _file = null;
            }
        }
    }

    // Opens the file for appending, first rolling it over to "<name>.1" (replacing an older one) when it is full.
    private void OpenFile()
    {
        _file?.Dispose();
        _file = null;
        var path = _path!;
        var info = new FileInfo(path);
        if (info.Exists && info.Length > _maxFileBytes) File.Move(path, path + ".1", overwrite: true);
        // ReadWrite sharing so that a second process or a test can read the log while the game runs.
        var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        _file = new StreamWriter(stream) { AutoFlush = true };
    }

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARN",
        _ => "ERROR",
    };

    private static void WriteStderr(string line)
    {
        try { Console.Error.WriteLine(line); }
        catch (IOException) { }
    }
}
