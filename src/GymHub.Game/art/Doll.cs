using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Art;

/// <summary>
/// The front-facing figure that wardrobes dress: a cheerful gymnast with a big head, in a box of <see cref="Size"/>
/// units (y up from the soles). Clothes are painted with a <see cref="DollBrush"/> in the same coordinates, each over
/// the region of its kind, and laid on the body as images at those regions.
/// </summary>
public static class Doll
{
    public static readonly Vector2 Size = new(300, 660);

    public static readonly Vector2 HeadCentre = new(150, 505);
    public const float HeadRadius = 60;

    /// <summary>Where the shoulders, hands, hips and feet are: clothes and props are placed from these.</summary>
    public static readonly Vector2 Neck = new(150, 440);
    public static readonly Vector2 LeftShoulder = new(106, 420);
    public static readonly Vector2 RightShoulder = new(194, 420);
    public static readonly Vector2 LeftHand = new(76, 262);
    public static readonly Vector2 RightHand = new(224, 262);
    public static readonly Vector2 LeftFoot = new(122, 32);
    public static readonly Vector2 RightFoot = new(178, 32);

    public const float WaistY = 330;
    public const float HipY = 280;
    public const float ShoulderY = 432;

    public static readonly Color Skin = Color.Hex("#F6C9A8");
    public static readonly Color Eyes = Color.Hex("#2E3A59");
    private static readonly Color Undersuit = Color.Hex("#F4F1FA");

    private static readonly Lazy<Sprite> BodySprite = new(PaintBody);

    /// <summary>The bare figure in a plain white undersuit, over the whole box.</summary>
    public static Sprite Body => BodySprite.Value;

    /// <summary>Half the torso's width at a height: shoulders to waist to hips.</summary>
    public static float TorsoHalfWidth(float y)
    {
        if (y >= WaistY) return 28 + (48 - 28) * Math.Clamp((y - WaistY) / (ShoulderY - WaistY), 0, 1);
        return 28 + (40 - 28) * Math.Clamp((WaistY - y) / (WaistY - HipY), 0, 1);
    }

    /// <summary>The torso's outline, shoulders to the leg cut, as a leotard or a top covers it.</summary>
    public static Vector2[] TorsoOutline(float bottom = HipY - 12)
    {
        float Half(float y) => TorsoHalfWidth(y);
        return
        [
            new(150 - Half(ShoulderY), ShoulderY), new(150 + Half(ShoulderY), ShoulderY),
            new(150 + Half(WaistY), WaistY), new(150 + Half(HipY), HipY), new(150 + 14, bottom),
            new(150 - 14, bottom), new(150 - Half(HipY), HipY), new(150 - Half(WaistY), WaistY),
        ];
    }

    /// <summary>Arms from shoulder to wrist: the two capsules of each arm.</summary>
    public static (Vector2 Shoulder, Vector2 Elbow, Vector2 Wrist)[] Arms =>
    [
        (LeftShoulder, new Vector2(84, 340), new Vector2(76, 276)),
        (RightShoulder, new Vector2(216, 340), new Vector2(224, 276)),
    ];

    /// <summary>Legs from hip to ankle.</summary>
    public static (Vector2 Hip, Vector2 Knee, Vector2 Ankle)[] Legs =>
    [
        (new Vector2(132, 285), new Vector2(128, 150), new Vector2(126, 48)),
        (new Vector2(168, 285), new Vector2(172, 150), new Vector2(174, 48)),
    ];

    /// <summary>The face: skin, eyes with a glint, rosy cheeks and a smile. Hair paints it again over its own mass.</summary>
    public static void Face(DollBrush b)
    {
        var c = HeadCentre;
        b.Circle(c, HeadRadius, Skin);
        foreach (var side in new[] { -1f, 1f })
        {
            b.Ellipse(c + new Vector2(22 * side, -4), 7.5f, 10.5f, Eyes);
            b.Circle(c + new Vector2(22 * side + 2.5f, -1), 2.8f, Color.White);
            b.Ellipse(c + new Vector2(33 * side, -24), 10, 6.5f, new Color(1, 0.45f, 0.5f, 0.35f));
        }
        b.Polyline(4, Palette.Darker(Skin, 0.5f), Icons.Arc(c + new Vector2(0, -18), 13, 215, 325, 10));
    }

    private static Sprite PaintBody()
    {
        var b = new DollBrush("Doll.Body", new Rect(0, 0, Size.X, Size.Y));
        var shade = Palette.Darker(Skin, 0.08f);
        foreach (var (hip, knee, ankle) in Legs)
        {
            b.Capsule(hip, knee, 20, Skin).Capsule(knee, ankle, 15, Skin);
        }
        b.Ellipse(LeftFoot, 20, 11, shade).Ellipse(RightFoot, 20, 11, shade);
        foreach (var (shoulder, elbow, wrist) in Arms)
        {
            b.Capsule(shoulder, elbow, 13, Skin).Capsule(elbow, wrist, 11, Skin);
        }
        b.Circle(LeftHand, 13, Skin).Circle(RightHand, 13, Skin);
        b.Capsule(Neck, Neck + new Vector2(0, 18), 14, shade);
        b.Circle(LeftShoulder, 17, Undersuit).Circle(RightShoulder, 17, Undersuit);
        b.Polygon(Undersuit, TorsoOutline()).Outline(2, Palette.PanelEdge);
        b.Circle(HeadCentre + new Vector2(-HeadRadius + 2, -2), 11, shade).Circle(HeadCentre + new Vector2(HeadRadius - 2, -2), 11, shade);
        Face(b);
        // A little bun so that the figure is never bald, whatever a wardrobe takes off; low enough that the crown of
        // every hair style covers it.
        b.Circle(HeadCentre + new Vector2(0, HeadRadius - 6), 18, Color.Hex("#5A3A22"));
        return b.Build();
    }
}
