/*
 * Paints the kitchen's shared sprites once, as static fields, and the cards of the dishes. Shapes
 * are given in fractions of each picture, with y running upwards, and later shapes cover earlier
 * ones, so the order of the calls in a painter matters. KitchenUi.Backdrop puts the wall, window,
 * shelf and counter together, and KitchenUi.Tint uses the Baking colours. DishCard differs from
 * the rest: it works in units on a SpriteBuilder and gives the dish's own painter a Pen for the
 * inner box.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using static GymHub.Game.Cooking.Picture;

namespace GymHub.Game.Cooking;

/// <summary>
/// The kitchen around the dishes: the tiled wall with its window and shelf, the counter, the grill, the plate, the
/// oven, the board, the fryer, the list trays, the timer's pieces, the hint hand and the dishes' cards.
/// </summary>
public static class KitchenArt
{
    /// <summary>
    /// The canvas size the art is measured for. Half its height less CounterTop, 360 - 108 = 252,
    /// is the height the counter is drawn at.
    /// </summary>
    public static readonly Vector2 Reference = new(1280, 720);

    public static readonly Color WallTop = Color.Hex("#FFF1DC");
    public static readonly Color WallBottom = Color.Hex("#FFE2BF");

    public static readonly Sprite Wall = Alone("KitchenWall", Reference, p =>
    {
        p.Rect(0, 0, 1, 1, 0, Fill.Vertical(WallBottom, WallTop));
        var tile = new Color(1, 1, 1, 0.35f);
        // Odd rows shift left by 0.03 for a brick pattern. That is why there are 17 columns for 16
        // widths: in an odd row the last tile starts at 0.974 and fills the gap on the right,
        // while in an even row it falls outside the picture.
        for (var row = 0; row < 13; row++)
            for (var col = 0; col < 17; col++)
                p.Rect(col / 16f - (row % 2) * 0.03f + 0.004f, 0.02f + row * 0.075f, 1 / 16f - 0.008f, 0.065f, 0, tile);
    });

    /// <summary>The window with its sill, a summer day outside.</summary>
    public static readonly Sprite Window = Alone("KitchenWindow", new Vector2(270, 236), p =>
    {
        p.Rect(0.026f, 0.059f, 0.948f, 0.915f, 0.04f, Color.White);
        p.Rect(0.074f, 0.119f, 0.852f, 0.797f, 0.02f, Fill.Vertical(Palette.SkyBottom, Palette.SkyTop));
        p.Circle(0.737f, 0.729f, 0.09f, Palette.Sun);
        // The hill shares the sky's left edge, width and bottom, so it stays within the pane; the
        // white bar follows so that it runs over both.
        p.Rect(0.074f, 0.119f, 0.852f, 0.182f, 0, Palette.HillFar);
        p.Line(0.5f, 0.119f, 0.5f, 0.916f, 0.025f, Color.White);
        p.Rect(0, 0, 1, 0.076f, 0.3f, Palette.Wood);
    });

    /// <summary>A shelf with three jars.</summary>
    public static readonly Sprite Shelf = Alone("KitchenShelf", new Vector2(256, 84), p =>
    {
        p.Rect(0, 0, 1, 0.167f, 0.3f, Palette.WoodDark);
        Jar(p, 0.098f, Palette.Banner1);
        Jar(p, 0.426f, Palette.Banner2);
        Jar(p, 0.75f, Palette.Banner3);
    });

    /// <summary>The worktop and the cupboards under it; stretched across the bottom up to <see cref="CounterTop"/>.</summary>
    public static readonly Sprite Counter = Alone("KitchenCounter", new Vector2(1280, 252), p =>
    {
        // The cupboards reach 0.857, a little above the worktop's lower edge at 0.829, so no gap
        // shows between them.
        p.Rect(0, 0, 1, 0.857f, 0, Fill.Vertical(Color.Hex("#8C5A3A"), Color.Hex("#A86C45")));
        for (var i = 0; i < 5; i++) p.Rect(0.02f + i * 0.2f, 0.114f, 0.16f, 0.629f, 0.03f, Color.Hex("#B97C50")).Edge(0.01f, Color.Hex("#7A4A2C"));
        // Each handle is centred on its door: the first door runs from 0.02 to 0.18 and its handle
        // from 0.08 to 0.12, both around 0.1.
        for (var i = 0; i < 5; i++) p.Rect(0.08f + i * 0.2f, 0.63f, 0.04f, 0.034f, 0.3f, Palette.Metal);
        p.Rect(0, 0.829f, 1, 0.171f, 0.05f, Fill.Vertical(Color.Hex("#D9C2A0"), Color.Hex("#F2E3C8")));
    });

    /// <summary>How far below the middle of the screen the worktop's top edge runs: things stand on it there.</summary>
    public const float CounterTop = 108;

    public static readonly Sprite Grill = Alone("Grill", new Vector2(340, 240), p =>
    {
        p.Rect(0.02f, 0.0f, 0.96f, 0.9f, 0.08f, Fill.Vertical(Color.Hex("#2E3440"), Color.Hex("#4C566A"))).Edge(0.015f, Color.Hex("#1F232B"));
        p.Rect(0.06f, 0.1f, 0.88f, 0.74f, 0.05f, Fill.Vertical(Color.Hex("#FF7A45"), Color.Hex("#3B2A2A")));
        // Nine bars from 0.1 to 0.9; the two cross bars come after them and cover their ends at
        // 0.82 and 0.12.
        for (var i = 0; i < 9; i++) p.Line(0.1f + i * 0.1f, 0.12f, 0.1f + i * 0.1f, 0.82f, 0.025f, Color.Hex("#9AA3B2"));
        p.Line(0.06f, 0.82f, 0.94f, 0.82f, 0.03f, Color.Hex("#9AA3B2"));
        p.Line(0.06f, 0.12f, 0.94f, 0.12f, 0.03f, Color.Hex("#9AA3B2"));
        p.Circle(0.12f, 0.95f, 0.04f, Palette.Danger);
        p.Circle(0.88f, 0.95f, 0.04f, Palette.Danger);
    });

    public static readonly Sprite Plate = Alone("Plate", new Vector2(360, 110), p =>
    {
        // The grey ellipse lies 0.08 lower than the white one, so it shows below it as the plate's
        // thickness.
        p.Ellipse(0.5f, 0.4f, 0.5f, 0.4f, Color.Hex("#D8DEEA"));
        p.Ellipse(0.5f, 0.48f, 0.48f, 0.38f, Color.White).Edge(0.02f, Color.Hex("#C5CBD6"));
        p.Ellipse(0.5f, 0.5f, 0.34f, 0.24f, Color.Hex("#F3F6FB"));
    });

    public static readonly Sprite Board = Alone("Board", new Vector2(380, 230), p =>
    {
        p.Rect(0.02f, 0.0f, 0.96f, 0.94f, 0.1f, Fill.Vertical(Palette.WoodDark, Palette.Wood)).Edge(0.012f, Color.Hex("#7A4A2C"));
        p.Circle(0.92f, 0.5f, 0.05f, Color.Hex("#7A4A2C"));
        // Each line of grain rises by 0.04 from left to right and stops at 0.8, short of the round
        // mark at 0.92.
        for (var i = 0; i < 4; i++) p.Line(0.08f, 0.2f + i * 0.18f, 0.8f, 0.24f + i * 0.18f, 0.01f, new Color(1, 1, 1, 0.12f));
    });

    public static readonly Sprite Oven = Alone("Oven", new Vector2(380, 330), p =>
    {
        p.Rect(0.02f, 0.0f, 0.96f, 1f, 0.05f, Fill.Vertical(Color.Hex("#C5CBD6"), Color.Hex("#EEF2F7"))).Edge(0.01f, Palette.MetalDark);
        // Knobs at 0.16, 0.3, 0.44 and 0.58; the next step, 0.72, is where the display starts.
        for (var i = 0; i < 4; i++) p.Circle(0.16f + i * 0.14f, 0.9f, 0.035f, Palette.PanelDark);
        p.Rect(0.72f, 0.86f, 0.2f, 0.08f, 0.02f, Color.Hex("#2E3A59"));
        p.Rect(0.1f, 0.1f, 0.8f, 0.66f, 0.04f, Color.Hex("#4C566A"));
        p.Rect(0.15f, 0.16f, 0.7f, 0.5f, 0.04f, Fill.Vertical(Color.Hex("#FF9A4A"), Color.Hex("#FFD27A")));
        p.Rect(0.15f, 0.7f, 0.7f, 0.04f, 0.02f, Palette.Metal);
    });

    public static readonly Vector2 TinSize = new(200, 90);

    /// <summary>The cake rising in its tin, painted light so that the baking can tint it golden.</summary>
    public static readonly Sprite Rising = Alone("Rising", TinSize, p => p.Dome(0.5f, 0.5f, 0.4f, 0.45f, Color.White));

    /// <summary>
    /// The tin's top at 0.55 passes the base of the rising cake at 0.5. Both pictures use TinSize,
    /// so placed in the same rectangle they meet without a gap.
    /// </summary>
    public static readonly Sprite CakeTin = Alone("CakeTin", TinSize, p =>
        p.Rect(0.05f, 0.0f, 0.9f, 0.55f, 0.1f, Fill.Vertical(Palette.MetalDark, Palette.Metal)));

    /// <summary>How baked and fried things look from raw to done to burnt.</summary>
    public static readonly (Color Raw, Color Done, Color Burnt) Baking =
        (Color.Hex("#FFF3C4"), Color.Hex("#F2B84B"), Color.Hex("#6B4023"));

    public static readonly Sprite Fryer = Alone("Fryer", new Vector2(380, 300), p =>
    {
        p.Rect(0.04f, 0.0f, 0.92f, 0.72f, 0.06f, Fill.Vertical(Palette.MetalDark, Palette.Metal)).Edge(0.01f, Color.Hex("#5D6775"));
        p.Rect(0.1f, 0.5f, 0.8f, 0.16f, 0.04f, Fill.Vertical(Color.Hex("#E8A317"), Color.Hex("#FFD25A")));
        // Bubbles alternate between heights 0.62 and 0.65, near the oil's surface at 0.66.
        for (var i = 0; i < 7; i++) p.Circle(0.16f + i * 0.11f, 0.62f + (i % 2) * 0.03f, 0.02f, new Color(1, 1, 1, 0.6f));
        p.Rect(0.3f, 0.16f, 0.4f, 0.16f, 0.05f, Palette.PanelDark);
        p.Circle(0.38f, 0.24f, 0.04f, Palette.Danger);
        p.Circle(0.62f, 0.24f, 0.04f, Palette.Success);
    });

    public static readonly Sprite Steam = Alone("Steam", new Vector2(120, 120), p =>
    {
        // Half clear, so the places where the puffs overlap look denser.
        var puff = new Color(1, 1, 1, 0.55f);
        p.Circle(0.3f, 0.3f, 0.18f, puff);
        p.Circle(0.55f, 0.55f, 0.22f, puff);
        p.Circle(0.4f, 0.8f, 0.14f, puff);
    });

    public static readonly Sprite Tray = Alone("Tray", new Vector2(160, 160), p =>
        p.Rect(0, 0, 1, 1, 0.18f, Fill.Vertical(Color.Hex("#FFE7C7"), Color.Hex("#FFF6E8"))).Edge(0.04f, Color.Hex("#E6B57E")));

    /// <summary>The timer's track: the last 30 % is the "done" zone where the stop button wakes.</summary>
    public static readonly Sprite TimerTrack = Alone("TimerTrack", new Vector2(60, 300), p =>
    {
        p.Rect(0, 0, 1, 1, 0.5f, Color.Hex("#DCE3EE")).Edge(0.06f, Color.Hex("#B7C2D3"));
        // Green runs from 0.7 to 0.95 and red from 0.94 to 0.99; the overlap leaves no gap between
        // the zones. On the 300-unit track the dividing line lies at 210.
        p.Rect(0.04f, 0.7f, 0.92f, 0.25f, 0.2f, Color.Hex("#3CC47C"));
        p.Rect(0.04f, 0.94f, 0.92f, 0.05f, 0.2f, Palette.Danger);
        p.Line(0, 0.7f, 1, 0.7f, 0.08f, Color.Hex("#2E9E63"));
    });

    public static readonly Sprite TimerFill = Alone("TimerFill", new Vector2(40, 40), p =>
        p.Rect(0, 0, 1, 1, 0.4f, Fill.Vertical(Color.Hex("#FF7A45"), Color.Hex("#FFC93C"))));

    public static readonly Sprite Hand = Alone("Hand", new Vector2(90, 90), p =>
    {
        var skin = Color.Hex("#FFD1AA");
        var edge = Color.Hex("#C98A5A");
        // The finger points left. The palm is painted next and covers its root, then the sleeve
        // covers the palm's end between 0.66 and 0.7.
        p.Capsule(0.2f, 0.5f, 0.02f, 0.5f, 0.09f, skin).Edge(0.03f, edge);
        p.Rect(0.2f, 0.26f, 0.5f, 0.44f, 0.18f, skin).Edge(0.03f, edge);
        p.Rect(0.66f, 0.3f, 0.3f, 0.36f, 0.1f, Palette.Secondary);
        p.Line(0.32f, 0.48f, 0.54f, 0.48f, 0.02f, edge);
        p.Line(0.32f, 0.38f, 0.54f, 0.38f, 0.02f, edge);
    });

    public static readonly Sprite BurntPatty = Alone("BurntPatty", new Vector2(200, 120), p =>
    {
        p.Ellipse(0.5f, 0.4f, 0.44f, 0.3f, Color.Hex("#2B211C")).Edge(0.03f, Color.Black);
        // The smoke sits above the patty, whose ellipse ends at 0.7, and is partly clear.
        p.Circle(0.3f, 0.75f, 0.12f, new Color(0.4f, 0.4f, 0.4f, 0.6f));
        p.Circle(0.45f, 0.9f, 0.1f, new Color(0.5f, 0.5f, 0.5f, 0.5f));
    });

    /// <summary>The card of a dish in the row: a coloured round card with the dish on it.</summary>
    public static Sprite DishCard(string name, Color card, Action<Pen> dish)
    {
        const float s = 220;
        var b = new SpriteBuilder(s, s).Named(name);
        // The shadow's centre is at 105 and the card's at 112, so the shadow shows 7 units lower;
        // it must be painted first.
        b.Circle(new Vector2(s / 2, s / 2 - 5), s / 2 - 4, Palette.Shadow);
        b.Circle(new Vector2(s / 2, s / 2 + 2), s / 2 - 6, Fill.Vertical(Palette.Darker(card, 0.1f), Palette.Lighter(card, 0.3f))).Outline(8, Color.White);
        // The box runs from 40 to 180 across and from 44 to 176 up, centred on 110, so a dish
        // painter's point (0.5, 0.5) lands in the middle of the picture.
        dish(new Pen(b, new Rect(40, 44, s - 80, s - 88)));
        return b.Build();
    }

    /// <summary>
    /// DishCard calls the painters at once, so this field sets off the static fields they read,
    /// such as JuiceArt.Flavours. JuiceArt reads nothing from this class, which keeps the two from
    /// waiting on each other's fields.
    /// </summary>
    public static readonly Sprite[] DishCards =
    [
        DishCard("BurgerCard", Palette.Primary, BurgerArt.Whole),
        DishCard("CakeCard", Palette.Banner1, CakeArt.Whole),
        DishCard("FriesCard", Palette.Banner2, FriesArt.Whole),
        DishCard("JuiceCard", Palette.Banner3, JuiceArt.Whole),
    ];

    private static void Jar(Pen p, float x, Color lid)
    {
        // The jar stands at 0.167, the top of the shelf's board.
        p.Rect(x, 0.167f, 0.226f, 0.69f, 0.2f, new Color(1, 1, 1, 0.7f)).Edge(0.02f, Palette.PanelEdge);
        // The lid juts out 0.015 on both sides, 0.226 + 0.03 = 0.256, and starts below the jar's
        // top at 0.857, so they overlap.
        p.Rect(x - 0.015f, 0.83f, 0.256f, 0.17f, 0.4f, lid);
    }
}
