namespace GymHub.Engine.Platform;

/// <summary>What a game asks the share sheet to share: an action, a type, text extras and a file to stream.</summary>
public sealed class ShareIntent
{
    public const string ActionSend = "ACTION_SEND";
    public const string ExtraText = "EXTRA_TEXT";
    public const string ExtraSubject = "EXTRA_SUBJECT";
    public const string ExtraTitle = "EXTRA_TITLE";

    public ShareIntent(string action, string type)
    {
        Action = action;
        Type = type;
    }

    public string Action { get; }

    /// <summary>The kind of content, such as "image/png" or "text/plain".</summary>
    public string Type { get; }

    public Dictionary<string, string> Extras { get; } = new();

    /// <summary>The file shared with the text (a picture); the share sheet drops it when the file does not exist.</summary>
    public string? Stream { get; set; }

    /// <summary>The title over the list of ways to share; null for none.</summary>
    public string? ChooserTitle { get; set; }

    public ShareIntent PutExtra(string key, string value)
    {
        Extras[key] = value;
        return this;
    }

    /// <summary>A copy, so that what was shared stays as it was when the game reuses the intent.</summary>
    internal ShareIntent Copy(string? stream)
    {
        var copy = new ShareIntent(Action, Type) { Stream = stream, ChooserTitle = ChooserTitle };
        foreach (var (k, v) in Extras) copy.Extras[k] = v;
        return copy;
    }
}
