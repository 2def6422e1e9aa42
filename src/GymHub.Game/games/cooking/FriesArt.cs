/*
 * Paints the sprites for the fries dish with pen callbacks. Coordinates are fractions of the
 * picture, with y rising from the bottom. Shapes drawn later cover earlier ones, so the order of
 * calls inside a painter matters. Tuber, Sticks and Cup hold the shared drawing, and the static
 * fields supply sizes and colours; FriesScreens places the results and hands the cut stages and
 * cups to FriesMode.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using static GymHub.Game.Cooking.Picture;

namespace GymHub.Game.Cooking;

/// <summary>The fries' things: the potato whole, peeled and cut, the peeler and the knife, the fryer, the cups.</summary>
public static class FriesArt
{
    /// <summary>
    /// Static fields are set from top to bottom, so the sizes must stay above the sprites that take
    /// them as arguments.
    /// </summary>
    public static readonly Vector2 PotatoSize = new(220, 160);
    public static readonly Vector2 ToolSize = new(80, 200);
    public static readonly Vector2 CupSize = new(180, 220);

    /// <summary>
    /// Kept above the sprites because Cup reads it: a painter that ran during static set-up before
    /// this line would get the default colour.
    /// </summary>
    private static readonly Color Fry = Color.Hex("#FFD25A");

    public static readonly Sprite Potato = Alone("Potato", PotatoSize, p => Tuber(p, Color.Hex("#B7814A"), Color.Hex("#8A5A30")));
    public static readonly Sprite PotatoPeeled = Alone("PotatoPeeled", PotatoSize, p => Tuber(p, Color.Hex("#F6E08A"), Color.Hex("#E3C25E")));
    public static readonly Sprite PotatoCut = Alone("PotatoCut", PotatoSize, Sticks);

    public static readonly Sprite Peeler = Alone("Peeler", ToolSize, p =>
    {
        p.Rect(0.34f, 0.02f, 0.32f, 0.52f, 0.5f, Fill.Vertical(Palette.PrimaryDark, Palette.Primary)).Edge(0.03f, Palette.Darker(Palette.PrimaryDark, 0.2f));
        p.Circle(0.5f, 0.12f, 0.05f, Palette.Wall);
        p.Line(0.5f, 0.52f, 0.18f, 0.78f, 0.07f, Palette.MetalDark);
        p.Line(0.5f, 0.52f, 0.82f, 0.78f, 0.07f, Palette.MetalDark);
        p.Line(0.18f, 0.76f, 0.18f, 0.97f, 0.07f, Palette.MetalDark);
        p.Line(0.82f, 0.76f, 0.82f, 0.97f, 0.07f, Palette.MetalDark);
        p.Rect(0.18f, 0.86f, 0.64f, 0.07f, 0.3f, Fill.Horizontal(Palette.Metal, Color.Hex("#EEF2F7")));
        // The slit runs along the middle of the blade: 0.86 plus half of 0.07 is 0.895.
        p.Line(0.24f, 0.895f, 0.76f, 0.895f, 0.02f, Palette.MetalDark);
    });

    public static readonly Sprite Knife = Alone("Knife", ToolSize, p =>
    {
        p.Rect(0.32f, 0.02f, 0.36f, 0.4f, 0.25f, Fill.Vertical(Palette.WoodDark, Palette.Wood)).Edge(0.03f, Palette.Darker(Palette.WoodDark, 0.2f));
        p.Circle(0.5f, 0.12f, 0.05f, Palette.Metal);
        p.Circle(0.5f, 0.3f, 0.05f, Palette.Metal);
        // The blade starts at 0.42, where the handle ends. Its left side rises to 0.98 but its
        // right side only to 0.8, which gives the slanted tip.
        p.Poly(Fill.Horizontal(Palette.MetalDark, Color.Hex("#EEF2F7")), 0.3f, 0.42f, 0.72f, 0.42f, 0.72f, 0.8f, 0.3f, 0.98f).Edge(0.03f, Palette.MetalDark);
    });

    public static readonly Vector2 BasketSize = new(260, 160);

    /// <summary>The fries in the basket, painted light so that the frying can tint them golden.</summary>
    public static readonly Sprite Frying = Alone("Frying", BasketSize, p =>
    {
        // The remainder by 3 staggers the sticks, with lower ends at 0.45, 0.53 and 0.61 in turn.
        for (var i = 0; i < 8; i++) p.Rect(0.12f + i * 0.1f, 0.45f + (i % 3) * 0.08f, 0.06f, 0.45f, 0.2f, Color.White).Edge(0.008f, Color.Hex("#E8DCC0"));
    });

    public static readonly Sprite Basket = Alone("FryingBasket", BasketSize, p =>
    {
        // Half transparent, so that fries placed behind the basket still show through the mesh.
        p.Rect(0.05f, 0.05f, 0.9f, 0.4f, 0.1f, new Color(0.35f, 0.38f, 0.42f, 0.5f));
        // Five wires at 0.2, 0.35, 0.5, 0.65 and 0.8 divide the 0.9 wide basket into six equal
        // parts.
        for (var i = 1; i < 6; i++) p.Line(0.05f + i * 0.15f, 0.05f, 0.05f + i * 0.15f, 0.75f, 0.02f, Palette.MetalDark);
        p.Line(0.05f, 0.4f, 0.95f, 0.4f, 0.02f, Palette.MetalDark);
        // The fill is fully transparent, so only the rim is drawn and the mesh stays visible.
        p.Rect(0.05f, 0.05f, 0.9f, 0.7f, 0.1f, new Color(0, 0, 0, 0)).Edge(0.04f, Palette.MetalDark);
    });

    /// <summary>
    /// The cup on the serving screen before the player picks a coloured one.
    /// </summary>
    public static readonly Sprite PaperCup = Alone("PaperCup", CupSize, p => Cup(p, Color.Hex("#F5F5F5"), Color.Hex("#D8DEEA")));

    public static readonly Peace[] Cups =
    [
        Entry("CupRed", CupSize, p => Cup(p, Color.Hex("#E8323C"), Color.White)),
        Entry("CupBlue", CupSize, p => Cup(p, Color.Hex("#3F6FD0"), Color.Hex("#FFC93C"))),
        Entry("CupGreen", CupSize, p => Cup(p, Color.Hex("#3CC47C"), Color.White)),
    ];

    /// <summary>Fries for the row of dishes.</summary>
    public static void Whole(Pen p) => Cup(p, Color.Hex("#E8323C"), Color.White);

    /// <summary>
    /// Whole and peeled potatoes share this outline and these spots, so swapping the sprites
    /// changes the colours but not the shape.
    /// </summary>
    private static void Tuber(Pen p, Color skin, Color spot)
    {
        p.Ellipse(0.5f, 0.12f, 0.4f, 0.07f, new Color(0, 0, 0, 0.15f));
        p.Ellipse(0.5f, 0.5f, 0.44f, 0.36f, Fill.Vertical(Palette.Darker(skin, 0.15f), Palette.Lighter(skin, 0.1f))).Edge(0.025f, Palette.Darker(skin, 0.35f));
        p.Ellipse(0.38f, 0.64f, 0.1f, 0.06f, new Color(1, 1, 1, 0.25f));
        (float, float)[] spots = [(0.3f, 0.45f), (0.55f, 0.62f), (0.7f, 0.42f), (0.48f, 0.32f), (0.78f, 0.58f)];
        foreach (var (x, y) in spots) p.Ellipse(x, y, 0.025f, 0.03f, spot);
    }

    private static void Sticks(Pen p)
    {
        p.Ellipse(0.5f, 0.12f, 0.42f, 0.07f, new Color(0, 0, 0, 0.15f));
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 7; i++)
            {
                // Each higher row shifts 0.03 to the right; the last stick of the top row starts
                // at 0.85 and ends at 0.94, inside the picture.
                var x = 0.1f + i * 0.115f + row * 0.03f;
                // Rows are 0.2 apart and sticks 0.22 high, so each row overlaps the one below by
                // 0.02 and leaves no gap.
                var y = 0.16f + row * 0.2f;
                p.Rect(x, y, 0.09f, 0.22f, 0.02f, Fill.Vertical(Color.Hex("#E9C44F"), Color.Hex("#FBE7A0"))).Edge(0.012f, Color.Hex("#C9A23A"));
            }
    }

    private static void Cup(Pen p, Color paper, Color stripe)
    {
        // The fries come before the paper, which then covers them up to 0.72 so that they seem to
        // stand in the cup.
        for (var i = 0; i < 9; i++)
        {
            var x = 0.2f + i * 0.07f;
            // Scatters the heights without random numbers, so every cup looks alike: i = 0, 1, 2,
            // 3 gives remainders 0, 4, 1, 5 and tops 0.78, 0.9, 0.81, 0.93.
            var top = 0.78f + ((i * 53) % 7) * 0.03f;
            // Fans the fries out from the middle one: i = 0 leans 0.048 to the left, i = 4 stands
            // straight and i = 8 leans 0.048 to the right.
            var lean = (i - 4) * 0.012f;
            p.Poly(Fill.Vertical(Color.Hex("#F0B63A"), Fry), x, 0.5f, x + 0.08f, 0.5f, x + 0.08f + lean, top, x + lean, top).Edge(0.01f, Color.Hex("#C98A1B"));
        }
        p.Poly(Fill.Vertical(Palette.Darker(paper, 0.12f), paper), 0.14f, 0.72f, 0.86f, 0.72f, 0.76f, 0.02f, 0.24f, 0.02f).Edge(0.015f, Palette.Darker(paper, 0.35f));
        p.Poly(stripe, 0.36f, 0.72f, 0.46f, 0.72f, 0.44f, 0.02f, 0.36f, 0.02f);
        p.Poly(stripe, 0.56f, 0.72f, 0.66f, 0.72f, 0.64f, 0.02f, 0.56f, 0.02f);
        p.Circle(0.5f, 0.38f, 0.13f, Color.White);
        // This call goes straight to the builder, so p.V has to convert the fractions first. The
        // middle point is lowest, which makes the line a smile.
        p.Builder.Polyline(5, paper, p.V(0.43f, 0.38f), p.V(0.5f, 0.32f), p.V(0.57f, 0.38f));
        p.Circle(0.45f, 0.43f, 0.02f, paper);
        p.Circle(0.55f, 0.43f, 0.02f, paper);
    }
}
