using System.Collections;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.UI;

namespace GymHub.Game.Kit;

/// <summary>
/// Wraps an interface button so that its action runs after a click animation: hover makes it breathe, a click
/// squashes it, ripples, clicks, and only then (after the clip, in wall-clock time) runs the button's listeners.
/// A second click while the first plays is ignored. The animation goes on a parent of the same name and size,
/// inserted above the button, so that the button's own layout is left alone.
/// </summary>
public sealed class ButtonControl : Component, IPointerEnter, IPointerExit, IPointerClick
{
    public const float EffectLifetime = 0.5f;

    public static ButtonControl? lastButtonPressed;

    public AnimationClip? idleAnim = ButtonClips.Idle;
    public AnimationClip? hoverOverAnim = ButtonClips.Hover;
    public AnimationClip? clickAnim = ButtonClips.Click;
    public float delay = 1;
    public bool createParent = true;
    public bool click = true;
    public bool clampButtonForever;
    public bool sendMes;
    public bool delayOverride;
    public bool overrideTimeScale;
    public bool transition;
    public bool isSilent;
    public Template? effectTemplate = ButtonClips.Ripple;

    /// <summary>−1 not built, 0 idle, 1 clicking.</summary>
    public int state = -1;

    public bool mouseOver;
    public bool previousMouseOver = true;
    public bool opened;

    private Button? _button;
    private ClipPlayer? _player;
    private Routine? _firing;

    /// <summary>
    /// Click effects and when they go, in wall-clock time. Swept every frame rather than waited for in a routine,
    /// which hiding the button would stop and leave the effect behind for good.
    /// </summary>
    private readonly List<(SceneObject Effect, float Due)> _effects = [];

    protected override void OnEnable()
    {
        // Hiding the button mid-click stopped the routine that would have ended the click: end it here, or the
        // button would ignore every later click. (A component only disabled keeps its routine running.)
        if (state == 1 && _firing is not { IsDone: false }) EndClick();
        Prepare();
    }

    protected override void OnStart() => Prepare();

    protected override void OnFrame()
    {
        SweepEffects();
        if (!opened) Prepare();
        if (state != 0 || mouseOver == previousMouseOver) return;
        previousMouseOver = mouseOver;
        Loop(mouseOver ? hoverOverAnim : idleAnim);
    }

    public void OnPointerEnter(PointerEvent e) => mouseOver = true;

    public void OnPointerExit(PointerEvent e) => mouseOver = false;

    public void OnPointerClick(PointerEvent e) => Click();

    /// <summary>Starts a click as a tap would; ignored while a click is under way.</summary>
    public void Click()
    {
        if (!click || state == 1) return;
        if (!opened) Prepare();
        state = 1;
        if (effectTemplate != null)
        {
            var effect = Instantiate(effectTemplate, Transform);
            effect.Transform.LocalScale = System.Numerics.Vector3.One;
            effect.Transform.LocalPosition = default;
            _effects.Add((effect, Time.UnscaledTime + EffectLifetime));
        }
        if (_player != null && clickAnim != null)
        {
            _player.WrapMode = clampButtonForever ? WrapMode.ClampForever : WrapMode.Once;
            _player.Speed = 1;
            _player.Play(clickAnim.Name, 0);
        }
        if (!isSilent) PlaySFX.Current?.PlaySfx(0);
        if (sendMes) Object.SendMessage("click");
        if (transition) Transition.Play(Engine);
        _firing = StartRoutine(Fire(delayOverride || clickAnim == null ? delay : clickAnim.Length));
    }

    private IEnumerator Fire(float wait)
    {
        yield return Wait.Realtime(wait);
        lastButtonPressed = this;
        EndClick();
        if (_button == null) yield break;
        _button.Interactable = true;
        _button.Click();
        _button.Interactable = false;
    }

    private void SweepEffects()
    {
        for (var i = _effects.Count - 1; i >= 0; i--)
        {
            if (_effects[i].Due > Time.UnscaledTime) continue;
            Destroy(_effects[i].Effect);
            _effects.RemoveAt(i);
        }
    }

    private void EndClick()
    {
        state = 0;
        // Back to breathing or resting next frame, unless the click pose is to stay.
        if (!clampButtonForever) previousMouseOver = !mouseOver;
    }

    /// <summary>Takes the button's own feedback away and, once the button has a parent, puts the animation above it.</summary>
    private void Prepare()
    {
        _button ??= Get<Button>();
        if (_button != null)
        {
            _button.UseTint = false;
            _button.Interactable = false;
        }
        if (opened || Object.Parent == null) return;
        var holder = createParent ? InsertParent() : Object.Parent;
        _player = holder.GetOrAdd<ClipPlayer>();
        _player.UpdateMode = overrideTimeScale ? UpdateMode.Unscaled : UpdateMode.Scaled;
        foreach (var clip in new[] { idleAnim, hoverOverAnim, clickAnim })
            if (clip != null) _player.Add(clip);
        opened = true;
        state = 0;
    }

    /// <summary>A new parent of the same name that takes over the button's place and size; the button fills it.</summary>
    private SceneObject InsertParent()
    {
        var oldParent = Object.Parent!;
        var index = Transform.SiblingIndex;
        var holder = oldParent.CreateChild(Object.Name);
        holder.Transform.SetSiblingIndex(index);
        if (Get<UIRect>() is { } own)
        {
            var rect = holder.Add<UIRect>();
            rect.AnchorMin = own.AnchorMin;
            rect.AnchorMax = own.AnchorMax;
            rect.Pivot = own.Pivot;
            rect.SizeDelta = own.SizeDelta;
            rect.AnchoredPosition = own.AnchoredPosition;
            holder.Transform.LocalRotation = Transform.LocalRotation;
            holder.Transform.LocalScale = Transform.LocalScale;
            Transform.SetParent(holder.Transform, keepWorld: false);
            own.Stretch();
            Transform.LocalRotation = System.Numerics.Quaternion.Identity;
            Transform.LocalScale = System.Numerics.Vector3.One;
        }
        else
        {
            Transform.SetParent(holder.Transform, keepWorld: false);
        }
        return holder;
    }

    private void Loop(AnimationClip? clip)
    {
        if (_player == null || clip == null) return;
        _player.WrapMode = WrapMode.Loop;
        _player.Play(clip.Name, 0);
    }
}
