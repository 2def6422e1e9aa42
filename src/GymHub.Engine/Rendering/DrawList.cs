using System.Numerics;
using System.Runtime.InteropServices;

namespace GymHub.Engine.Rendering;

public enum DrawKind : byte
{
    /// <summary>Vertices [First, First+Count) taken three at a time, each with its own colour.</summary>
    Triangles,

    /// <summary>A textured quad: four vertices (bottom-left, bottom-right, top-right, top-left) with UVs.</summary>
    TexturedQuad,

    /// <summary>Vertices [First, First+Count) taken three at a time, with texture coordinates, painted with Texture times their colours.</summary>
    TexturedTriangles,

    /// <summary>Text at vertex First (its baseline-left corner), turned anticlockwise by Angle degrees, of Size pixels.</summary>
    Text,

    /// <summary>Clip to the rectangle (X, Y, W, H) in pixels until the matching EndClip.</summary>
    BeginClip,
    EndClip,

    /// <summary>
    /// A static layer's picture: like <see cref="TexturedQuad"/>, on the pixel rectangle (X, Y, W, H), but the texture
    /// is one the backend painted from the layer's list, with premultiplied colour.
    /// </summary>
    Layer,
}

/// <summary>A vertex in screen pixels, y up from the bottom-left corner; texture coordinates have v up as well (0 at the picture's bottom row).</summary>
public struct DrawVertex(Vector2 position, Color color, Vector2 uv = default)
{
    public Vector2 Position = position;
    public Vector2 Uv = uv;
    public Color Color = color;
}

/// <summary>One command of a frame's picture, in drawing order.</summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public int First;
    public int Count;
    public int Texture;
    public string? Text;
    public int Font;
    public float Size;
    public float Angle;
    public float X, Y, W, H;
}

/// <summary>
/// The frame's picture as flat arrays the backend executes in order: everything is already in screen pixels,
/// so a backend only fills triangles, textured quads and text. Reused frame after frame without garbage.
/// </summary>
public sealed class DrawList
{
    // Small to start, since every static layer keeps a list of its own; the frame's list grows in its first frames.
    private DrawVertex[] _vertices = new DrawVertex[256];
    private DrawCommand[] _commands = new DrawCommand[32];

    // Commands below this index are closed: a static layer's first run must not join what was drawn before it.
    private int _mergeFloor;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Where the picture goes in the window (window pixels, y up); everything else is bars of <see cref="BarColor"/>.</summary>
    public Rect Viewport { get; set; }

