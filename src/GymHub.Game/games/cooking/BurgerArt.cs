/*
 * Paints the burger's pieces with vector shapes, in coordinates that are fractions of the picture
 * with y growing upwards. The public arrays pair a name, a size and a painter for each draggable
 * piece, some with a scale, and BurgerMode offers them in its lists. The private painters serve
 * both these pieces and Whole, which reuses the side-view ones through Part to draw a complete
 * burger. Within a painter, later shapes cover earlier ones, so the order of calls matters.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using static GymHub.Game.Cooking.Picture;

namespace GymHub.Game.Cooking;

/// <summary>
/// The burger's things: raw patties seen from above for the grill, the cooked patties, cheese, lettuce, tomato and
/// buns seen from the side for the stack. Names matter: cooked patties carry "Meat", the top bun is "Burger_Bun_Top".
/// </summary>
public static class BurgerArt
{
    /// <summary>Side-view layers are this wide for their height.</summary>
    public static readonly Vector2 LayerSize = new(220, 40);
    /// <summary>
    /// Has to stay above the arrays that use it, because static initialisers run from top to bottom
    /// and a later size would still be zero.
    /// </summary>
    private static readonly Vector2 PattyTop = new(150, 150);

    // The raw patty is painted a light cooked brown: the grill's tint makes it pink at first and dark at the end.
    private static readonly Color[] Meats = [Color.Hex("#D9967F"), Color.Hex("#D48E7A"), Color.Hex("#E0A08A")];

    /// <summary>
    /// The position in this array links a raw patty to its cooked form: BurgerMode finds the
    /// dropped patty's index here and takes the same index from CookedPatties.
    /// </summary>
    public static readonly Peace[] RawPatties =
    [
        Entry("Meat_Raw_1", PattyTop, p => RawPatty(p, Meats[0], 0.46f, 0.46f)),
        Entry("Meat_Raw_2", PattyTop, p => RawPatty(p, Meats[1], 0.48f, 0.40f)),
        Entry("Meat_Raw_3", PattyTop, p => RawPatty(p, Meats[2], 0.42f, 0.42f)),
    ];

    /// <summary>
    /// Keep this in the same order and of the same length as RawPatties. The last number scales the
    /// layer on the plate, so 1.05 makes it slightly larger than the stack base.
    /// </summary>
    public static readonly Peace[] CookedPatties =
    [
        Entry("Meat_Cooked_1", LayerSize, p => CookedPatty(p, Color.Hex("#9A5B3C")), 1.0f),
        Entry("Meat_Cooked_2", LayerSize, p => CookedPatty(p, Color.Hex("#8E5034")), 1.05f),
        Entry("Meat_Cooked_3", LayerSize, p => CookedPatty(p, Color.Hex("#A4653F")), 0.95f),
    ];

    public static readonly Peace[] Toppings =
    [
        Entry("Cheese", LayerSize, Cheese, 1.05f),
        Entry("Lettuce", LayerSize, Lettuce, 1.1f),
        Entry("Tomato", LayerSize, Tomato, 0.95f),
    ];

    public static readonly Peace[] Buns =
    [
        Entry("Burger_Bun_Bottom", LayerSize, BunBottom),
        Entry("Burger_Bun_Top", LayerSize, BunTop, 1.05f),
    ];

    /// <summary>The burger for the row of dishes.</summary>
    public static void Whole(Pen p)
    {
        // Drawn from the bottom up, with each layer overlapping the one below so no gap shows: the
        // patty spans 0.2 to 0.45 and the lettuce already starts at 0.33.
        BunBottom(Part(p, 0.02f, 0.05f, 0.96f, 0.25f));
        CookedPatty(Part(p, 0.0f, 0.2f, 1f, 0.25f), Color.Hex("#8E5034"));
        Lettuce(Part(p, -0.02f, 0.33f, 1.04f, 0.22f));
        Cheese(Part(p, 0.02f, 0.4f, 0.96f, 0.22f));
        Tomato(Part(p, 0.04f, 0.47f, 0.92f, 0.2f));
        BunTop(Part(p, 0f, 0.52f, 1f, 0.45f));
    }

    /// <summary>
    /// Makes a pen for a sub-rectangle on the same builder by converting two opposite corners, so a
    /// painter written for a full picture fits into a part of one. Values outside 0 to 1 are used
    /// on purpose: the lettuce starts at -0.02 with width 1.04 and sticks out 2 % on both sides.
    /// </summary>
    private static Pen Part(Pen p, float x, float y, float w, float h)
    {
        var a = p.V(x, y);
        var b = p.V(x + w, y + h);
        return new Pen(p.Builder, new Rect(a.X, a.Y, b.X - a.X, b.Y - a.Y));
    }

    private static void RawPatty(Pen p, Color meat, float rx, float ry)
    {
        // This darker ellipse sits 0.05 lower than the next one, so only its bottom rim stays
        // visible and reads as the patty's thickness.
        p.Ellipse(0.5f, 0.47f, rx, ry, Palette.Darker(meat, 0.25f));
        p.Ellipse(0.5f, 0.52f, rx, ry, Fill.Vertical(meat, Palette.Lighter(meat, 0.15f))).Edge(0.03f, Palette.Darker(meat, 0.35f));
        for (var i = 0; i < 3; i++)
        {
            // The grill marks are centred on y 0.34, 0.50 and 0.66, and each rises by 0.12 from
            // left to right. Their length follows rx, so they stay inside narrower patties.
            var y = 0.34f + i * 0.16f;
            p.Line(0.5f - rx * 0.7f, y - 0.06f, 0.5f + rx * 0.7f, y + 0.06f, 0.045f, Palette.Darker(meat, 0.3f));
        }
        p.Circle(0.36f, 0.62f, 0.035f, Palette.Lighter(meat, 0.5f));
        p.Circle(0.62f, 0.7f, 0.03f, Palette.Lighter(meat, 0.5f));
        p.Circle(0.6f, 0.36f, 0.028f, Palette.Lighter(meat, 0.5f));
    }

    private static void CookedPatty(Pen p, Color meat)
    {
        p.Rect(0.02f, 0.18f, 0.96f, 0.64f, 0.3f, Fill.Vertical(Palette.Darker(meat, 0.2f), Palette.Lighter(meat, 0.1f))).Edge(0.05f, Palette.Darker(meat, 0.45f));
        for (var i = 0; i < 6; i++)
        {
            var x = 0.12f + i * 0.15f;
            p.Line(x, 0.7f, x + 0.05f, 0.74f, 0.06f, Palette.Darker(meat, 0.4f));
        }
    }

    private static void Cheese(Pen p)
    {
        var cheese = Color.Hex("#FFC928");
        // The outline runs along the top edge at 0.62 and returns along 0.4, dipping to 0.12 and
        // 0.2 for two melted corners.
        p.Poly(Fill.Vertical(Color.Hex("#F4A81C"), cheese), 0f, 0.62f, 1f, 0.62f, 0.95f, 0.4f, 0.8f, 0.4f, 0.74f, 0.12f, 0.66f, 0.4f, 0.4f, 0.4f, 0.33f, 0.2f, 0.26f, 0.4f, 0.05f, 0.4f)
            .Edge(0.04f, Color.Hex("#D98E10"));
    }

    private static void Lettuce(Pen p)
    {
        // Room for 22 points of two floats: 11 along the top edge and 11 along the bottom.
        Span<float> xy = stackalloc float[2 * 22];
        var n = 0;
        for (var i = 0; i <= 10; i++)
        {
            xy[n++] = i / 10f;
            xy[n++] = i % 2 == 0 ? 0.72f : 0.58f;
        }
        // Goes back from right to left so that the two edges join into one closed outline; running
        // left to right again would make it cross itself.
        for (var i = 10; i >= 0; i--)
        {
            xy[n++] = i / 10f;
            xy[n++] = i % 2 == 0 ? 0.3f : 0.4f;
        }
        p.Poly(Fill.Vertical(Color.Hex("#3FA34D"), Color.Hex("#8BD750")), xy[..n]).Edge(0.04f, Color.Hex("#2E7D32"));
    }

    private static void Tomato(Pen p)
    {
        p.Rect(0.04f, 0.3f, 0.92f, 0.4f, 0.2f, Fill.Vertical(Color.Hex("#D62F2F"), Color.Hex("#F25A4A"))).Edge(0.04f, Color.Hex("#A61E1E"));
        for (var i = 0; i < 5; i++) p.Ellipse(0.18f + i * 0.16f, 0.5f, 0.025f, 0.06f, Color.Hex("#FFD9A8"));
    }

    private static void BunBottom(Pen p)
    {
        var bun = Color.Hex("#E8A75A");
        p.Rect(0.03f, 0.15f, 0.94f, 0.62f, 0.35f, Fill.Vertical(Color.Hex("#C47F38"), bun)).Edge(0.04f, Color.Hex("#9A5E22"));
        p.Rect(0.06f, 0.62f, 0.88f, 0.12f, 0.05f, Color.Hex("#F8DDB0"));
    }

    private static void BunTop(Pen p)
    {
        var bun = Color.Hex("#EDAF5E");
        p.Rect(0.02f, 0.1f, 0.96f, 0.16f, 0.05f, Color.Hex("#F8DDB0"));
        // The dome starts at 0.2, inside the pale strip that ends at 0.26, so it covers the
        // strip's upper part and leaves the cut face showing below.
        p.Dome(0.5f, 0.2f, 0.48f, 0.74f, Fill.Vertical(Color.Hex("#C47F38"), bun)).Edge(0.04f, Color.Hex("#9A5E22"));
        p.Ellipse(0.38f, 0.7f, 0.14f, 0.12f, new Color(1, 1, 1, 0.25f));
        (float, float)[] seeds = [(0.3f, 0.55f), (0.45f, 0.7f), (0.6f, 0.58f), (0.72f, 0.42f), (0.2f, 0.38f), (0.52f, 0.42f), (0.82f, 0.3f)];
        foreach (var (x, y) in seeds) p.Ellipse(x, y, 0.025f, 0.055f, Color.Hex("#FFF3D6"));
    }
}
