using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>
/// Keeps what its object's subtree draws (interface elements, or world renderers) in a texture that is painted again
/// only when that picture changes, so a frame draws one quad instead of every shape and text inside. Anything may
/// change inside (a colour, a text, a moved child, a scroll): the picture is compared with the last one each frame,
/// and while it changes it is drawn directly, shape by shape, until it holds still again. A picture that only moves
/// as a whole (a backdrop under a moving camera, a panel sliding in) is the same picture: its texture is drawn at
/// the new place, to the whole pixel, and painted again only when the part on the screen runs past what it holds.
/// World renderers in a layer are drawn together, where the first of them comes in the drawing order. Layers inside
/// a layer are part of the outer one. Pointer hits are untouched: buttons inside a layer work as anywhere.
/// </summary>
public sealed class StaticLayer : Component
{
    /// <summary>How much finer than the screen the texture is painted; filtered down, edges look as smooth as with MSAA.</summary>
    public const int Supersample = 2;

    /// <summary>
    /// Pixels painted past the screen's edge along the way a moving picture goes, so that it moves that far before
    /// it needs painting again.
    /// </summary>
    public const float Margin = 256;

    private bool _painted;
    private bool _hasPicture;

    // Where the picture was last frame relative to Content.
    private Vector2 _shift;

    // Whole pixels around everything in Content, the screen's edges not counted.
    private Rect _extent;

    /// <summary>The layer's picture as last captured, in screen pixels; it may have moved as a whole since.</summary>
    public DrawList Content { get; } = new();

    /// <summary>The pixels of <see cref="Content"/> the texture holds, whole pixels; empty when it draws nothing on the screen.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>How many times the picture was painted into the texture.</summary>
    public int Paints { get; private set; }

    /// <summary>Whether the last frame drew the picture from the texture rather than shape by shape.</summary>
    public bool Cached { get; private set; }

    internal int Texture;

    /// <summary>
    /// Takes what the layer drew into <paramref name="list"/> from the given counts on and, once the picture has held
    /// still (or moved only as a whole) for a frame, puts the texture in its place (unless the backend cannot paint
    /// layers). A picture that changed this frame is drawn as it is: a layer in motion inside costs no painting, and
    /// one that settles is painted once.
    /// </summary>
    internal void Capture(DrawList list, int firstVertex, int firstCommand, RenderSystem rendering)
    {
        Cached = false;
        if (!_hasPicture || !Content.SameAs(list, firstVertex, firstCommand, out var shift))
        {
            Content.Clear();
            Content.CopyFrom(list, firstVertex, firstCommand);
            _extent = Measure(Content, rendering);
            Bounds = _extent.Intersect(Screen(rendering));
            _shift = Vector2.Zero;
            _hasPicture = true;
            _painted = false;
            return;
        }
        var moved = shift - _shift;
        _shift = shift;
        // Drawn to the whole pixel: the part of the picture on the screen, where it lies in Content.
        var at = new Vector2(MathF.Round(shift.X), MathF.Round(shift.Y));
        var seen = _extent.Intersect(Screen(rendering) with { X = -at.X, Y = -at.Y });
        var shows = seen.Width > 0 && seen.Height > 0;
        var backend = rendering.Backend;
        if (!_painted || (shows && !Holds(Bounds, seen)))
        {
            Bounds = shows ? _extent.Intersect(Widen(seen, moved)) : default;
            if (backend != null && Bounds.Width > 0) Texture = backend.PaintLayer(Texture, Content, Bounds, Supersample);
            _painted = true;
            Paints++;
        }
        if (backend != null && Texture == 0 && shows) return;
        list.Truncate(firstVertex, firstCommand);
        if (shows) list.Layer(Texture, Bounds with { X = Bounds.X + at.X, Y = Bounds.Y + at.Y });
        Cached = true;
    }

    private static Rect Screen(RenderSystem rendering) => new(0, 0, rendering.Engine.ScreenWidth, rendering.Engine.ScreenHeight);

    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;

    /// <summary>The rectangle with <see cref="Margin"/> more on both sides along each way the picture moved.</summary>
    private static Rect Widen(Rect r, Vector2 moved)
    {
        var (x, y) = (moved.X != 0 ? Margin : 0, moved.Y != 0 ? Margin : 0);
        return new Rect(r.X - x, r.Y - y, r.Width + 2 * x, r.Height + 2 * y);
    }

    /// <summary>The whole pixels around everything in the list, on the screen or off it.</summary>
    private static Rect Measure(DrawList content, RenderSystem rendering)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var vertices = content.Vertices;
        foreach (ref readonly var c in content.Commands)
        {
            if (c.Kind == DrawKind.Text)
            {
                // The line's box around its baseline, turned as the text is.
                var at = vertices[c.First].Position;
                var width = rendering.MeasureText(c.Text ?? "", c.Size, c.Font);
                var turn = Matrix3x2.CreateRotation(c.Angle * MathF.PI / 180f);
                foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, -0.35f * c.Size), new(width, -0.35f * c.Size), new(width, 1.1f * c.Size), new(0, 1.1f * c.Size)])
                {
                    var p = at + Vector2.TransformNormal(corner, turn);
                    min = Vector2.Min(min, p);
                    max = Vector2.Max(max, p);
                }
            }
            else if (c.Kind is not (DrawKind.BeginClip or DrawKind.EndClip))
            {
                foreach (ref readonly var v in vertices.Slice(c.First, c.Count))
                {
                    min = Vector2.Min(min, v.Position);
                    max = Vector2.Max(max, v.Position);
                }
            }
        }
        // A pixel more on each side keeps the smoothed edges whole.
        min = new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - Vector2.One;
        max = new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + Vector2.One;
        return max.X > min.X && max.Y > min.Y ? Rect.FromMinMax(min, max) : default;
    }

    protected internal override void OnDisable() => Release();

    protected internal override void OnDestroy() => Release();

    /// <summary>Frees the texture; the next frame paints the picture afresh.</summary>
    private void Release()
    {
        if (Texture > 0) Engine.Rendering.Backend?.DestroyTexture(Texture);
        Texture = 0;
        _shift = Vector2.Zero;
        _painted = false;
        _hasPicture = false;
        Content.Clear();
    }
}
