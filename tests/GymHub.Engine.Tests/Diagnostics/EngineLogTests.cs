/*
 * Checks the engine log's two outputs: a file that is appended to across runs and rolled over by
 * size, and a bounded list of recent entries in memory. Each test writes through a log, then reads
 * back the file or the list. xUnit makes a new instance of the class for every test, so each gets
 * its own temporary folder, disposed of afterwards.
 */
namespace GymHub.Engine.Tests.Diagnostics;

public sealed class EngineLogTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Lines_are_appended_to_the_file_across_runs()
    {
        // The log has to create the missing subfolders itself.
        var path = Path.Combine(_folder.Path, "logs", "deep", "gymhub.log");
        using (var first = new EngineLog(path, echoToStderr: false))
        {
            first.Info("booted");
            first.Warn("slow frame");
            // The writer flushes each line: a crash loses nothing already logged.
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            Assert.EndsWith(" WARN slow frame", reader.ReadToEnd().TrimEnd());
        }
        using (var second = new EngineLog(path, echoToStderr: false))
            second.Error("crashed");

        var lines = File.ReadAllLines(path);
        // Two runs give two header lines, plus two entries from the first and one from the second.
        Assert.Equal(5, lines.Length);
        // Each run opens with its date, since the lines carry only times.
        Assert.Matches(@"^---- GymHub started \d{4}-\d\d-\d\d \d\d:\d\d:\d\d ----$", lines[0]);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} INFO booted$", lines[1]);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} WARN slow frame$", lines[2]);
        Assert.StartsWith("---- GymHub started ", lines[3]);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} ERROR crashed$", lines[4]);
    }

    [Fact]
    public void A_full_log_rolls_over_to_one_older_file()
    {
        var path = _folder.File("gymhub.log");
        using (var log = new EngineLog(path, echoToStderr: false, maxFileBytes: 1000))
            for (var i = 0; i < 100; i++) log.Info($"line {i} with some padding to fill the file");

        // A line is about 60 bytes, so 100 lines pass the 1000-byte limit several times; the extra
        // 100 allows for the line that crosses it.
        Assert.InRange(new FileInfo(path).Length, 1, 1100);
        Assert.InRange(new FileInfo(path + ".1").Length, 1000, 1100);
        Assert.EndsWith("line 99 with some padding to fill the file", File.ReadAllLines(path)[^1]);
        Assert.False(File.Exists(path + ".2"));

        // A run that finds the file full starts a fresh one.
        using (new EngineLog(path + ".1", echoToStderr: false, maxFileBytes: 1000)) { }
        // Only the new run's header is left.
        Assert.Single(File.ReadAllLines(path + ".1"));
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_leaves_the_log_working()
    {
        // A folder in the file's place cannot be opened for writing.
        var path = _folder.File("gymhub.log");
        Directory.CreateDirectory(path);

        using var log = new EngineLog(path, echoToStderr: false);
        log.Error("still recorded");

        // Losing the file costs only the file: the entry still reaches memory.
        Assert.Equal("still recorded", Assert.Single(log.Errors).Message);
    }

    [Fact]
    public void Memory_keeps_the_most_recent_lines()
    {
        using var log = new EngineLog(null, echoToStderr: false);
        // The 5 extra entries push out numbers 0 to 4. The errors expected below hold only while
        // MaxEntries is from 9997 to 10995, so that e10000 is the last one written.
        for (var i = 0; i < EngineLog.MaxEntries + 5; i++)
        {
            if (i % 1000 == 0) log.Error("e" + i);
            else log.Info("i" + i);
        }

        var entries = log.Entries;
        Assert.Equal(EngineLog.MaxEntries, entries.Count);
        Assert.Equal(new LogEntry(LogLevel.Info, "i5"), entries[0]);
        Assert.Equal(new LogEntry(LogLevel.Info, "i" + (EngineLog.MaxEntries + 4)), entries[^1]);
        // e0 has scrolled out; e1000 .. e10000 remain.
        Assert.Equal(Enumerable.Range(1, 10).Select(k => "e" + k * 1000), log.Errors.Select(e => e.Message));
    }
}
