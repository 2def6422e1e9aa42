namespace GymHub.Engine.Platform;

/// <summary>
/// The advertising SDK stand-in: local, silent, never on the network. It initialises after a short delay and keeps
/// one interstitial and one rewarded slot. Notices are queued and delivered right after input, on the main thread.
/// Timing follows unscaled time, so advertisements load while the game is paused.
/// </summary>
public sealed class AdSdk : EngineSystem
{
    private readonly List<Action> _notices = new();
    private readonly List<Action> _delivering = new();
    private double _initialiseDue = -1;

    private AdSdk(GameEngine engine) : base(engine)
    {
        Interstitial = new AdSlot(this, AdKind.Interstitial);
        Rewarded = new AdSlot(this, AdKind.Rewarded);
    }

    /// <summary>The engine's SDK, created on first use.</summary>
    public static AdSdk Of(GameEngine engine) => engine.GetSystem<AdSdk>() ?? engine.AddSystem(new AdSdk(engine));

    public AdSlot Interstitial { get; }
    public AdSlot Rewarded { get; }
    public AdBuildConfiguration? Configuration { get; private set; }
    public bool IsInitialised { get; private set; }
    public int InitialiseCalls { get; private set; }

    /// <summary>Test control: initialisation reports failure.</summary>
    public bool InitialisationFails { get; set; }

    public float InitialiseSeconds { get; set; } = 0.1f;
    public float LoadSeconds { get; set; } = 0.5f;
    public float RetrySeconds { get; set; } = 3f;

    /// <summary>Success flag and error (null on success).</summary>
    public event Action<bool, AdError?>? Initialised;

    internal double Now => Engine.Time.UnscaledTime;

    public void Apply(AdBuildConfiguration configuration)
    {
        Configuration = configuration;
        if (configuration.UserPrivacyDialog) Engine.Log.Info("ads: the privacy dialog would ask the player now");
    }

    public void Initialise()
    {
        InitialiseCalls++;
        if (_initialiseDue < 0 && !IsInitialised) _initialiseDue = Now + InitialiseSeconds;
    }

    internal void Post(Action notice) => _notices.Add(notice);

    // Kept apart so that the notice's closure is made only when it is posted, not on every frame.
    private void PostInitialised(bool ok)
    {
        var error = ok ? null : new AdError("initialisation refused");
        Post(() => Initialised?.Invoke(ok, error));
    }

    protected internal override void AfterInput()
    {
        var now = Now;
        if (_initialiseDue >= 0 && now + 1e-6 >= _initialiseDue)
        {
            _initialiseDue = -1;
            IsInitialised = !InitialisationFails;
            PostInitialised(IsInitialised);
        }
        Interstitial.Tick(now);
        Rewarded.Tick(now);
        if (_notices.Count == 0) return;
        // A notice may post more; those wait for the next frame.
        _delivering.AddRange(_notices);
        _notices.Clear();
        foreach (var notice in _delivering)
        {
            try { notice(); }
            catch (Exception e) { Engine.Log.Error($"ads notice handler threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}"); }
        }
        _delivering.Clear();
    }
}
