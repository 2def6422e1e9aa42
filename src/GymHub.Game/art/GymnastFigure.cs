using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Art;

/// <summary>
/// Builds and dresses a <see cref="Gymnast"/>: a pelvis root, the torso with head and arms, and the legs. Each
/// joint object carries the sprite of its part, pivoted at the joint, so turning the joint turns the part.
/// </summary>
internal static class GymnastFigure
{
    private const float LimbRadius = 0.075f;

    // How far a curve's chords may stray from it, in figure units: a third of a pixel on the largest figure of any
    // game (about 250 pixels a unit). The figure moves every frame, so every triangle of it is drawn every frame.
    private const float Tolerance = 0.0015f;
    private const float ArmRadius = 0.052f;

    private enum Part { Torso, Head, UpperArm, Forearm, Thigh, Shin }

    private static readonly SpriteCache<(Part, bool Back, Outfit)> Sprites = new(k => Paint(k.Item1, k.Back, k.Item3));

    public static Gymnast Build(Transform parent, Outfit outfit, int sortingOrder)
    {
        var root = parent.Object.CreateChild("Gymnast");
        var g = root.Add<Gymnast>();
        g.outfit = outfit;

        var shoulder = new Vector3(0, Gymnast.TorsoLength - 0.05f, 0);
        g.backThigh = Joint(root, "BackThigh", Vector3.Zero, sortingOrder + 1);
        g.backShin = Joint(g.backThigh.Object, "BackShin", new Vector3(0, -Gymnast.ThighLength, 0), sortingOrder + 1);
        g.frontThigh = Joint(root, "FrontThigh", Vector3.Zero, sortingOrder + 2);
        g.frontShin = Joint(g.frontThigh.Object, "FrontShin", new Vector3(0, -Gymnast.ThighLength, 0), sortingOrder + 2);
        g.torso = Joint(root, "Torso", Vector3.Zero, sortingOrder + 3);
        g.backUpperArm = Joint(g.torso.Object, "BackUpperArm", shoulder, sortingOrder);
        g.backForearm = Joint(g.backUpperArm.Object, "BackForearm", new Vector3(0, -Gymnast.UpperArmLength, 0), sortingOrder);
        g.head = Joint(g.torso.Object, "Head", new Vector3(0, Gymnast.TorsoLength + 0.02f, 0), sortingOrder + 4);
        g.frontUpperArm = Joint(g.torso.Object, "FrontUpperArm", shoulder, sortingOrder + 5);
        g.frontForearm = Joint(g.frontUpperArm.Object, "FrontForearm", new Vector3(0, -Gymnast.UpperArmLength, 0), sortingOrder + 5);

        Dress(g);
        g.SetPose(GymnastPose.Stand);
        return g;
    }

    /// <summary>Puts the sprites of the gymnast's outfit on its parts.</summary>
    public static void Dress(Gymnast g)
    {
        var o = g.outfit;
        Set(g.torso, Part.Torso, false, o);
        Set(g.head, Part.Head, false, o);
        Set(g.backUpperArm, Part.UpperArm, true, o);
        Set(g.backForearm, Part.Forearm, true, o);
        Set(g.frontUpperArm, Part.UpperArm, false, o);
        Set(g.frontForearm, Part.Forearm, false, o);
        Set(g.backThigh, Part.Thigh, true, o);
        Set(g.backShin, Part.Shin, true, o);
        Set(g.frontThigh, Part.Thigh, false, o);
        Set(g.frontShin, Part.Shin, false, o);
    }

    private static void Set(Transform joint, Part part, bool back, Outfit o)
    {
        if (joint.Object.Get<SpriteRenderer>() is { } r) r.Sprite = Sprites[(part, back, o)];
    }

    private static Transform Joint(SceneObject parent, string name, Vector3 at, int order)
    {
        var o = parent.CreateChild(name, at);
        o.Add<SpriteRenderer>().SortingOrder = order;
        return o.Transform;
    }