    public Color BarColor { get; set; } = Color.Black;
    public int VertexCount { get; private set; }
    public int CommandCount { get; private set; }
    public ReadOnlySpan<DrawVertex> Vertices => _vertices.AsSpan(0, VertexCount);
    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, CommandCount);

    public void Clear()
    {
        VertexCount = 0;
        CommandCount = 0;
        _mergeFloor = 0;
    }

    /// <summary>Closes every command so far: what comes next starts commands of its own.</summary>
    internal void Seal() => _mergeFloor = CommandCount;

    /// <summary>Drops everything added after the given counts.</summary>
    internal void Truncate(int vertexCount, int commandCount)
    {
        VertexCount = vertexCount;
        CommandCount = commandCount;
        _mergeFloor = Math.Min(_mergeFloor, commandCount);
    }

    /// <summary>Appends the commands of another list from <paramref name="firstCommand"/> on, with their vertices.</summary>
    internal void CopyFrom(DrawList other, int firstVertex, int firstCommand)
    {
        var vertices = other.Vertices[firstVertex..];
        var shift = VertexCount - firstVertex;
        if (VertexCount + vertices.Length > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, VertexCount + vertices.Length));
        vertices.CopyTo(_vertices.AsSpan(VertexCount));
        VertexCount += vertices.Length;
        foreach (var c in other.Commands[firstCommand..])
            Add(c with { First = c.First + shift });
    }

    /// <summary>
    /// Whether this whole list equals the tail of another from the given counts on, vertex for vertex, or does but
    /// for a move of everything by <paramref name="shift"/> (zero when nothing moved).
    /// </summary>
    internal bool SameAs(DrawList other, int firstVertex, int firstCommand, out Vector2 shift)
    {
        // Moved vertices went through their own matrices: their moves agree to rounding.
        const float tolerance = 1f / 64;
        shift = Vector2.Zero;
        var vertices = other.Vertices[firstVertex..];
        var commands = other.Commands[firstCommand..];
        if (vertices.Length != VertexCount || commands.Length != CommandCount) return false;
        var mine = Vertices;
        if (!MemoryMarshal.AsBytes(vertices).SequenceEqual(MemoryMarshal.AsBytes(mine)))
        {
            shift = vertices[0].Position - mine[0].Position;
            for (var i = 0; i < vertices.Length; i++)
            {
                ref readonly var a = ref mine[i];
                ref readonly var b = ref vertices[i];
                var off = b.Position - a.Position - shift;
                if (a.Color != b.Color || a.Uv != b.Uv || MathF.Abs(off.X) > tolerance || MathF.Abs(off.Y) > tolerance) return false;
            }
        }
        var mineCommands = Commands;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var a = ref mineCommands[i];
            var b = commands[i];
            // Only a clip has a place of its own; everything else is placed by its vertices.
            var moved = a.Kind == DrawKind.BeginClip ? shift : Vector2.Zero;
            if (a.Kind != b.Kind || a.First != b.First - firstVertex || a.Count != b.Count || a.Texture != b.Texture ||
                a.Font != b.Font || a.Size != b.Size || a.Angle != b.Angle || MathF.Abs(a.X + moved.X - b.X) > tolerance ||
                MathF.Abs(a.Y + moved.Y - b.Y) > tolerance || a.W != b.W || a.H != b.H ||
                !string.Equals(a.Text, b.Text, StringComparison.Ordinal))
                return false;
        }
        return true;
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var start = BeginTriangles();
        Vertex(a, color);
        Vertex(b, color);
        Vertex(c, color);
        EndTriangles(start);
    }

    /// <summary>A quad from four corners in counter-clockwise order.</summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        var start = BeginTriangles();
        Vertex(a, color); Vertex(b, color); Vertex(c, color);
        Vertex(a, color); Vertex(c, color); Vertex(d, color);
        EndTriangles(start);
    }

    /// <summary>Opens a run of triangles; add vertices with <see cref="Vertex"/> and close with <see cref="EndTriangles"/>.</summary>
    public int BeginTriangles() => VertexCount;

    public void Vertex(Vector2 p, Color color)
    {
        if (VertexCount == _vertices.Length) Array.Resize(ref _vertices, _vertices.Length * 2);
        _vertices[VertexCount++] = new DrawVertex(p, color);
    }

    public void EndTriangles(int start)
    {
        var count = VertexCount - start;
        if (count <= 0) return;
        // Merge with the previous run so that a backend sees few, long batches.
        if (CommandCount > _mergeFloor && _commands[CommandCount - 1] is { Kind: DrawKind.Triangles } prev && prev.First + prev.Count == start)
        {
            _commands[CommandCount - 1].Count += count;
            return;
        }
        Add(new DrawCommand { Kind = DrawKind.Triangles, First = start, Count = count });
    }

    /// <summary>
    /// Reserves vertices for whole triangles (three per triangle, each with its own colour) and returns them to be
    /// filled in place: the fast way to add a large batch. The run joins the previous one like any triangles.
    /// </summary>
    public Span<DrawVertex> AppendTriangles(int vertexCount)
    {
        var start = VertexCount;
        if (start + vertexCount > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, start + vertexCount));
        VertexCount += vertexCount;
        EndTriangles(start);
        return _vertices.AsSpan(start, vertexCount);
    }

    /// <summary>Adds whole textured triangles (three vertices each); a run of one texture joins the previous one.</summary>
    public void TexturedTriangles(int texture, ReadOnlySpan<DrawVertex> vertices)
    {
        var start = VertexCount;
        if (start + vertices.Length > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, start + vertices.Length));
        vertices.CopyTo(_vertices.AsSpan(start));
        VertexCount += vertices.Length;
        if (CommandCount > _mergeFloor && _commands[CommandCount - 1] is { Kind: DrawKind.TexturedTriangles } prev &&
            prev.Texture == texture && prev.First + prev.Count == start)
        {
            _commands[CommandCount - 1].Count += vertices.Length;
            return;
        }
        Add(new DrawCommand { Kind = DrawKind.TexturedTriangles, First = start, Count = vertices.Length, Texture = texture });
    }

    public void TexturedQuad(int texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint)
    {
        var start = VertexCount;
        for (var i = 0; i < 4; i++)
        {
            if (VertexCount == _vertices.Length) Array.Resize(ref _vertices, _vertices.Length * 2);
            _vertices[VertexCount++] = new DrawVertex(corners[i], tint, uvs[i]);
        }
        Add(new DrawCommand { Kind = DrawKind.TexturedQuad, First = start, Count = 4, Texture = texture });
    }

    public void Text(string text, Vector2 baselineLeft, float size, Color color, int font = 0, float angle = 0)
    {
        var start = VertexCount;
        Vertex(baselineLeft, color);
        Add(new DrawCommand { Kind = DrawKind.Text, First = start, Count = 1, Text = text, Size = size, Font = font, Angle = angle });
    }

    /// <summary>A static layer's texture over a rectangle of pixels; texture coordinates have v up, as everywhere.</summary>
    internal void Layer(int texture, Rect r)
    {
        var start = VertexCount;
        Span<Vector2> corners = [r.Min, new Vector2(r.XMax, r.Y), r.Max, new Vector2(r.X, r.YMax)];
        Span<Vector2> uvs = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        for (var i = 0; i < 4; i++)
        {
            if (VertexCount == _vertices.Length) Array.Resize(ref _vertices, _vertices.Length * 2);
            _vertices[VertexCount++] = new DrawVertex(corners[i], Color.White, uvs[i]);
        }
        Add(new DrawCommand { Kind = DrawKind.Layer, First = start, Count = 4, Texture = texture, X = r.X, Y = r.Y, W = r.Width, H = r.Height });
    }

    public void BeginClip(float x, float y, float w, float h) =>
        Add(new DrawCommand { Kind = DrawKind.BeginClip, X = x, Y = y, W = w, H = h });

    public void EndClip() => Add(new DrawCommand { Kind = DrawKind.EndClip });

    private void Add(in DrawCommand c)
    {
        if (CommandCount == _commands.Length) Array.Resize(ref _commands, _commands.Length * 2);
        _commands[CommandCount++] = c;
    }
}
