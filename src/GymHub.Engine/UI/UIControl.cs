namespace GymHub.Engine.UI;

/// <summary>
/// A control the player presses: it can be switched off (by itself or by a group above it) and shows its state by
/// tinting its target graphic. The tint fades in unscaled time, so controls answer while the game is paused, and a
/// tap holds the pressed tint for <see cref="MinPressedSeconds"/> so that even the quickest tap is seen.
/// </summary>
public abstract class UIControl : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    public const float MinPressedSeconds = 0.1f;

    private Color _from = Color.White;
    private Color _to = Color.White;
    private float _fade = 1f;
    private float _pressedHold;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state; the object's own graphic when not set.</summary>
    public UIGraphic? TargetGraphic { get; set; }

    public TintColors Colors { get; set; } = TintColors.Default;

    /// <summary>False leaves the target graphic's tint alone (another component animates it).</summary>
    public bool UseTint { get; set; } = true;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Interactable itself and under groups that allow interaction.</summary>
    public bool IsInteractable => Interactable && GroupAlpha.AllowsInteraction(Object);

    internal override void SystemEnable()
    {
        TargetGraphic ??= Get<UIGraphic>();
        IsHovered = IsPressed = false;
        _pressedHold = 0;
        ApplyTint(instant: true);
    }

    public virtual void OnPointerEnter(PointerEvent e) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent e) => IsHovered = false;

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable) return;
        IsPressed = true;
        ApplyTint(instant: true);
    }

    public virtual void OnPointerUp(PointerEvent e) => IsPressed = false;

    /// <summary>Shows the pressed tint now and keeps it a moment, whatever happens to the pointer.</summary>
    protected void FlashPressed()
    {
        _pressedHold = MinPressedSeconds;
        ApplyTint(instant: true);
    }

    protected internal override void OnFrame()
    {
        var dt = Time.UnscaledDeltaTime;
        if (_pressedHold > 0) _pressedHold -= dt;
        ApplyTint(instant: false);
        if (_fade < 1f)
        {
            var fade = Colors.FadeSeconds;
            _fade = fade <= 0 ? 1f : MathF.Min(1f, _fade + dt / fade);
        }
        if (UseTint && TargetGraphic != null) TargetGraphic.StateTint = Color.Lerp(_from, _to, _fade);
    }

    private Color StateColor()
    {
        var c = Colors;
        if (!IsInteractable) return c.Disabled;
        if (IsPressed || _pressedHold > 0) return c.Pressed;
        return IsHovered ? c.Highlighted : c.Normal;
    }

    private void ApplyTint(bool instant)
    {
        var target = StateColor();
        if (instant)
        {
            _from = _to = target;
            _fade = 1f;
        }
        else if (target != _to)
        {
            _from = Color.Lerp(_from, _to, _fade);
            _to = target;
            _fade = 0f;
        }
        if (UseTint && TargetGraphic != null && instant) TargetGraphic.StateTint = target;
    }
}
