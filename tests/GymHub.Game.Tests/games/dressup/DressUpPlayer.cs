using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Platform;
using GymHub.Engine.UI;
using GymHub.Game.DressUp;
using GymHub.Game.Hub;
using GymHub.Game.Tests.Hub;

namespace GymHub.Game.Tests.DressUp;

/// <summary>
/// The dress-up scene behind the boot scene (for the advertising facade) and a stand-in map, played as a player
/// would: tap a tab, an item, the unlock window's button, the camera, the shutter.
/// </summary>
internal sealed class DressUpPlayer : IDisposable
{
    private sealed class FixedClock(DateTime local) : TimeProvider
    {
        public DateTime Now = local;
        public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }

    private readonly FixedClock _clock = new(new DateTime(2026, 12, 24, 15, 4, 5));

    public DressUpPlayer(int medals = 0, Action<KeyValueStore>? prepare = null, string? dataFolder = null)
    {
        Host = GameHost.Start(GameHost.Booted().Add(SceneNames.DressUp, DressUpSceneBuilder.Build), dataFolder: dataFolder);
        Host.Step(2);
        Medals.Set(Host.Store, medals);
        prepare?.Invoke(Host.Store);
        Host.Engine.Scenes.Load(SceneNames.DressUp);
        Host.Step(3);
        Camera.clock = _clock;
    }

    public HeadlessHost Host { get; }
    public KeyValueStore Store => Host.Store;
    public DressUpManager Manager => DressUpManager.Current!;
    public CameraFunctions Camera => CameraFunctions.Current!;
    public UnlockWindow Window => UnlockWindow.Current!;

    /// <summary>Moves the photo clock on, so that the next photo gets a name of its own.</summary>
    public void Later(int seconds) => _clock.Now = _clock.Now.AddSeconds(seconds);

    public UIImage Layer(int category) => Manager.mCharacterPieces[category];

    /// <summary>What a layer shows: its picture's name, or null when it is hidden.</summary>
    public string? Worn(int category) => Layer(category) is { Enabled: true, Sprite: { } s } ? s.Name : null;

    public void Tab(int category)
    {
        Host.Tap(Host.Get("Tab " + DressUpWardrobe.Categories[category].Title));
        Host.Step();
    }

    /// <summary>Scrolls the item into the list's window if need be, then taps it.</summary>
    public void Item(int id)
    {
        var button = Manager.activeItems.Select(o => o.Get<ItemButton>()).First(b => b?.m_ID == id)!;
        var window = Host.Get("List").Get<UIRect>()!;
        for (var i = 0; i < 10 && !window.Contains(Host.ScreenPointOf(button.Object)); i++)
            Host.Drag(window.ScreenCenter, window.ScreenCenter + new System.Numerics.Vector2(0, 140), 10);
        Host.StepSeconds(0.5f);
        Host.Tap(button.Object);
    }

    public void TakeOff() => Host.Tap(Manager.activeItems[0]);

    public void Unlock() => Host.Tap(Host.Get("Canvas/Unlock Window/Card/Unlock"));

    public void Photo() => Host.Tap(Host.Get("Canvas/Browse/Photo"));

    public void Shutter() => Host.Tap(Host.Get("Canvas/Photo Controls/Shutter"));

    /// <summary>Waits out the flash until the snapshot card shows; false if it never does.</summary>
    public bool WaitForCard() => Host.StepUntil(() => Manager.hasSnapped, 3);

    /// <summary>Closes the interstitial that photo mode's back asks for, if one opened.</summary>
    public void DismissAd() => Host.DismissAd();

    public int Interstitials => AdSdk.Of(Host.Engine).Interstitial.Shows;

    public string[] Photos() => Directory.GetFiles(Host.DataFolder, "Starlet_*.jpeg");

    public IReadOnlyList<string> Events => AnalyticsService.Of(Host.Engine).Events;

    public void Dispose() => Host.Dispose();
}
