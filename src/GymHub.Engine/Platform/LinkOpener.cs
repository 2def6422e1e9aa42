namespace GymHub.Engine.Platform;

/// <summary>
/// Opens web links in the system browser. Only absolute http and https URLs pass, normalised, to the platform's
/// launcher (on the desktop, <c>xdg-open</c> with the URL as one argument and no shell in between, so no link can
/// run a command; headless, a list).
/// </summary>
public sealed class LinkOpener : EngineSystem
{
    private readonly List<string> _opened = new();

    private LinkOpener(GameEngine engine) : base(engine) => Launch = engine.Platform.LaunchLink;

    /// <summary>The engine's opener, created on first use.</summary>
    public static LinkOpener Of(GameEngine engine) => engine.GetSystem<LinkOpener>() ?? engine.AddSystem(new LinkOpener(engine));

    /// <summary>Hands a checked URL to the system; tests may replace it.</summary>
    public Action<string> Launch { get; set; }

    /// <summary>Every link handed on, in order.</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <summary>Opens the link; false (and a log line) when it is not an http or https URL or could not start.</summary>
    public bool Open(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Engine.Log.Warn($"not opening '{url}': only http and https links are opened");
            return false;
        }
        var link = uri.AbsoluteUri;
        _opened.Add(link);
        try
        {
            Launch(link);
            return true;
        }
        catch (Exception e)
        {
            Engine.Log.Warn($"could not open '{link}': {e.Message}");
            return false;
        }
    }
}