    private static Sprite Paint(Part part, bool back, Outfit o)
    {
        // Limbs on the far side are a shade darker, which is all the depth a side view needs.
        var skin = back ? Palette.Darker(o.Skin, 0.14f) : o.Skin;
        return part switch
        {
            Part.Torso => Torso(o),
            Part.Head => Head(o),
            Part.UpperArm => Limb(Gymnast.UpperArmLength, ArmRadius, skin, 0, 0),
            Part.Forearm => Limb(Gymnast.ForearmLength, ArmRadius * 0.9f, skin, ArmRadius * 1.25f, 0),
            Part.Thigh => Limb(Gymnast.ThighLength, LimbRadius, skin, 0, 0),
            _ => Limb(Gymnast.ShinLength, LimbRadius * 0.85f, skin, 0, 0.13f),
        };
    }

    /// <summary>A capsule hanging from its joint, with a hand (a round end) or a foot (pointing forward).</summary>
    private static Sprite Limb(float length, float radius, Color skin, float hand, float foot)
    {
        var end = MathF.Max(radius, hand);
        var w = 2 * end + foot;
        var h = length + radius + end;
        var x = end;
        var b = new SpriteBuilder(w, h) { Tolerance = Tolerance }.Named("Limb")
            .Capsule(new Vector2(x, end), new Vector2(x, h - radius), radius, skin);
        if (hand > 0) b.Circle(new Vector2(x, end), hand, skin);
        if (foot > 0) b.Capsule(new Vector2(x, radius * 0.8f), new Vector2(x + foot, radius * 0.55f), radius * 0.7f, skin);
        return b.Pivot(x / w, (h - radius) / h).Build();
    }

    private static Sprite Torso(Outfit o)
    {
        const float w = 0.34f, cx = 0.17f, r = 0.13f, hip = 0.08f;
        var top = Gymnast.TorsoLength + hip;
        var h = top + 0.1f;
        return new SpriteBuilder(w, h) { Tolerance = Tolerance }.Named("Torso")
            .Capsule(new Vector2(cx + 0.01f, top - 0.08f), new Vector2(cx + 0.01f, top + 0.06f), 0.05f, o.Skin)
            .Capsule(new Vector2(cx, hip + 0.08f), new Vector2(cx, top - 0.06f), r, Fill.Vertical(Palette.Darker(o.Leotard, 0.1f), o.Leotard))
            // Round about the hip joint, so the legs' tops stay covered however the body folds.
            .Circle(new Vector2(cx, hip), 0.105f, Palette.Darker(o.Leotard, 0.1f))
            .Polygon(o.Trim, new Vector2(cx - r + 0.005f, hip + 0.22f), new Vector2(cx + r - 0.005f, hip + 0.34f),
                new Vector2(cx + r - 0.005f, hip + 0.4f), new Vector2(cx - r + 0.005f, hip + 0.28f))
            .Pivot(cx / w, hip / h)
            .Build();
    }

    private static Sprite Head(Outfit o)
    {
        const float s = 0.44f, jx = 0.2f, jy = 0.02f;
        var c = new Vector2(0.21f, jy + Gymnast.HeadRadius);
        return new SpriteBuilder(s, s) { Tolerance = Tolerance }.Named("Head")
            .Circle(new Vector2(0.06f, c.Y + 0.14f), 0.07f, o.Hair)
            .Circle(new Vector2(0.1f, c.Y + 0.09f), 0.025f, o.Trim)
            .Circle(c + new Vector2(-0.01f, 0.015f), Gymnast.HeadRadius + 0.01f, o.Hair)
            .Ellipse(c + new Vector2(0.03f, -0.01f), Gymnast.HeadRadius - 0.015f, Gymnast.HeadRadius - 0.005f, o.Skin)
            .Polygon(o.Hair, c + new Vector2(-0.05f, 0.06f), c + new Vector2(0.16f, 0.07f), c + new Vector2(0.12f, 0.15f), c + new Vector2(-0.06f, 0.16f))
            .Ellipse(c + new Vector2(0.1f, 0.02f), 0.016f, 0.024f, Palette.Text)
            .Circle(c + new Vector2(0.08f, -0.05f), 0.025f, new Color(1, 0.45f, 0.5f, 0.35f))
            .Polyline(0.012f, Palette.Darker(o.Skin, 0.45f), Icons.Arc(c + new Vector2(0.105f, -0.02f), 0.04f, 235, 300, 6))
            .Circle(c + new Vector2(-0.02f, -0.01f), 0.03f, Palette.Darker(o.Skin, 0.08f))
            .Pivot(jx / s, jy / s)
            .Build();
    }
}
