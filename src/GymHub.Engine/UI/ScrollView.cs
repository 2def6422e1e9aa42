using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.UI;

/// <summary>
/// A window (this element) onto a larger <see cref="Content"/> rectangle, its direct child, that the player drags
/// horizontally and/or vertically. After a flick the content glides on (inertia) and, past an edge, springs back.
/// Runs in unscaled time. <see cref="OnValueChanged"/> hears the normalised position whenever the content moves.
/// Put a graphic on this element so that drags over empty parts of the window land on it.
/// </summary>
public sealed class ScrollView : Component, IDragBegin, IDrag, IDragEnd, IPointerDown, IScroll
{
    private Vector2 _dragStartContent;
    private Vector2 _dragStartPointer;
    private Vector2 _lastPosition;
    private bool _dragging;

    public UIRect? Content { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds the content takes to spring mostly back after being pulled past an edge.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per notch of the mouse wheel.</summary>
    public float WheelStep { get; set; } = 40f;

    public Listeners<Vector2> OnValueChanged { get; private set; } = new();

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => _dragging;

    /// <summary>(0,0) shows the content's bottom-left, (1,1) its top-right; an axis that fits the window reads 0.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (!TryGetBounds(out var view, out var content)) return Vector2.Zero;
            return new Vector2(Normalized(view.X, content.X, content.Width - view.Width),
                Normalized(view.Y, content.Y, content.Height - view.Height));
        }
        set
        {
            if (Content == null || !TryGetBounds(out var view, out var content)) return;
            var shift = Vector2.Zero;
            if (content.Width > view.Width) shift.X = view.X - Math.Clamp(value.X, 0, 1) * (content.Width - view.Width) - content.X;
            if (content.Height > view.Height) shift.Y = view.Y - Math.Clamp(value.Y, 0, 1) * (content.Height - view.Height) - content.Y;
            Content.AnchoredPosition += shift;
            Velocity = Vector2.Zero;
            Notify();
        }
    }

    public void OnPointerDown(PointerEvent e) => Velocity = Vector2.Zero;

    public void OnDragBegin(PointerEvent e)
    {
        var viewport = Get<UIRect>();
        if (Content == null || viewport == null) return;
        _dragging = true;
        Velocity = Vector2.Zero;
        _dragStartContent = Content.AnchoredPosition;
        _dragStartPointer = viewport.ScreenToLocal(e.PressPosition);
        _lastPosition = Content.AnchoredPosition;
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        var viewport = Get<UIRect>();
        if (!_dragging || Content == null || viewport == null) return;
        var moved = viewport.ScreenToLocal(e.Position) - _dragStartPointer;
        var target = _dragStartContent + Mask(moved);
        var offset = Offset(target);
        if (Movement == ScrollMovement.Clamped) target += offset;
        else if (Movement == ScrollMovement.Elastic && TryGetBounds(out var view, out _))
            target += offset - new Vector2(Rubber(offset.X, view.Width), Rubber(offset.Y, view.Height));
        Content.AnchoredPosition = target;
        Notify();
    }

    public void OnDragEnd(PointerEvent e) => _dragging = false;

    public void OnScroll(PointerEvent e, float amount)
    {
        if (Content == null) return;
        var step = new Vector2(0, -amount * WheelStep);
        if (!Vertical) step = new Vector2(amount * WheelStep, 0);
        var target = Content.AnchoredPosition + Mask(step);
        if (Movement != ScrollMovement.Unrestricted) target += Offset(target);
        Content.AnchoredPosition = target;
        Velocity = Vector2.Zero;
        Notify();
    }

    protected internal override void OnLateFrame()
    {
        var content = Content;
        if (content == null) return;
        var dt = Time.UnscaledDeltaTime;
        if (dt <= 0) return;
        var position = content.AnchoredPosition;
        if (_dragging)
        {
            // Follow the finger's recent speed so that a flick carries on.
            var speed = (position - _lastPosition) / dt;
            Velocity = Vector2.Lerp(Velocity, speed, MathF.Min(1f, dt * 10f));
        }
        else
        {
            var offset = Movement == ScrollMovement.Unrestricted ? Vector2.Zero : Offset(position);
            var v = Velocity;
            for (var axis = 0; axis < 2; axis++)
            {
                var off = axis == 0 ? offset.X : offset.Y;
                if (MathF.Abs(off) > 0.01f && Movement == ScrollMovement.Elastic)
                {
                    var k = 1f - MathF.Exp(-dt * 3f / MathF.Max(Elasticity, 1e-3f));
                    if (axis == 0) { position.X += off * k; v.X = 0; }
                    else { position.Y += off * k; v.Y = 0; }
                }
                else if (Inertia)
                {
                    var d = MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
                    if (axis == 0) { v.X *= d; if (MathF.Abs(v.X) < 1f) v.X = 0; position.X += v.X * dt; }
                    else { v.Y *= d; if (MathF.Abs(v.Y) < 1f) v.Y = 0; position.Y += v.Y * dt; }
                }
                else if (axis == 0) v.X = 0;
                else v.Y = 0;
            }
            Velocity = Mask(v);
            if (Movement == ScrollMovement.Clamped) position += Offset(position);
            if (position != content.AnchoredPosition)
            {
                content.AnchoredPosition = position;
                Notify();
            }
        }
        _lastPosition = content.AnchoredPosition;
    }

    private Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    private void Notify() => OnValueChanged.Invoke(NormalizedPosition, Log);

    /// <summary>The move that would bring the content, placed at a position, back inside the window's edges.</summary>
    private Vector2 Offset(Vector2 position)
    {
        if (Content == null || !TryGetBounds(out var view, out var content)) return Vector2.Zero;
        content = content with { X = content.X + position.X - Content.AnchoredPosition.X, Y = content.Y + position.Y - Content.AnchoredPosition.Y };
        return Mask(new Vector2(AxisOffset(view.X, view.Width, content.X, content.Width, Content.Pivot.X),
            AxisOffset(view.Y, view.Height, content.Y, content.Height, Content.Pivot.Y)));
    }

    private static float AxisOffset(float viewMin, float viewSize, float min, float size, float pivot)
    {
        if (size < viewSize) return viewMin + (viewSize - size) * pivot - min; // smaller than the window: rest at the pivot's side
        if (min > viewMin) return viewMin - min;
        if (min + size < viewMin + viewSize) return viewMin + viewSize - (min + size);
        return 0;
    }

    /// <summary>How far content pulled by an overshoot appears to go: less and less as the pull grows.</summary>
    private static float Rubber(float overshoot, float viewSize)
    {
        if (viewSize <= 0) return 0;
        var a = MathF.Abs(overshoot);
        return MathF.Sign(overshoot) * (1f - 1f / (a * 0.55f / viewSize + 1f)) * viewSize;
    }

    private static float Normalized(float viewMin, float contentMin, float travel) =>
        travel > 0.001f ? Math.Clamp((viewMin - contentMin) / travel, 0f, 1f) : 0f;

    /// <summary>The window's and the content's rectangles in the window's space, as last laid out.</summary>
    private bool TryGetBounds(out Rect view, out Rect content)
    {
        var viewport = Get<UIRect>();
        var c = Content;
        view = content = default;
        if (viewport == null || c == null) return false;
        view = viewport.LocalRect;
        var pivotAt = c.AnchorReference + c.AnchoredPosition;
        content = new Rect(pivotAt.X + c.LocalRect.X, pivotAt.Y + c.LocalRect.Y, c.LocalRect.Width, c.LocalRect.Height);
        return true;
    }

    internal override void AfterClone() => OnValueChanged = OnValueChanged.Copy();
}
