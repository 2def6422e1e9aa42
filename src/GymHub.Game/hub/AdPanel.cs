using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Platform;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Hub;

/// <summary>
/// Shows an advertisement the SDK opened: a full-screen house advertisement for another game of the hub, which the
/// player closes. Closing tells the SDK, which then reports the close (and, for a video, the reward, granting nothing).
/// </summary>
public sealed class AdPanel : Component
{
    /// <summary>The player may close after this many unscaled seconds, so that a stray tap does not dismiss it.</summary>
    public const float CloseAfter = 1f;

    // Only games in this build are advertised: a player who follows an advertisement must find the game.
    private static readonly (string Scene, string Title, string Line, Func<Sprite> Picture)[] Houses =
    [
        (SceneNames.Trampoline, "Trampoline", "Count your flips and stick the landing!", () => EventArt.Picture(EventArt.Event.Trampoline)),
        (SceneNames.UnevenBar, "Uneven Bars", "Swing, release and catch in one flowing routine.", () => EventArt.Picture(EventArt.Event.UnevenBars)),
        (SceneNames.GolfMain, "Golf", "One tap, one shot: how far can you play?", () => MapArt.Place(8)),
        (SceneNames.Cooking, "Cooking", "Burgers, cakes, fries and juice, your way.", () => MapArt.Place(7)),
        (SceneNames.Backflip, "Backflip", "Jump from platform to platform with a flip.", () => EventArt.Picture(EventArt.Event.Backflip)),
        (SceneNames.HorizontalMain, "Horizontal Bar", "Fly from bar to bar and climb the sky.", () => EventArt.Picture(EventArt.Event.HorizontalBar)),
        (SceneNames.Flooring, "Floor", "Hit every trick right on the beat.", () => EventArt.Picture(EventArt.Event.Floor)),
        (SceneNames.DressUp, "Dress Up", "Pick an outfit and strike a pose.", () => MapArt.Place(4)),
    ];

    public static AdPanel? instance;

    public SceneObject? panel;
    public UIText? title;
    public UIText? line;
    public UIText? kind;
    public UIImage? picture;
    public Button? closeButton;

    private AdSdk? _sdk;
    private AdSlot? _showing;
    private int _house;

    /// <summary>The live panel, if the boot scene made one.</summary>
    public static AdPanel? Current => instance is { IsDestroyed: false } a ? a : null;

    /// <summary>An advertisement covers the screen: it is the topmost panel, so the back key is its own.</summary>
    public bool IsOpen => panel is { ActiveSelf: true };

    protected override void OnCreate()
    {
        panel?.SetActive(false);
        // A later pass through the boot scene builds a duplicate that its facade destroys at once: the live panel
        // keeps the registration, or every scene would find no panel and answer the back key under an open one.
        if (Current == null) instance = this;
    }

    private static readonly Vector2 Landscape = new(1280, 720);
    private static readonly Vector2 Upright = new(880, 1564);

    // Follows the window while it shows: it may be resized, or the scene under it may be a portrait one.
    protected override void OnFrame()
    {
        if (IsOpen) Fit();
    }

    /// <summary>
    /// Lays the card out on the landscape reference, or on an upright screen (the portrait games) on one just wide
    /// enough for the card, so that it fills the screen's width instead of shrinking to a stamp.
    /// </summary>
    private void Fit()
    {
        if (panel?.Get<Canvas>() is { } canvas)
            canvas.ReferenceResolution = Engine.ScreenHeight > Engine.ScreenWidth ? Upright : Landscape;
    }

    protected override void OnStart()
    {
        _sdk = AdSdk.Of(Engine);
        AdBackKey.Of(Engine);
        _sdk.Interstitial.Opened += ShowInterstitial;
        _sdk.Rewarded.Opened += ShowVideo;
        closeButton?.OnClick.Add(Close);
    }

    protected override void OnDestroy()
    {
        if (_sdk == null) return;
        _sdk.Interstitial.Opened -= ShowInterstitial;
        _sdk.Rewarded.Opened -= ShowVideo;
    }

    private void ShowInterstitial() => Show(_sdk!.Interstitial, "Advertisement");

    private void ShowVideo() => Show(_sdk!.Rewarded, "Video");

    private void Show(AdSlot slot, string label)
    {
        _showing = slot;
        var (t, l, p) = NextHouse();
        if (title != null) title.Text = t;
        if (line != null) line.Text = l;
        if (picture != null) picture.Sprite = p();
        if (kind != null) kind.Text = label;
        if (closeButton != null) closeButton.Interactable = false;
        Fit();
        panel?.SetActive(true);
        StartRoutine(AllowClose());
    }

    private (string Title, string Line, Func<Sprite> Picture) NextHouse()
    {
        for (var tries = 0; tries < Houses.Length; tries++)
        {
            var (scene, t, l, p) = Houses[_house++ % Houses.Length];
            if (Scenes.Exists(scene)) return (t, l, p);
        }
        return ("GymHub", "Every game of the gym, one map away.", () => MapArt.Place(1));
    }

    private System.Collections.IEnumerator AllowClose()
    {
        yield return Wait.Realtime(CloseAfter);
        if (closeButton != null) closeButton.Interactable = true;
    }

    public void Close()
    {
        panel?.SetActive(false);
        _showing?.Close();
        _showing = null;
    }
}
