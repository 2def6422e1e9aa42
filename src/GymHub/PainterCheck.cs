using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Raylib;
using GymHub.Engine.Rendering;

namespace GymHub;

/// <summary>
/// Paints quads of two triangles each, plain and textured in turn, as meshes and shapes come in a real frame, and
/// reads the window back: every triangle must show. The window's batch changes textures and modes between these
/// runs, which is where triangles were once lost; only a real window can show it.
/// </summary>
internal static class PainterCheck
{
    private const float Side = 40;
    private const float Bottom = 200;

    /// <summary>The triangles that did not show, named; empty when all did.</summary>
    public static List<string> Run(RaylibPlatform window)
    {
        // Two textures, so that a mesh follows a mesh of another texture too. The quads are small enough to stay
        // blended, so no change of blending flushes the batch between them.
        var white = window.CreateTexture(1, 1, [255, 255, 255, 255]);
        var other = window.CreateTexture(1, 1, [255, 255, 255, 255]);
        try
        {
            (string Name, int Texture, Color Color)[] quads =
            [
                ("plain", 0, new Color(1, 0, 0)),
                ("textured after plain", white, new Color(0, 1, 0)),
                ("plain after textured", 0, new Color(0, 0, 1)),
                ("textured after plain again", other, new Color(1, 1, 0)),
                ("textured after another texture", white, new Color(0, 1, 1)),
            ];
            var list = new DrawList { Background = Color.Black };
            for (var i = 0; i < quads.Length; i++) Add(list, Corners(i), quads[i].Texture, quads[i].Color);
            window.Present(list);
            window.FinishFrame();
            var picture = window.Capture();

            var missing = new List<string>();
            for (var i = 0; i < quads.Length; i++)
            {
                var c = Corners(i);
                // The centres of the quad's two triangles, in the order Add paints them.
                foreach (var (half, centre) in new[] { ("first", (c[1] + c[0] + c[3]) / 3), ("second", (c[1] + c[3] + c[2]) / 3) })
                {
                    var seen = picture.GetPixel((int)centre.X, (int)centre.Y);
                    if (!Near(seen, quads[i].Color)) missing.Add($"{half} triangle of the {quads[i].Name} quad");
                }
            }
            return missing;
        }
        finally
        {
            window.DestroyTexture(white);
            window.DestroyTexture(other);
        }
    }

    // Bottom-left, bottom-right, top-right, top-left of the quad at place i.
    private static Vector2[] Corners(int i)
    {
        var x = 80 + i * (Side * 2);
        return [new(x, Bottom), new(x + Side, Bottom), new(x + Side, Bottom + Side), new(x, Bottom + Side)];
    }

    // Split as a mesh's quad usually is: (1, 0, 3) and (1, 3, 2).
    private static void Add(DrawList list, Vector2[] c, int texture, Color color)
    {
        if (texture == 0)
        {
            var start = list.BeginTriangles();
            foreach (var k in (ReadOnlySpan<int>)[1, 0, 3, 1, 3, 2]) list.Vertex(c[k], color);
            list.EndTriangles(start);
            return;
        }
        Span<DrawVertex> triangles = stackalloc DrawVertex[6];
        ReadOnlySpan<int> order = [1, 0, 3, 1, 3, 2];
        for (var k = 0; k < 6; k++) triangles[k] = new DrawVertex(c[order[k]], color, new Vector2(0.5f));
        list.TexturedTriangles(texture, triangles);
    }

    private static bool Near(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < 0.1f && MathF.Abs(a.G - b.G) < 0.1f && MathF.Abs(a.B - b.B) < 0.1f;
}
