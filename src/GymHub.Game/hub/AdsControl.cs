/*
 * Connects the SDK's notices to logging and reloading for two ad slots. OnCreate settles which
 * facade survives, OnStart subscribes, initialises the SDK and loads scene 1, and a successful
 * initialisation leads to Prepare for each slot. From then on a closed or unopened advertisement
 * triggers the next load request, while the show methods only test IsLoaded. OnDestroy undoes the
 * subscriptions, using the handlers stored per slot.
 */
using GymHub.Engine;
using GymHub.Engine.Platform;

namespace GymHub.Game.Hub;

/// <summary>
/// The advertising facade: one per process, from the boot scene on. It starts the SDK, keeps one interstitial and
/// one rewarded video loaded, and shows one only when the SDK has it ready; a request with nothing loaded is dropped.
/// Nothing is granted for a watched video: the reward notice is only logged.
/// </summary>
public sealed class AdsControl : Component
{
    private static AdsControl? _instance;
    /// <summary>
    /// Holds the exact delegates given to each slot, because a lambda can be unsubscribed only
    /// through the same instance.
    /// </summary>
    private readonly Dictionary<AdSlot, Handlers> _handlers = new();
    /// <summary>
    /// Set in OnCreate so that OnStart and OnDestroy skip a facade that is being discarded and
    /// never subscribed.
    /// </summary>
    private bool _duplicate;
    private AdSdk? _sdk;

    /// <summary>The surviving facade, or null before the boot scene has run.</summary>
    public static AdsControl? Instance => _instance is { IsDestroyed: false } a ? a : null;

    /// <summary>
    /// Fetched on first use; OnDestroy reads the field instead, so teardown does not fetch an SDK
    /// that was never needed.
    /// </summary>
    private AdSdk Sdk => _sdk ??= AdSdk.Of(Engine);

    protected override void OnCreate()
    {
        // The count includes this component, so more than one means another facade already exists.
        // Destroying the whole object also discards the advertisement panel built beneath it.
        if (Engine.FindComponents<AdsControl>(includeInactive: true).Count > 1)
        {
            _duplicate = true;
            Destroy(Object);
            return;
        }
        _instance = this;
        Engine.MarkPersistent(Object);
    }

    protected override void OnStart()
    {
        if (_duplicate) return;
        // Subscribed before Initialise so that a notice raised during that call is not missed. The
        // scene load below does not depend on whether initialisation succeeds.
        Sdk.Initialised += OnInitialised;
        Sdk.Apply(new AdBuildConfiguration(UserPrivacyDialog: true));
        Sdk.Initialise();
        Scenes.Load(1);
    }

    protected override void OnDestroy()
    {
        if (_duplicate || _sdk == null) return;
        _sdk.Initialised -= OnInitialised;
        Unsubscribe(_sdk.Interstitial);
        Unsubscribe(_sdk.Rewarded);
    }

    public void showAds() => ShowInterstitial();

    public void ShowInterstitial()
    {
        if (Sdk.Interstitial.IsLoaded) Sdk.Interstitial.Show();
    }

    public void showRewardedAd() => ShowRewardedAds();

    public void ShowRewardedAds()
    {
        if (Sdk.Rewarded.IsLoaded) Sdk.Rewarded.Show();
    }

    public bool isRewardedAdLoaded() => Sdk.Rewarded.IsLoaded;

    // ---- SDK notices ----------------------------------------------------------

    private void OnInitialised(bool success, AdError? error)
    {
        Log.Info($"ads: initialised, success {success}, error '{error?.ToString() ?? ""}'");
        if (!success)
        {
            Log.Warn("ads: initialisation failed; no advertisement will show in this run");
            return;
        }
        Log.Info("ads: initialisation succeeded");
        Prepare(Sdk.Interstitial, "interstitial");
        Prepare(Sdk.Rewarded, "rewarded video");
    }

    private void Prepare(AdSlot slot, string name)
    {
        slot.AutoRetry = true;
        // Closing or failing to open requests a fresh load, which keeps the slot stocked. A failed
        // load is only logged here, with AutoRetry set on the slot.
        var h = new Handlers(
            () => Log.Info($"ads: {name} loaded"),
            e => Log.Info($"ads: {name} failed to load: {e}"),
            () => Log.Info($"ads: {name} opened"),
            e => { Log.Info($"ads: {name} failed to open: {e}"); slot.RequestLoad(); },
            () => { Log.Info($"ads: {name} closed"); slot.RequestLoad(); },
            () => Log.Info($"ads: {name} reward earned (nothing is granted)"));
        _handlers[slot] = h;
        slot.Loaded += h.Loaded;
        slot.LoadFailed += h.LoadFailed;
        slot.Opened += h.Opened;
        slot.OpenFailed += h.OpenFailed;
        slot.Closed += h.Closed;
        if (slot.Kind == AdKind.Rewarded) slot.RewardEarned += h.Reward;
        slot.RequestLoad();
    }

    private void Unsubscribe(AdSlot slot)
    {
        // Finds nothing if Prepare never ran, as after a failed initialisation, and then there is
        // nothing to detach.
        if (!_handlers.Remove(slot, out var h)) return;
        slot.Loaded -= h.Loaded;
        slot.LoadFailed -= h.LoadFailed;
        slot.Opened -= h.Opened;
        slot.OpenFailed -= h.OpenFailed;
        slot.Closed -= h.Closed;
        slot.RewardEarned -= h.Reward;
    }

    private sealed record Handlers(
        Action Loaded, Action<AdError> LoadFailed, Action Opened, Action<AdError> OpenFailed, Action Closed, Action Reward);
}
