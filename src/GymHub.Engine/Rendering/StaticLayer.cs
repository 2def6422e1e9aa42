using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>
/// Keeps what its object's subtree draws (interface elements, or world renderers) in a texture that is painted again
/// only when that picture changes, so a frame draws one quad instead of every shape and text inside. Anything may
/// change inside (a colour, a text, a moved child, a scroll): the picture is compared with the last one each frame,
/// and while it changes it is drawn directly, shape by shape, until it holds still again. World renderers in a layer are drawn
/// together, where the first of them comes in the drawing order. Layers inside a layer are part of the outer one.
/// Pointer hits are untouched: buttons inside a layer work as anywhere.
/// </summary>
public sealed class StaticLayer : Component
{
    /// <summary>How much finer than the screen the texture is painted; filtered down, edges look as smooth as with MSAA.</summary>
    public const int Supersample = 2;

    private bool _painted;
    private bool _hasPicture;

    /// <summary>The layer's picture as last drawn, in screen pixels.</summary>
    public DrawList Content { get; } = new();

    /// <summary>The pixels the picture covers on the screen, whole pixels; empty when it draws nothing.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>How many times the picture was painted into the texture.</summary>
    public int Paints { get; private set; }

    /// <summary>Whether the last frame drew the picture from the texture rather than shape by shape.</summary>
    public bool Cached { get; private set; }

    internal int Texture;

    /// <summary>
    /// Takes what the layer drew into <paramref name="list"/> from the given counts on and, once the picture has held
    /// still for a frame, puts the texture in its place (unless the backend cannot paint layers). A picture that
    /// changed this frame is drawn as it is: a layer in motion costs no painting, and one that settles is painted once.
    /// </summary>
    internal void Capture(DrawList list, int firstVertex, int firstCommand, RenderSystem rendering)
    {
        Cached = false;
        if (!_hasPicture || !Content.SameAs(list, firstVertex, firstCommand))
        {
            Content.Clear();
            Content.CopyFrom(list, firstVertex, firstCommand);
            Bounds = Measure(Content, rendering);
            _hasPicture = true;
            _painted = false;
            return;
        }
        var backend = rendering.Backend;
        if (!_painted)
        {
            if (backend != null && Bounds.Width > 0) Texture = backend.PaintLayer(Texture, Content, Bounds, Supersample);
            _painted = true;
            Paints++;
        }
        if (backend != null && Texture == 0) return;
        list.Truncate(firstVertex, firstCommand);
        if (Bounds.Width > 0) list.Layer(Texture, Bounds);
        Cached = true;
    }

    /// <summary>The whole pixels around everything in the list, within the screen.</summary>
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
        var engine = rendering.Engine;
        // A pixel more on each side keeps the smoothed edges whole.
        min = Vector2.Max(new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y)) - Vector2.One, Vector2.Zero);
        max = Vector2.Min(new Vector2(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)) + Vector2.One, new Vector2(engine.ScreenWidth, engine.ScreenHeight));
        return max.X > min.X && max.Y > min.Y ? Rect.FromMinMax(min, max) : default;
    }

    protected internal override void OnDisable() => Release();

    protected internal override void OnDestroy() => Release();

    /// <summary>Frees the texture; the next frame paints the picture afresh.</summary>
    private void Release()
    {
        if (Texture > 0) Engine.Rendering.Backend?.DestroyTexture(Texture);
        Texture = 0;
        _painted = false;
        _hasPicture = false;
        Content.Clear();
    }
}
