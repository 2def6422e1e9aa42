using System.Numerics;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.UI;

/// <summary>
/// The rectangle of an interface element, in canvas units inside its parent's rectangle. Its corners follow the
/// anchors (fractions of the parent's rectangle); <see cref="SizeDelta"/> adds to the anchored size; the pivot sits
/// <see cref="AnchoredPosition"/> away from the anchored point. The anchored position is the object's local
/// position (so tweens that move objects move elements); its local rotation and scale turn and scale the rectangle.
/// Laid out each frame before the interface takes pointers and again before it is drawn.
/// </summary>
public sealed class UIRect : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    public Vector2 AnchoredPosition
    {
        get
        {
            var p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>The laid-out rectangle around the pivot, in canvas units.</summary>
    public Rect LocalRect { get; private set; }

    /// <summary>Canvas units on screen: the laid-out width and height.</summary>
    public Vector2 Size => LocalRect.Size;

    /// <summary>Where the pivot would sit with a zero anchored position, in the parent's space.</summary>
    internal Vector2 AnchorReference { get; private set; }

    /// <summary>From this rectangle's space to screen pixels, as last laid out.</summary>
    public Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;

    private Matrix3x2 _fromScreen = Matrix3x2.Identity;

    /// <summary>The screen rectangle around the laid-out corners, in pixels.</summary>
    public Rect ScreenRect => Geometry2D.Bounds(LocalRect, ToScreen);

    public Vector2 ScreenCenter => Vector2.Transform(LocalRect.Center, ToScreen);

    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, ToScreen);

    public Vector2 ScreenToLocal(Vector2 screen) => Vector2.Transform(screen, _fromScreen);

    /// <summary>Whether a screen point falls inside the rectangle, rotation and scale included.</summary>
    public bool Contains(Vector2 screen) => LocalRect.Contains(ScreenToLocal(screen));

    /// <summary>Fills the parent: anchors at its corners, no size delta, no offset.</summary>
    public UIRect Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>A fixed-size rectangle anchored at one point of the parent, its pivot on that point plus an offset.</summary>
    public UIRect Place(Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = anchor;
        SizeDelta = size;
        AnchoredPosition = offset;
        return this;
    }

    internal void Layout(Rect parent, Matrix3x2 parentToScreen)
    {
        var min = parent.PointAt(AnchorMin);
        var max = parent.PointAt(AnchorMax);
        var size = max - min + SizeDelta;
        AnchorReference = min + (max - min) * Pivot;
        LocalRect = new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        var t = Transform;
        var scale = t.LocalScale;
        var turn = Geometry2D.Flatten(Matrix4x4.CreateFromQuaternion(t.LocalRotation));
        var local = Matrix3x2.CreateScale(scale.X, scale.Y) * turn * Matrix3x2.CreateTranslation(AnchorReference + AnchoredPosition);
        SetToScreen(local * parentToScreen);
    }

    /// <summary>A canvas's own rectangle: the whole screen in canvas units.</summary>
    internal void LayoutRoot(Rect rect, Matrix3x2 toScreen)
    {
        AnchorReference = Vector2.Zero;
        LocalRect = rect;
        SetToScreen(toScreen);
    }

    private void SetToScreen(Matrix3x2 m)
    {
        ToScreen = m;
        _fromScreen = Matrix3x2.Invert(m, out var inv) ? inv : Matrix3x2.Identity;
    }
}
