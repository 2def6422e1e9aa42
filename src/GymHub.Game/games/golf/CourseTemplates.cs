using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Golf;

/// <summary>
/// The course pieces, built from their shapes: terrain parts (a ground fill under a grass strip, one per stretch of
/// ground, corners ordered top-right, top-left, bottom-left, bottom-right so that corner 0 of the right edge part
/// and corner 1 of the left one are where pieces join), the ground collider, the markers and, on a play level, the
/// tee, the cup with its trigger, the flag and the coins. Rising, flat and falling pieces let every chain fit the view.
/// </summary>
public static class CourseTemplates
{
    public const string Tutorial = "Tutorial";

    /// <summary>How deep under its ground line a piece's fill reaches: below the view from any height.</summary>
    public const float FillDepth = 14;

    public const float GrassThickness = 0.32f;

    /// <summary>Where the fill's colour has darkened fully, under the ground line.</summary>
    private const float ShadeDepth = 2.6f;

    /// <summary>How dark the earth gets deep down, as a share of its material's colour.</summary>
    private const float DeepShade = 0.67f;

    /// <summary>The grass strip darkens towards its foot.</summary>
    private static readonly Color GrassUnderside = new(0.8f, 0.8f, 0.8f);

    private const int GroundOrder = 0;
    private const int GrassOrder = 1;
    private const int CupOrder = 2;
    private const int PropOrder = 3;

    private static Vector2 K(float x, float y) => new(x, y);

    // Holes rise or fall by at most 0.8, and every between piece ends at least 0.4 above its lowest ground, with
    // drops big enough to bring a high strip back down: so after any piece some piece of each pool fits the view.
    public static readonly PieceShape[] PlayShapes =
    [
        PieceShape.Play(Tutorial, 9.6f, K(0, 0), K(5, 0), K(12, 0.3f), K(16, 0.6f)),
        PieceShape.Play("Meadow", 10.5f, K(0, 0), K(4, 0), K(8, 0.4f), K(13, 0.4f), K(16, 0.8f)),
        PieceShape.Play("Valley", 9.6f, K(0, 0), K(4, 0), K(7, -0.6f), K(11, -0.6f), K(16, -0.2f)),
        PieceShape.Play("Hilltop", 11.2f, K(0, 0), K(4, 0), K(8, 0.9f), K(12.5f, 1f), K(16, 0.8f)),
        PieceShape.Play("Downhill", 12.2f, K(0, 0), K(4, 0), K(9, -0.8f), K(16, -0.8f)),
        PieceShape.Play("Knoll", 10.8f, K(0, 0), K(4, 0), K(6.6f, 1f), K(8.4f, 0.2f), K(12.5f, 0.2f), K(16, 0.5f)),
        PieceShape.Play("Shelf", 12f, K(0, 0), K(5, 0), K(7, 0.7f), K(16, 0.7f)),
        PieceShape.Play("Long", 13.2f, K(0, 0), K(4, 0), K(10, 0.3f), K(16, 0.3f)),
        PieceShape.Play("Hollow", 12.4f, K(0, 0), K(4, 0), K(6, -0.4f), K(9, 0.5f), K(16, 0.5f)),
    ];

    public static readonly PieceShape[] BetweenShapes =
    [
        PieceShape.Between("Rise", K(0, 0), K(10, 1f)),
        PieceShape.Between("Climb", K(0, 0), K(12, 1.6f)),
        PieceShape.Between("Swell", K(0, 0), K(4, 0.7f), K(8, 0.45f)),
        PieceShape.Between("Slope", K(0, 0), K(8, -1.4f), K(10, -1f)),
        PieceShape.Between("Drop", K(0, 0), K(9, -1.9f), K(12, -1.5f)),
        PieceShape.Between("Hump", K(0, 0), K(4, 0.8f), K(9, 0.4f)),
        PieceShape.Between("Gully", K(0, 0), K(4, -0.5f), K(9, 0.3f)),
        PieceShape.Between("Step", K(0, 0), K(8, 0.5f)),
        PieceShape.Between("Dive", K(0, 0), K(10, -2.4f), K(13, -2f)),
        PieceShape.Between("Descent", K(0, 0), K(7, -1.3f), K(9, -0.9f)),
        PieceShape.Between("Tumble", K(0, 0), K(6, -1.5f), K(10, -1.1f)),
    ];

    /// <summary>Registers every piece under "Levels" and "BtwLevels", built with this scene's materials.</summary>
    public static void Register(GameEngine engine, CourseMaterials materials)
    {
        for (var i = 0; i < PlayShapes.Length; i++)
            engine.Resources.Register($"{Constants.Levels}/{i:00}_{PlayShapes[i].Name}", Build(PlayShapes[i], materials));
        for (var i = 0; i < BetweenShapes.Length; i++)
            engine.Resources.Register($"{Constants.BtwLevels}/{i:00}_{BetweenShapes[i].Name}", Build(BetweenShapes[i], materials));
    }

    public static Template Build(PieceShape shape, CourseMaterials materials) => new(shape.Name, root =>
    {
        Terrain(root, shape, materials);
        root.CreateChild("Ground").Add<EdgeCollider2D>(c => c.Points = shape.Surface);
        root.CreateChild("TopObj", new Vector3(shape.Width / 2, shape.Top, 0));
        root.CreateChild("ButtomObj", new Vector3(shape.Width / 2, shape.Bottom, 0));
        if (shape.IsPlay) Hole(root, shape, materials);
    });

