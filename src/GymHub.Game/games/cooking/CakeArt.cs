/*
 * Paints the cake game's sprites: the ingredients and tools, the mixing bowl at each stage, and
 * the cakes with their icings. Coordinates are fractions of the picture with y growing upwards,
 * and later shapes cover earlier ones. Things with two looks share one painter and a flag, as the
 * spoon and the egg do, and Bowl wraps changing contents in the same back and front. CakeMode
 * swaps the sprites while mixing and lays an icing over a cake, so pictures that replace or cover
 * each other share one size.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using static GymHub.Game.Cooking.Picture;

namespace GymHub.Game.Cooking;

/// <summary>The cake's things: flour, starch, the sugar spoon and the egg, the bowl at each stage, cakes and icings.</summary>
public static class CakeArt
{
    /// <summary>
    /// The sizes must stay above the sprites that use them: static fields are set from top to
    /// bottom, and a size declared later would still be zero when read.
    /// </summary>
    public static readonly Vector2 ToolSize = new(130, 150);
    public static readonly Vector2 BowlSize = new(300, 200);
    public static readonly Vector2 CakeSize = new(300, 220);

    private static readonly Color Flour = Color.Hex("#FBF7EE");
    private static readonly Color Batter = Color.Hex("#F7D27A");

    public static readonly Sprite FlourBag = Alone("Flour", ToolSize, p =>
    {
        p.Poly(Fill.Vertical(Color.Hex("#E9DFC9"), Color.Hex("#FFFDF6")), 0.12f, 0.02f, 0.88f, 0.02f, 0.92f, 0.78f, 0.8f, 0.92f, 0.2f, 0.92f, 0.08f, 0.78f)
            .Edge(0.03f, Color.Hex("#B9A582"));
        p.Rect(0.2f, 0.88f, 0.6f, 0.1f, 0.05f, Color.Hex("#D9C9A6"));
        p.Circle(0.5f, 0.42f, 0.22f, Color.Hex("#5B8DEF"));
        p.Line(0.5f, 0.28f, 0.5f, 0.58f, 0.04f, Color.White);
        for (var i = 0; i < 3; i++)
        {
            // Each pass adds a pair of grains, one on either side of the stalk, at heights 0.36,
            // 0.44 and 0.52.
            p.Ellipse(0.44f, 0.36f + i * 0.08f, 0.05f, 0.03f, Color.Hex("#FFE08A"));
            p.Ellipse(0.56f, 0.36f + i * 0.08f, 0.05f, 0.03f, Color.Hex("#FFE08A"));
        }
    });

    public static readonly Sprite StarchBox = Alone("Starch", ToolSize, p =>
    {
        p.Rect(0.12f, 0.02f, 0.76f, 0.84f, 0.06f, Fill.Vertical(Color.Hex("#F2B33D"), Color.Hex("#FFD866"))).Edge(0.03f, Color.Hex("#C98A1B"));
        // The open flap: it starts at 0.86, exactly where the box ends, and narrows towards the
        // top.
        p.Poly(Color.Hex("#E89F2A"), 0.12f, 0.86f, 0.88f, 0.86f, 0.78f, 0.98f, 0.22f, 0.98f);
        p.Rect(0.2f, 0.3f, 0.6f, 0.36f, 0.2f, Color.White);
        p.Ellipse(0.5f, 0.48f, 0.08f, 0.14f, Color.Hex("#FFC928")).Edge(0.02f, Color.Hex("#D98E10"));
        p.Poly(Color.Hex("#6CC24A"), 0.42f, 0.36f, 0.3f, 0.58f, 0.46f, 0.44f);
        p.Poly(Color.Hex("#6CC24A"), 0.58f, 0.36f, 0.7f, 0.58f, 0.54f, 0.44f);
    });

    public static readonly Sprite SugarSpoon = Alone("SugarSpoon", ToolSize, p => Spoon(p, tipped: false));
    /// <summary>
    /// CakeMode shows this for the moment the spoon is in use, in place of the upright one; both
    /// have ToolSize, so the image does not stretch.
    /// </summary>
    public static readonly Sprite SugarSpoonPouring = Alone("SugarSpoonPouring", ToolSize, p => Spoon(p, tipped: true));
    public static readonly Sprite Egg = Alone("Egg", ToolSize, p => Shell(p, cracked: false));
    public static readonly Sprite EggCracking = Alone("EggCracking", ToolSize, p => Shell(p, cracked: true));

    public static readonly Sprite EggShells = Alone("EggShells", new Vector2(140, 70), p =>
    {
        // The negative height turns the dome over, so it hangs from 0.5 down to 0.08 as a cup. The
        // zigzag that follows starts on the same line and forms the broken rim.
        p.Dome(0.27f, 0.5f, 0.22f, -0.42f, Color.Hex("#F6E7CF"));
        p.Poly(Color.Hex("#F6E7CF"), 0.05f, 0.5f, 0.12f, 0.62f, 0.2f, 0.5f, 0.28f, 0.64f, 0.36f, 0.5f, 0.42f, 0.6f, 0.49f, 0.5f);
        p.Dome(0.73f, 0.5f, 0.22f, -0.42f, Color.Hex("#F2DEC0"));
        p.Poly(Color.Hex("#F2DEC0"), 0.51f, 0.5f, 0.58f, 0.6f, 0.66f, 0.5f, 0.74f, 0.64f, 0.82f, 0.5f, 0.9f, 0.62f, 0.95f, 0.5f);
    });

    public static readonly Sprite BowlEmpty = Bowl("Bowl", null);

    /// <summary>Powder, half mixed, batter.</summary>
    public static readonly Sprite[] BowlStages =
    [
        Bowl("BowlPowder", p =>
        {
            // The dome begins at 0.66, below the bowl's front edge at 0.7, so the front hides its
            // flat base.
            p.Dome(0.5f, 0.66f, 0.32f, 0.22f, Flour);
            p.Circle(0.4f, 0.74f, 0.04f, Color.White);
        }),
        Bowl("BowlLumpy", p =>
        {
            p.Dome(0.5f, 0.68f, 0.42f, 0.12f, Color.Hex("#F3E3BC"));
            p.Circle(0.35f, 0.74f, 0.06f, Flour);
            p.Circle(0.55f, 0.76f, 0.07f, Flour);
            p.Circle(0.68f, 0.72f, 0.05f, Color.Hex("#FFE9A8"));
        }),
        Bowl("BowlBatter", p =>
        {
            // The last stage is the finished batter. CakeMode picks from this array by the stage
            // number it gets from MixingBowl, so the order here must follow those numbers.
            p.Dome(0.5f, 0.68f, 0.44f, 0.16f, Batter);
            p.Ellipse(0.5f, 0.76f, 0.26f, 0.05f, Color.Hex("#FBE3A4"));
            p.Ellipse(0.5f, 0.77f, 0.12f, 0.025f, Batter);
        }),
    ];

    public static readonly Sprite PlainCake = Alone("PlainCake", CakeSize, p => Sponge(p, Color.Hex("#F0C36A")));

    public static readonly Peace[] Bases =
    [
        Entry("CakeVanilla", CakeSize, p => Sponge(p, Color.Hex("#F7DC8C"))),
        Entry("CakeChocolate", CakeSize, p => Sponge(p, Color.Hex("#8A5534"))),
        Entry("CakeStrawberry", CakeSize, p => Sponge(p, Color.Hex("#F4A7B9"))),
    ];

    /// <summary>
    /// Drawn at the same size and in the same coordinates as the cakes, with nothing painted below
    /// the drips, so an icing lines up when its image lies over a cake's.
    /// </summary>
    public static readonly Peace[] Icings =
    [
        Entry("IcingPink", CakeSize, p => Icing(p, Color.Hex("#FF8FB1"), Palette.Festive, false)),
        Entry("IcingCream", CakeSize, p => Icing(p, Color.Hex("#FFE4B0"), [Color.Hex("#E8323C")], true)),
        Entry("IcingChocolate", CakeSize, p => Icing(p, Color.Hex("#6B3A22"), Palette.Festive, false)),
    ];

    /// <summary>The cake for the row of dishes.</summary>
    public static void Whole(Pen p)
    {
        // The sponge has to come first, since the icing covers its top edge.
        Sponge(p, Color.Hex("#F7DC8C"));
        Icing(p, Color.Hex("#FF8FB1"), Palette.Festive, true);
    }

    /// <summary>
    /// Paints the dark opening first, then the contents, then the front wall, so the contents seem
    /// to lie inside the bowl. A null content leaves the bowl empty.
    /// </summary>
    private static Sprite Bowl(string name, Action<Pen>? content) => Alone(name, BowlSize, p =>
    {
        p.Ellipse(0.5f, 0.7f, 0.46f, 0.13f, Color.Hex("#C7D9F2"));
        content?.Invoke(p);
        p.Poly(Fill.Vertical(Color.Hex("#3F6FD0"), Color.Hex("#6FA0F5")),
            0.04f, 0.7f, 0.96f, 0.7f, 0.9f, 0.4f, 0.76f, 0.16f, 0.62f, 0.08f, 0.38f, 0.08f, 0.24f, 0.16f, 0.1f, 0.4f).Edge(0.02f, Color.Hex("#2F55A6"));
        p.Rect(0.32f, 0.0f, 0.36f, 0.1f, 0.04f, Color.Hex("#2F55A6"));
        p.Ellipse(0.26f, 0.46f, 0.04f, 0.12f, new Color(1, 1, 1, 0.35f));
    });

    private static void Spoon(Pen p, bool tipped)
    {
        var metal = Palette.Metal;
        if (tipped)
        {
            p.Capsule(0.9f, 0.9f, 0.45f, 0.55f, 0.04f, metal);
            p.Ellipse(0.3f, 0.45f, 0.2f, 0.12f, Fill.Vertical(Palette.MetalDark, metal)).Edge(0.02f, Palette.MetalDark);
            // Six sugar grains fall from the spoon: each is 0.05 lower than the last, and x cycles
            // through 0.14, 0.19 and 0.24, so they look scattered.
            for (var i = 0; i < 6; i++) p.Circle(0.14f + (i % 3) * 0.05f, 0.3f - i * 0.05f, 0.025f, Color.White);
            return;
        }
        p.Capsule(0.5f, 0.08f, 0.5f, 0.55f, 0.04f, metal);
        p.Ellipse(0.5f, 0.72f, 0.26f, 0.18f, Fill.Vertical(Palette.MetalDark, metal)).Edge(0.02f, Palette.MetalDark);
        p.Dome(0.5f, 0.72f, 0.22f, 0.14f, Color.White);
        p.Circle(0.42f, 0.78f, 0.03f, Color.Hex("#EEF4FF"));
    }

    private static void Shell(Pen p, bool cracked)
    {
        var shell = Color.Hex("#F6E7CF");
        p.Ellipse(0.5f, 0.45f, 0.3f, 0.36f, Fill.Vertical(Color.Hex("#E8CFA8"), shell)).Edge(0.02f, Color.Hex("#C9A878"));
        p.Ellipse(0.4f, 0.58f, 0.06f, 0.1f, new Color(1, 1, 1, 0.5f));
        if (!cracked) return;
        // Drawn straight on the builder, which does not know the pen's fractions, so every point
        // goes through p.V first.
        p.Builder.Polyline(4, Color.Hex("#8A6A40"), p.V(0.22f, 0.5f), p.V(0.34f, 0.58f), p.V(0.44f, 0.48f), p.V(0.56f, 0.6f), p.V(0.66f, 0.5f), p.V(0.78f, 0.56f));
        p.Ellipse(0.5f, 0.07f, 0.12f, 0.06f, Color.Hex("#FFB300"));
        p.Capsule(0.5f, 0.1f, 0.5f, 0.12f, 0.03f, Color.Hex("#FFF3D6"));
    }

    private static void Sponge(Pen p, Color sponge)
    {
        // The plate comes first so that the cake, which starts at 0.1, stands on it.
        p.Ellipse(0.5f, 0.08f, 0.48f, 0.07f, Color.Hex("#D8DEEA"));
        p.Rect(0.1f, 0.1f, 0.8f, 0.5f, 0.06f, Fill.Vertical(Palette.Darker(sponge, 0.15f), sponge)).Edge(0.012f, Palette.Darker(sponge, 0.35f));
        p.Rect(0.1f, 0.33f, 0.8f, 0.04f, 0.01f, Color.Hex("#FFF3E0"));
        // Centred on the upper edge of the body at 0.6, it rounds off the flat rectangle and gives
        // the cake a visible top.
        p.Ellipse(0.5f, 0.6f, 0.4f, 0.07f, Palette.Lighter(sponge, 0.15f));
    }

    /// <summary>
    /// The toppings array needs at least one colour, because the sprinkles take the remainder by
    /// its length and zero would throw. With a single colour all nine sprinkles are alike.
    /// </summary>
    private static void Icing(Pen p, Color icing, Color[] toppings, bool cherry)
    {
        p.Ellipse(0.5f, 0.62f, 0.42f, 0.09f, icing);
        // Runs from 0.08 to 0.92, a little wider than the sponge's 0.1 to 0.9, so no cake shows at
        // the sides.
        p.Rect(0.08f, 0.5f, 0.84f, 0.12f, 0.04f, icing);
        // Seven drips from x 0.14 to 0.86, whose lower ends cycle through 0.4, 0.35 and 0.3.
        for (var i = 0; i < 7; i++) p.Capsule(0.14f + i * 0.12f, 0.5f, 0.14f + i * 0.12f, 0.4f - (i % 3) * 0.05f, 0.03f, icing);
        for (var i = 0; i < 9; i++)
        {
            var x = 0.2f + i * 0.075f;
            // A fixed scatter instead of a random one, so the picture is the same each time: the
            // remainders run 0, 2, 4, 1, 3 and repeat, which gives heights from 0.6 to 0.648.
            var y = 0.6f + ((i * 37) % 5) * 0.012f;
            p.Capsule(x, y, x + 0.02f, y + 0.015f, 0.008f, toppings[i % toppings.Length]);
        }
        if (!cherry) return;
        p.Line(0.52f, 0.74f, 0.58f, 0.9f, 0.012f, Color.Hex("#4E7D2E"));
        p.Circle(0.5f, 0.72f, 0.055f, Color.Hex("#E8323C"));
        p.Circle(0.485f, 0.74f, 0.015f, new Color(1, 1, 1, 0.6f));
    }
}
