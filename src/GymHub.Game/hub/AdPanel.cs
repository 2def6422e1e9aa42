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

    private static readonly (string Title, string Line, Func<Sprite> Picture)[] Houses =
    [
        ("Trampoline", "Count your flips and stick the landing!", () => EventArt.Picture(EventArt.Event.Trampoline)),
        ("Uneven Bars", "Swing, release and catch in one flowing routine.", () => EventArt.Picture(EventArt.Event.UnevenBars)),
        ("Golf", "One tap, one shot: how far can you play?", () => MapArt.Place(8)),
        ("Cooking", "Burgers, cakes, fries and juice, your way.", () => MapArt.Place(7)),
        ("Backflip", "Jump from platform to platform with a flip.", () => EventArt.Picture(EventArt.Event.Backflip)),
    ];

    public SceneObject? panel;
    public UIText? title;
    public UIText? line;
    public UIText? kind;
    public UIImage? picture;
    public Button? closeButton;

    private AdSdk? _sdk;
    private AdSlot? _showing;
    private int _house;

    protected override void OnCreate() => panel?.SetActive(false);

    protected override void OnStart()
    {
        _sdk = AdSdk.Of(Engine);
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
        var (t, l, p) = Houses[_house++ % Houses.Length];
        if (title != null) title.Text = t;
        if (line != null) line.Text = l;
        if (picture != null) picture.Sprite = p();
        if (kind != null) kind.Text = label;
        if (closeButton != null) closeButton.Interactable = false;
        panel?.SetActive(true);
        StartRoutine(AllowClose());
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
