namespace GymHub.Engine.Platform;

/// <summary>
/// One advertisement slot of the stand-in SDK (an interstitial or a rewarded video): loads after a short delay,
/// shows only when loaded, and reports every change as a notice delivered on the main thread at the next frame.
/// Showing is the game's business: it listens to <see cref="Opened"/> and calls <see cref="Close"/> when the
/// player dismisses the advertisement.
/// </summary>
public sealed class AdSlot
{
    private readonly AdSdk _sdk;
    private double _due;

    internal AdSlot(AdSdk sdk, AdKind kind)
    {
        _sdk = sdk;
        Kind = kind;
    }

    public AdKind Kind { get; }
    public AdSlotState State { get; private set; }
    public bool IsLoaded => State == AdSlotState.Loaded;

    /// <summary>After a failed load, try again by itself after <see cref="AdSdk.RetrySeconds"/>.</summary>
    public bool AutoRetry { get; set; }

    public int LoadRequests { get; private set; }
    public int Shows { get; private set; }

    /// <summary>Test control: the next this many loads fail.</summary>
    public int FailNextLoads { get; set; }

    /// <summary>Test control: the next show fails to open.</summary>
    public bool FailNextOpen { get; set; }

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Opened;
    public event Action<AdError>? OpenFailed;
    public event Action? Closed;
    public event Action? RewardEarned;

    public void RequestLoad()
    {
        LoadRequests++;
        if (!_sdk.IsInitialised)
        {
            _sdk.Post(() => LoadFailed?.Invoke(new AdError("the SDK is not initialised")));
            return;
        }
        if (State != AdSlotState.Idle) return;
        State = AdSlotState.Loading;
        _due = _sdk.Now + _sdk.LoadSeconds;
    }

    public void Show()
    {
        if (State != AdSlotState.Loaded)
        {
            _sdk.Post(() => OpenFailed?.Invoke(new AdError("no advertisement is loaded")));
            return;
        }
        if (FailNextOpen)
        {
            FailNextOpen = false;
            State = AdSlotState.Idle;
            _sdk.Post(() => OpenFailed?.Invoke(new AdError("the advertisement could not open")));
            return;
        }
        Shows++;
        State = AdSlotState.Showing;
        _sdk.Post(() => Opened?.Invoke());
    }

    /// <summary>The player dismissed the advertisement on screen; a rewarded video counts as watched.</summary>
    public void Close()
    {
        if (State != AdSlotState.Showing) return;
        State = AdSlotState.Idle;
        if (Kind == AdKind.Rewarded) _sdk.Post(() => RewardEarned?.Invoke());
        _sdk.Post(() => Closed?.Invoke());
    }

    internal void Tick(double now)
    {
        if (State != AdSlotState.Loading || now + 1e-6 < _due) return;
        if (FailNextLoads > 0)
        {
            FailNextLoads--;
            if (AutoRetry) _due = now + _sdk.RetrySeconds;
            else State = AdSlotState.Idle;
            _sdk.Post(() => LoadFailed?.Invoke(new AdError("no fill")));
            return;
        }
        State = AdSlotState.Loaded;
        _sdk.Post(() => Loaded?.Invoke());
    }
}
