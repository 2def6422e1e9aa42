using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Tweens;
using GymHub.Engine.UI;
using GymHub.Game.Hub;

namespace GymHub.Game.Care;

/// <summary>
/// What the two care games share: the panels, the task ticks, the medals at the end, the sounds under "Audio/",
/// the exits, and the hand that carries a tool over the screen. Every delayed action is tied to this component, so
/// none of them outlives the scene or a fresh start.
/// </summary>
public abstract class CareControl : Component
{
    public const int MedalReward = 30;
    public const float AdDelay = 2f;

    public int currentStep;
    public SceneObject? TaskTickPanel;
    public SceneObject? SurgeryImages;
    public SceneObject? gameGUI;
    public SceneObject? introGUI;
    public SceneObject? gameOverGUI;
    public UIText? starText;
    public float toolTimer;
    public Vector3 lastMousePos;

    private readonly List<Tween> _pending = new();
    private readonly Dictionary<string, AudioSource?> _sounds = new();
    private bool _ended;

    /// <summary>The scene this game reloads on a restart and the play mark it sends.</summary>
    protected abstract string SceneName { get; }
    protected abstract string PlayMark { get; }

    /// <summary>The build index its exit button leaves to.</summary>
    protected abstract int ExitIndex { get; }

    /// <summary>For the hint: the button of the tool the game waits for, null once it is over.</summary>
    public abstract SceneObject? ExpectedButton { get; }

    /// <summary>For the hint: where the tool must go now.</summary>
    public abstract SceneObject? CurrentTarget { get; }

    /// <summary>For the hint: the tool the game waits for is in the hand.</summary>
    public abstract bool ToolInHand { get; }

    /// <summary>The medals are paid: the game takes no more tools.</summary>
    public bool Ended => _ended;

    protected Vector2 Pointer => Input.PointerPosition;

    protected VirtualInput Buttons => VirtualInput.Of(Engine);

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Escape)) Back();
    }

    /// <summary>Escape: the help card closes; otherwise the game is left for the map.</summary>
    public void Back()
    {
        if (introGUI is { ActiveSelf: true }) CloseIntro();
        else Quit();
    }

    public void PlaySound(string name)
    {
        if (!_sounds.TryGetValue(name, out var source))
            _sounds[name] = source = Engine.Find("Audio/" + name)?.Get<AudioSource>();
        if (source is { IsDestroyed: false }) source.Play();
    }

    public void Restart()
    {
        Analytics.Current?.LogPlay(PlayMark);
        Scenes.Load(SceneName);
    }

    public void Quit() => Scenes.Load(SceneNames.Map);

    public void ExitGame() => Scenes.Load(ExitIndex);

    public void ShowIntro()
    {
        gameGUI?.SetActive(false);
        introGUI?.SetActive(true);
        gameOverGUI?.SetActive(false);
    }

    /// <summary>Back to the game from the help card, where the player left it.</summary>
    public void CloseIntro()
    {
        introGUI?.SetActive(false);
        if (!_ended) gameGUI?.SetActive(true);
    }

    /// <summary>The panels at the start of a game, and nothing left over from an earlier one.</summary>
    protected void OpenGame()
    {
        CancelPending();
        _ended = false;
        toolTimer = 0;
        gameGUI?.SetActive(true);
        introGUI?.SetActive(false);
        gameOverGUI?.SetActive(false);
    }

    /// <summary>Every picture of the treated area hidden and back to plain white.</summary>
    protected void ClearSurgeryImages()
    {
        if (SurgeryImages == null) return;
        foreach (var child in SurgeryImages.Transform.Children)
        {
            var picture = child.Object;
            picture.SetActive(false);
            if (picture.Get<UIImage>() is { } image) image.Color = Color.White;
        }
    }

    /// <summary>Tick i shows exactly when i is below the count.</summary>
    protected void SetTicks(int count)
    {
        if (TaskTickPanel == null) return;
        var i = 0;
        foreach (var tick in TaskTickPanel.Transform.Children)
        {
            if (tick.Object.Get<UIImage>() is { } image) image.Enabled = i < count;
            i++;
        }
    }

    /// <summary>The common end: the medals, once per game, and an interstitial a little later.</summary>
    protected void AwardMedals()
    {
        if (_ended) return;
        _ended = true;
        var total = Medals.Get(Store) + MedalReward;
        Medals.Set(Store, total);
        if (starText != null) starText.Text = total.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Store.Save();
        After(AdDelay, () => AdsControl.Instance?.showAds());
    }

    /// <summary>Runs the action after a delay unless the scene or the game is over by then.</summary>
    protected void After(float seconds, Action action)
    {
        _pending.RemoveAll(t => !t.IsActive);
        _pending.Add(Tweener.DelayedCall(this, seconds, action));
    }

    private void CancelPending()
    {
        foreach (var t in _pending) t.Kill();
        _pending.Clear();
    }

    protected bool Touches(SceneObject? target) =>
        target?.GetInParent<UIRect>() is { } rect && CareContact.Holds(Pointer, rect.ScreenCenter, Engine.ScreenWidth);

    /// <summary>Shows a picture with its pivot under the pointer.</summary>
    protected void ShowAtPointer(SceneObject? picture)
    {
        if (picture == null) return;
        picture.SetActive(true);
        if (picture.Get<UIRect>() is { } rect) ScreenPlacement.MoveTo(rect, Pointer);
    }

    protected static void Show(SceneObject? o, bool on) => o?.SetActive(on);

    /// <summary>Sets a picture's opacity, kept within 0..1.</summary>
    protected static void SetAlpha(SceneObject? o, float alpha)
    {
        if (o?.Get<UIImage>() is { } image) image.Color = image.Color.WithAlpha(Math.Clamp(alpha, 0f, 1f));
    }

    protected void RememberPointer() => lastMousePos = new Vector3(Pointer, 0);
}
