/*
 * Keeps a number within a range and ties it to a fill, a handle and the pointer. Pointer presses
 * and drags become a fraction along the fill area, go through NormalizedValue and Value, and end
 * in Set, which clamps, stores, redraws and then tells the listeners. The range setters use the
 * same path silently. Drawing goes the other way: ShowValue turns the stored value back into a
 * fraction and writes it as anchors.
 */
using System.Numerics;

namespace GymHub.Engine.UI;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/> (0 and 1 by default), always clamped, shown by a fill
/// rectangle and a handle, and set by pressing or dragging along the slider.
/// </summary>
public sealed class Slider : UIControl, IDragBegin, IDrag
{
    private float _min;
    private float _max = 1f;
    private float _value;

    public Listeners<float> OnValueChanged { get; private set; } = new();

    /// <summary>Stretched from the start of the fill area to the value.</summary>
    public UIRect? Fill { get; set; }

    /// <summary>Placed at the value across its parent (the handle area).</summary>
    public UIRect? Handle { get; set; }

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>Rounds the value to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    public float Min
    {
        get => _min;
        // A new bound clamps the value again without telling listeners: with a value of 3, raising
        // Min to 5 leaves the value at 5.
        set { _min = value; SetValueWithoutNotify(_value); }
    }

    public float Max
    {
        get => _max;
        set { _max = value; SetValueWithoutNotify(_value); }
    }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0..1.</summary>
    public float NormalizedValue
    {
        // An empty range reads 0, which also avoids dividing by zero.
        get => _max > _min ? (_value - _min) / (_max - _min) : 0f;
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    private void Set(float value, bool notify)
    {
        // Math.Clamp throws when its lower bound exceeds its upper, which can happen while Min and
        // Max are set one after the other, so the bounds are sorted first.
        var lo = MathF.Min(_min, _max);
        var hi = MathF.Max(_min, _max);
        var v = float.IsNaN(value) ? lo : Math.Clamp(value, lo, hi);
        if (WholeNumbers) v = MathF.Round(v);
        var changed = v != _value;
        _value = v;
        // Redraws even when the value is unchanged, because a new Min or Max moves the same value
        // to another fraction.
        ShowValue();
        if (changed && notify) OnValueChanged.Invoke(v, Engine.Log);
    }

    internal override void SystemEnable()
    {
        base.SystemEnable();
        // Fill, Handle and Direction are plain properties that redraw nothing when set, so
        // enabling brings the anchors up to date.
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsInteractable) SetFromPointer(e.Position);
    }

    public void OnDragBegin(PointerEvent e)
    {
        if (IsInteractable) SetFromPointer(e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable) SetFromPointer(e.Position);
    }

    private void SetFromPointer(Vector2 screen)
    {
        // Measures against the fill's parent because the fill's anchors are fractions of that
        // rectangle; without one, the slider's own rectangle serves.
        var area = Fill?.Object.Parent?.Get<UIRect>() ?? Get<UIRect>();
        if (area == null) return;
        var local = area.ScreenToLocal(screen);
        var r = area.LocalRect;
        // With an area from -100 to 100 and the pointer at 50, left to right gives 150 / 200 =
        // 0.75 and right to left gives 50 / 200 = 0.25.
        var t = Direction switch
        {
            SliderDirection.LeftToRight => (local.X - r.X) / r.Width,
            SliderDirection.RightToLeft => (r.XMax - local.X) / r.Width,
            SliderDirection.BottomToTop => (local.Y - r.Y) / r.Height,
            _ => (r.YMax - local.Y) / r.Height,
        };
        // A zero-sized area makes the division infinite or NaN, which becomes 0; a pointer beyond
        // the ends is clamped by NormalizedValue.
        NormalizedValue = float.IsFinite(t) ? t : 0f;
    }

    private void ShowValue()
    {
        var t = NormalizedValue;
        // At t = 0.25, right to left gives anchors from (0.75, 0) to (1, 1), the last quarter of
        // the parent.
        var (lo, hi) = Direction switch
        {
            SliderDirection.LeftToRight => (new Vector2(0, 0), new Vector2(t, 1)),
            SliderDirection.RightToLeft => (new Vector2(1 - t, 0), new Vector2(1, 1)),
            SliderDirection.BottomToTop => (new Vector2(0, 0), new Vector2(1, t)),
            _ => (new Vector2(0, 1 - t), new Vector2(1, 1)),
        };
        if (Fill != null)
        {
            Fill.AnchorMin = lo;
            Fill.AnchorMax = hi;
        }
        if (Handle != null)
        {
            var at = Direction switch
            {
                SliderDirection.LeftToRight => new Vector2(t, 0.5f),
                SliderDirection.RightToLeft => new Vector2(1 - t, 0.5f),
                SliderDirection.BottomToTop => new Vector2(0.5f, t),
                _ => new Vector2(0.5f, 1 - t),
            };
            var horizontal = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
            // Both anchors meet at the value along the slider and span 0 to 1 across it, so the
            // 0.5 in the point is always replaced.
            Handle.AnchorMin = horizontal ? at with { Y = 0 } : at with { X = 0 };
            Handle.AnchorMax = horizontal ? at with { Y = 1 } : at with { X = 1 };
        }
    }

    internal override void AfterClone() => OnValueChanged = OnValueChanged.Copy();
}