    private static void Terrain(SceneObject root, PieceShape shape, CourseMaterials materials)
    {
        var holder = root.CreateChild(Constants._fieldPartHolder);
        var s = shape.Surface;
        for (var i = 0; i + 1 < s.Length; i++)
        {
            Vector2 left = s[i], right = s[i + 1];
            if (right.X - left.X < 0.01f) continue;
            var centre = (left + right) / 2;
            var part = holder.CreateChild("Part" + i, new Vector3(centre, 0));
            var inCup = shape.HoleX is { } h && MathF.Abs(centre.X - h) < PieceShape.CupHalfWidth;
            // The earth darkens with depth under the ground line; under the cup, as under its lips. Neighbouring parts
            // thus share their edge colours and the fill reads as one bank of earth.
            var lip = new Vector2(inCup ? shape.CupTop : left.Y, inCup ? shape.CupTop : right.Y) - new Vector2(centre.Y);
            Fill(part, left - centre, right - centre, lip, materials.groundMat);
            if (!inCup) Grass(part, left - centre, right - centre, materials.grassUpMat);
        }
    }

    /// <summary>The ground under one stretch: a light band that darkens with depth, down past the view's bottom.</summary>
    private static void Fill(SceneObject part, Vector2 l, Vector2 r, Vector2 lip, Material material)
    {
        // White at the ground line darkening with depth: the shared material gives the earth its colour.
        var deep = new Color(DeepShade, DeepShade, DeepShade);
        Color Shade(float below) => Color.Lerp(Color.White, deep, Math.Clamp(below / ShadeDepth, 0, 1));
        var mesh = part.Add<MeshRenderer>(m =>
        {
            m.Material = material;
            m.SortingOrder = GroundOrder;
        }).Mesh;
        mesh.SetVertices([
            new Vector3(r, 0), new Vector3(l, 0),
            new Vector3(l.X, l.Y - FillDepth, 0), new Vector3(r.X, r.Y - FillDepth, 0),
            new Vector3(l.X, lip.X - ShadeDepth, 0), new Vector3(r.X, lip.Y - ShadeDepth, 0),
        ]);
        mesh.SetColors([Shade(lip.Y - r.Y), Shade(lip.X - l.Y), deep, deep, deep, deep]);
        mesh.SetTriangles([1, 0, 5, 1, 5, 4, 4, 5, 3, 4, 3, 2]);
    }

    private static void Grass(SceneObject part, Vector2 l, Vector2 r, Material material)
    {
        var mesh = part.CreateChild("Grass").Add<MeshRenderer>(m =>
        {
            m.Material = material;
            m.SortingOrder = GrassOrder;
        }).Mesh;
        var down = new Vector2(0, GrassThickness);
        mesh.SetVertices([new Vector3(r, 0), new Vector3(l, 0), new Vector3(l - down, 0), new Vector3(r - down, 0)]);
        mesh.SetColors([Color.White, Color.White, GrassUnderside, GrassUnderside]);
        mesh.SetTriangles([1, 0, 3, 1, 3, 2]);
    }

    private static void Hole(SceneObject root, PieceShape shape, CourseMaterials materials)
    {
        var h = shape.HoleX!.Value;
        var top = shape.CupTop;
        var tee = shape.Tee;
        root.CreateChild("BallPos", new Vector3(tee, 0));
        Sprite(root.CreateChild("TeePeg", new Vector3(tee.X, tee.Y + 0.02f, 0)), GolfArt.Tee, PropOrder, null);

        var cup = root.CreateChild("Cup", new Vector3(h, shape.CupBottom, 0));
        ThemedSprite.Add(cup, 0.74f, new Vector2(0.5f, 0), materials.holeUnder, CupOrder);
        ThemedSprite.Add(root.CreateChild("CupRim", new Vector3(h, top, 0)), 0.8f, new Vector2(0.5f, 1), materials.holeAboveMat, CupOrder + 1);
        root.CreateChild(BallStatePunched.HoleName, new Vector3(h, shape.CupBottom + 0.12f, 0)).Add<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(0.5f, 0.2f);
            c.IsTrigger = true;
        });

        // The pole's collider starts well above the ground, so that a rolling ball passes under it into the cup.
        var flag = root.CreateChild("Flag", new Vector3(h, top + 1.4f, 0));
        flag.Add<BoxCollider2D>(c => c.Size = new Vector2(0.1f, 1.6f));
        var pole = flag.CreateChild("Pole", new Vector3(0, -1.4f - PieceShape.CupDepth + 0.05f, 0));
        pole.Transform.LocalScale = new Vector3(1, 1.2f, 1);
        Sprite(pole, GolfArt.Pole, PropOrder, null);
        ThemedSprite.Add(flag.CreateChild("Cloth", new Vector3(0.03f, 0.78f, 0)), 0.9f, new Vector2(0, 1), materials.flagMat, PropOrder);

        for (var i = 0; i < shape.Coins.Length; i++)
        {
            var coin = root.CreateChild("Coin" + (i + 1), new Vector3(shape.Coins[i], 0));
            coin.Add<CircleCollider2D>(c =>
            {
                c.Radius = 0.3f;
                c.IsTrigger = true;
            });
            coin.CreateChild("Value", new Vector3(0, -0.02f, -0.01f)).Add<WorldText>(t =>
            {
                t.Text = "0";
                t.FontSize = 0.34f;
                t.Color = Palette.Darker(Palette.GoldDark, 0.25f);
                t.SortingOrder = PropOrder + 1;
            });
            Sprite(coin, GolfArt.Coin, PropOrder, materials.coinMat);
        }
    }

    private static void Sprite(SceneObject o, Sprite sprite, int order, Material? material) => o.Add<SpriteRenderer>(r =>
    {
        r.Sprite = sprite;
        r.SortingOrder = order;
        if (material != null) r.Material = material;
    });
}
