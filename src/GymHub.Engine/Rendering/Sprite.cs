using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>
/// A picture with a size and a pivot in its own local units: either vector shapes, tessellated once into triangles
/// around the pivot, or a rectangle of a texture. Renderers only transform what is cached here.
/// </summary>
public sealed class Sprite
{
    private Sprite(string name, Vector2 size, Vector2 pivot)
    {
        Name = name;
        Size = size;
        Pivot = pivot;
    }

    public string Name { get; }

    /// <summary>The sprite's rectangle in local units (world units for world renderers).</summary>
    public Vector2 Size { get; }

    /// <summary>The point of the rectangle that sits on the object's position, from (0,0) bottom-left to (1,1).</summary>
    public Vector2 Pivot { get; }

    /// <summary>The rectangle around the pivot: where the picture lies in local space.</summary>
    public Rect Rect => RectAround(Size, Pivot);

    /// <summary>Everything drawn, outlines included, in local space; may reach past <see cref="Rect"/>.</summary>
    public Rect Bounds { get; private init; }

    /// <summary>Triangles of a vector sprite, three points at a time, relative to the pivot; empty for a texture.</summary>
    public ReadOnlyMemory<Vector2> Points { get; private init; }

    public ReadOnlyMemory<Color> Colors { get; private init; }

    public Texture2D? Texture { get; private init; }

    /// <summary>The part of the texture shown, in normalised coordinates with v up.</summary>
    public Rect Uv { get; private init; } = Rect.Unit;

    /// <summary>Edges (left, bottom, right, top) in local units that keep their size when an interface image stretches.</summary>
    public Vector4 Border { get; private init; }

    public bool IsTexture => Texture != null;

    internal static Sprite FromShapes(string name, Vector2 size, Vector2 pivot, Vector2[] points, Color[] colors, Vector4 border)
    {
        var rect = RectAround(size, pivot);
        var min = rect.Min;
        var max = rect.Max;
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new Sprite(name, size, pivot) { Points = points, Colors = colors, Border = border, Bounds = Rect.FromMinMax(min, max) };
    }

    /// <summary>A texture sprite; its size is the pixel size of the shown part over <paramref name="pixelsPerUnit"/>.</summary>
    public static Sprite FromTexture(Texture2D texture, float pixelsPerUnit = 100, Vector2? pivot = null, Rect? uv = null,
        string? name = null)
    {
        var shown = uv ?? Rect.Unit;
        var ppu = pixelsPerUnit > 0 ? pixelsPerUnit : 100;
        var size = new Vector2(texture.Width * shown.Width / ppu, texture.Height * shown.Height / ppu);
        var p = pivot ?? new Vector2(0.5f);
        return new Sprite(name ?? texture.Name, size, p) { Texture = texture, Uv = shown, Bounds = RectAround(size, p) };
    }

    private static Rect RectAround(Vector2 size, Vector2 pivot) => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    public override string ToString() => Name;
}
