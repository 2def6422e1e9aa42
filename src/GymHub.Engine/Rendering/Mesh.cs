using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>
/// Triangles by index over a vertex buffer, with optional colours per vertex and texture coordinates.
/// The buffers are copied in and reused, so a mesh rebuilt every frame (a trail) makes no garbage.
/// </summary>
public sealed class Mesh
{
    private Vector3[] _vertices = [];
    private Color[] _colors = [];
    private Vector2[] _uv = [];
    private int[] _triangles = [];
    private Rect _bounds;
    private bool _boundsDirty;

    public string Name { get; set; } = "";
    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }
    public int ColorCount { get; private set; }
    public int UvCount { get; private set; }

    public ReadOnlySpan<Vector3> Vertices => _vertices.AsSpan(0, VertexCount);
    public ReadOnlySpan<int> Triangles => _triangles.AsSpan(0, IndexCount);
    public ReadOnlySpan<Color> Colors => _colors.AsSpan(0, ColorCount);
    public ReadOnlySpan<Vector2> Uv => _uv.AsSpan(0, UvCount);

    /// <summary>Bumped on every change.</summary>
    public int Version { get; private set; }

    /// <summary>The (x, y) extent of the vertices in local space.</summary>
    public Rect Bounds
    {
        get
        {
            if (_boundsDirty) RecalculateBounds();
            return _bounds;
        }
    }

    public void Clear()
    {
        VertexCount = IndexCount = ColorCount = UvCount = 0;
        _boundsDirty = true;
        Version++;
    }

    public void SetVertices(ReadOnlySpan<Vector3> vertices)
    {
        VertexCount = CopyInto(ref _vertices, vertices);
        _boundsDirty = true;
        Version++;
    }

    /// <summary>Indices, three per triangle; triangles that name a missing vertex are skipped when drawn.</summary>
    public void SetTriangles(ReadOnlySpan<int> indices)
    {
        IndexCount = CopyInto(ref _triangles, indices);
        Version++;
    }

    /// <summary>Colours per vertex; without them every vertex is white.</summary>
    public void SetColors(ReadOnlySpan<Color> colors)
    {
        ColorCount = CopyInto(ref _colors, colors);
        Version++;
    }

    public void SetUv(ReadOnlySpan<Vector2> uv)
    {
        UvCount = CopyInto(ref _uv, uv);
        Version++;
    }

    public void RecalculateBounds()
    {
        _boundsDirty = false;
        if (VertexCount == 0) { _bounds = default; return; }
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in Vertices)
        {
            var p = new Vector2(v.X, v.Y);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        _bounds = Rect.FromMinMax(min, max);
    }

    private static int CopyInto<T>(ref T[] buffer, ReadOnlySpan<T> source)
    {
        if (buffer.Length < source.Length) buffer = new T[Math.Max(source.Length, buffer.Length * 2)];
        source.CopyTo(buffer);
        return source.Length;
    }
}
