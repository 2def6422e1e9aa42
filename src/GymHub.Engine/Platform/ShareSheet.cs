namespace GymHub.Engine.Platform;

/// <summary>
/// The share sheet stand-in. Sharing writes what would be shared into the data folder's <c>shared/</c> folder (the
/// streamed file copied, the text extras in a text file beside it), logs where, and keeps the intent in
/// <see cref="Started"/>. A stream whose file does not exist is left out, and the rest is still shared.
/// </summary>
public sealed class ShareSheet : EngineSystem
{
    private readonly List<ShareIntent> _started = new();

    private ShareSheet(GameEngine engine) : base(engine) { }

    /// <summary>The engine's share sheet, created on first use.</summary>
    public static ShareSheet Of(GameEngine engine) => engine.GetSystem<ShareSheet>() ?? engine.AddSystem(new ShareSheet(engine));

    /// <summary>The intents shared, in order, as they were shared (a missing stream left out).</summary>
    public IReadOnlyList<ShareIntent> Started => _started;

    /// <summary>The folder the last share was written to, to tell the player; null before any.</summary>
    public string? LastFolder { get; private set; }

    public void Start(ShareIntent intent)
    {
        var stream = intent.Stream;
        if (stream != null && !File.Exists(stream))
        {
            Engine.Log.Warn($"share: '{stream}' does not exist; sharing without it");
            stream = null;
        }
        var shared = intent.Copy(stream);
        _started.Add(shared);
        var folder = Engine.Paths.SharedFolder;
        try
        {
            Directory.CreateDirectory(folder);
            var name = FreeName(folder);
            if (stream != null) File.Copy(stream, Path.Combine(folder, name + Path.GetExtension(stream)));
            File.WriteAllText(Path.Combine(folder, name + ".txt"), Describe(shared));
            LastFolder = folder;
            Engine.Log.Info($"share: {shared.Action} {shared.Type} written to '{folder}'");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Error($"share: could not write to '{folder}': {e.Message}");
        }
    }

    /// <summary>A time-stamped name no earlier share in the folder has, so that quick shares never overwrite each other.</summary>
    private static string FreeName(string folder)
    {
        var stamp = "share_" + DateTime.Now.ToString("yyyy-MM-dd_HH-mm-ss");
        var name = stamp;
        for (var n = 2; Directory.EnumerateFiles(folder, name + ".*").Any(); n++) name = $"{stamp}_{n}";
        return name;
    }

    private static string Describe(ShareIntent intent)
    {
        var lines = new List<string> { $"action: {intent.Action}", $"type: {intent.Type}" };
        if (intent.ChooserTitle != null) lines.Add($"chooser: {intent.ChooserTitle}");
        foreach (var (k, v) in intent.Extras) lines.Add($"{k}: {v}");
        if (intent.Stream != null) lines.Add($"stream: {Path.GetFileName(intent.Stream)}");
        return string.Join('\n', lines) + "\n";
    }
}
