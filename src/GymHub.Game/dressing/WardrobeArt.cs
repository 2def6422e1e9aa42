/*
 * Paints wardrobe pictures from simple shapes at fixed coordinates. Picture opens a builder on the
 * common canvas, hands it to a paint callback and builds the sprite; the part painters, such as
 * Body, Top and Bob, only add shapes to the builder they are given. Later shapes cover earlier
 * ones, so the order of calls inside a painter matters. The parts are fitted by hand to the
 * coordinates in Body: moving its head, waist or feet means moving the hair, clothes or shoes that
 * sit there too. No state is kept between calls.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Dressing;

/// <summary>
/// The dressed figure's pictures: a front-facing gymnast on a 256 × 512 canvas, one picture per item, all in the same
/// frame so that they stack into one figure. Colours make the variants; shapes make the kinds.
/// </summary>
public static class WardrobeArt
{
    /// <summary>
    /// Coordinates grow upwards: the shoes lie near y 30 and the head's centre is at y 430. The
    /// figure's middle is x 128, and paired parts mirror around it.
    /// </summary>
    public static readonly Vector2 Size = new(256, 512);

    private static readonly Color Ink = Color.Hex("#3B2A3A");

    /// <summary>Where each category sits on the figure, for the close-ups on item buttons.</summary>
    public static Rect Focus(WardrobeCategory c) => c switch
    {
        WardrobeCategory.Hair or WardrobeCategory.Eyeglasses or WardrobeCategory.Earings => new Rect(56, 320, 144, 192),
        WardrobeCategory.Necklace => new Rect(78, 300, 100, 120),
        WardrobeCategory.Top or WardrobeCategory.Outfit => new Rect(40, 180, 176, 210),
        WardrobeCategory.Skirt => new Rect(50, 150, 156, 130),
        WardrobeCategory.Legging => new Rect(40, 10, 176, 240),
        WardrobeCategory.Shoes => new Rect(60, 0, 136, 90),
        _ => new Rect(0, 0, 256, 512),
    };

    /// <summary>
    /// Each call paints a new sprite. The name matters beyond display: it becomes
    /// WardrobeItem.Name, the key that marks the item as owned in the store, so renaming a picture
    /// detaches it from purchases already stored.
    /// </summary>
    public static Sprite Picture(string name, Action<SpriteBuilder> paint)
    {
        var b = new SpriteBuilder(Size).Named(name);
        paint(b);
        return b.Build();
    }

    /// <summary>A whole figure in one picture: skin, leotard and hair, for character previews.</summary>
    public static Sprite Figure(string name, Color skin, Color leotard, Color trim, Color hair) => Picture(name, b =>
    {
        // Skin goes first and hair last, because each step paints over the one before it.
        Body(b, skin);
        Leotard(b, leotard, trim, false);
        Bob(b, hair);
    });

    // ---- skin ---------------------------------------------------------------

    public static void Body(SpriteBuilder b, Color skin)
    {
        // Legs and feet use a tone 12% darker than the rest and are painted first, so the torso
        // covers the tops of the legs. The head is centred at (128, 430) with size 44, which puts
        // its sides at x 84 and 172; the hair and earrings rely on those numbers. The mouth's
        // middle point is 6 lower than its ends, which makes the smile.
        var shade = Palette(skin, -0.12f);
        b.Capsule(new Vector2(112, 206), new Vector2(108, 44), 15, shade)
            .Capsule(new Vector2(144, 206), new Vector2(148, 44), 15, shade)
            .Ellipse(new Vector2(104, 30), 20, 11, shade).Ellipse(new Vector2(152, 30), 20, 11, shade)
            .Capsule(new Vector2(90, 362), new Vector2(64, 232), 11, skin)
            .Capsule(new Vector2(166, 362), new Vector2(192, 232), 11, skin)
            .Circle(new Vector2(63, 226), 12, skin).Circle(new Vector2(193, 226), 12, skin)
            .Rect(new Rect(117, 366, 22, 30), skin)
            .Polygon(skin, new(86, 374), new(170, 374), new(158, 250), new(166, 204), new(90, 204), new(98, 250))
            .Circle(new Vector2(128, 430), 44, skin)
            .Circle(new Vector2(112, 432), 5, Ink).Circle(new Vector2(144, 432), 5, Ink)
            .Circle(new Vector2(102, 414), 7, Palette(Color.Hex("#FF8FA3"), 0).WithAlpha(0.5f))
            .Circle(new Vector2(154, 414), 7, Palette(Color.Hex("#FF8FA3"), 0).WithAlpha(0.5f))
            .Polyline(4, Ink, new(116, 410), new(128, 404), new(140, 410));
    }

    // ---- clothes ------------------------------------------------------------

    public static void Leotard(SpriteBuilder b, Color main, Color trim, bool sparkle)
    {
        // The neckline trim repeats the outline's points (112, 374), (128, 350) and (144, 374),
        // and the belt ends on its waist points at y 250. Change the outline and the trims
        // together, or they come away from the edge.
        b.Polygon(Fill.Vertical(Palette(main, -0.15f), main),
                new(94, 368), new(112, 374), new(128, 350), new(144, 374), new(162, 368), new(156, 250), new(166, 206),
                new(142, 192), new(128, 186), new(114, 192), new(90, 206), new(100, 250))
            .Polyline(6, trim, new(100, 250), new(128, 236), new(156, 250))
            .Polyline(5, trim, new(112, 374), new(128, 350), new(144, 374));
        if (!sparkle) return;
        foreach (var p in (Vector2[])[new(116, 300), new(140, 318), new(128, 276), new(148, 290), new(108, 330)])
            b.Circle(p, 4, Color.White);
    }

    public static void Top(SpriteBuilder b, Color main, Color trim, bool fur)
    {
        // The sleeves come first, so that the body's shoulders cover their upper ends.
        b.Capsule(new Vector2(92, 360), new Vector2(80, 318), 15, main)
            .Capsule(new Vector2(164, 360), new Vector2(176, 318), 15, main)
            .Polygon(Fill.Vertical(Palette(main, -0.12f), main), new(84, 378), new(172, 378), new(162, 292), new(94, 292))
            .Polyline(6, trim, new(112, 378), new(128, 362), new(144, 378));
        // Fur adds a hem and two cuffs, the hem reaching down to y 284, below the fabric's edge at
        // 292; the plain trim stays inside that edge.
        if (fur) b.Rect(new Rect(92, 284, 72, 14), Color.White).Rect(new Rect(70, 308, 22, 10), Color.White).Rect(new Rect(164, 308, 22, 10), Color.White);
        else b.Rect(new Rect(94, 292, 68, 6), trim);
    }

    public static void Skirt(SpriteBuilder b, Color main, Color trim, bool fur)
    {
        b.Polygon(Fill.Vertical(Palette(main, -0.18f), main), new(98, 236), new(158, 236), new(184, 168), new(72, 168));
        // Pleats fan out from the middle, shifting by a tenth of their distance from x 128 at the
        // top and by 0.45 of it at the bottom. For x 100 the line runs from 97.2 to 87.4; for x
        // 156, from 158.8 to 168.6.
        foreach (var x in (float[])[100, 118, 138, 156]) b.Line(new Vector2(x + (x - 128) * 0.1f, 230), new Vector2(x + (x - 128) * 0.45f, 172), 3, Palette(main, -0.25f));
        // Painted after the pleats to cover their upper ends at y 230; the fur does the same for
        // the lower ends at 172.
        b.Rect(new Rect(98, 230, 60, 8), trim);
        if (fur) b.Rect(new Rect(70, 162, 116, 12), Color.White);
    }

    public static void Leggings(SpriteBuilder b, Color main, Color trim, bool stripes)
    {
        // Size 17 against the 15 of the legs in Body, along nearly the same lines, lets the fabric
        // cover the skin on both sides.
        b.Capsule(new Vector2(112, 204), new Vector2(108, 52), 17, main)
            .Capsule(new Vector2(144, 204), new Vector2(148, 52), 17, main)
            .Polygon(main, new(92, 214), new(164, 214), new(160, 188), new(96, 188))
            .Rect(new Rect(92, 208, 72, 8), trim);
        if (!stripes) return;
        // Gives five stripes per leg, at y 70, 98, 126, 154 and 182; the next, 210, would run into
        // the waistband.
        for (var y = 70f; y < 190; y += 28) b.Rect(new Rect(92, y, 32, 8), trim).Rect(new Rect(132, y, 32, 8), trim);
    }

    public static void Shoes(SpriteBuilder b, Color main, Color trim)
    {
        // Centred at the height of the feet in Body but larger, 26 by 15 against 20 by 11, so that
        // no skin shows around them.
        b.Ellipse(new Vector2(102, 30), 26, 15, main).Ellipse(new Vector2(154, 30), 26, 15, main)
            .Rect(new Rect(78, 18, 48, 6), trim).Rect(new Rect(130, 18, 48, 6), trim)
            .Circle(new Vector2(104, 40), 4, trim).Circle(new Vector2(152, 40), 4, trim);
    }

    public static void Glasses(SpriteBuilder b, Color frame, bool star)
    {
        if (star)
        {
            // The star kind is two solid shapes and returns here, without tinted lenses or a
            // bridge.
            b.Polygon(frame, Art.Shapes.Star(new Vector2(110, 434), 20, 9)).Polygon(frame, Art.Shapes.Star(new Vector2(146, 434), 20, 9));
            return;
        }
        b.Circle(new Vector2(110, 434), 16, frame).Circle(new Vector2(110, 434), 11, Color.Hex("#CFE8FF").WithAlpha(0.55f))
            .Circle(new Vector2(146, 434), 16, frame).Circle(new Vector2(146, 434), 11, Color.Hex("#CFE8FF").WithAlpha(0.55f))
            .Line(new Vector2(124, 436), new Vector2(132, 436), 4, frame);
    }

    public static void Necklace(SpriteBuilder b, Color chain, Color pendant)
    {
        // The pendant's centre is 6 below the chain's lowest point, so it hangs from it.
        b.Polyline(4, chain, new(108, 380), new(114, 364), new(128, 356), new(142, 364), new(148, 380))
            .Circle(new Vector2(128, 350), 8, pendant);
    }

    public static void Earrings(SpriteBuilder b, Color metal, bool hoops)
    {
        // x 84 and 172 are the sides of the head in Body. Hoops have a clear fill, so only the
        // outline shows, and each circle needs its own Outline call.
        if (hoops) b.Circle(new Vector2(84, 410), 9, Color.Clear).Outline(4, metal).Circle(new Vector2(172, 410), 9, Color.Clear).Outline(4, metal);
        else b.Circle(new Vector2(84, 420), 6, metal).Circle(new Vector2(172, 420), 6, metal);
    }

    // ---- hair ---------------------------------------------------------------

    public static void Bob(SpriteBuilder b, Color hair)
    {
        // The fringe's lowest points are at y 448, above the eyes at 432. LongHair and Hat build
        // on this shape, so a change here alters them too.
        b.Ellipse(new Vector2(128, 466), 50, 30, hair)
            .Capsule(new Vector2(86, 456), new Vector2(88, 398), 12, hair)
            .Capsule(new Vector2(170, 456), new Vector2(168, 398), 12, hair)
            .Polygon(hair, new(82, 466), new(174, 466), new(156, 448), new(128, 456), new(100, 448));
    }

    public static void Ponytail(SpriteBuilder b, Color hair, Color tie)
    {
        // The tail and its tie come before the cap of hair, which then covers the place where they
        // join the head.
        b.Capsule(new Vector2(172, 460), new Vector2(196, 370), 16, hair).Circle(new Vector2(172, 460), 9, tie);
        b.Ellipse(new Vector2(128, 466), 48, 28, hair).Polygon(hair, new(84, 464), new(172, 464), new(128, 450));
    }

    public static void Bun(SpriteBuilder b, Color hair, Color tie)
    {
        b.Circle(new Vector2(128, 492), 22, hair).Rect(new Rect(112, 470, 32, 6), tie);
        b.Ellipse(new Vector2(128, 466), 48, 28, hair).Polygon(hair, new(84, 462), new(172, 462), new(140, 450), new(116, 450));
    }

    public static void LongHair(SpriteBuilder b, Color hair)
    {
        // The long strands run down to y 330 and are painted first, so that the bob's shorter
        // sides, ending at 398, lie over them.
        b.Capsule(new Vector2(88, 446), new Vector2(84, 330), 16, hair).Capsule(new Vector2(168, 446), new Vector2(172, 330), 16, hair);
        Bob(b, hair);
    }

    /// <summary>A festive hat over a bob: red with a white brim and bobble.</summary>
    public static void Hat(SpriteBuilder b, Color hair, Color hat)
    {
        // The hair must come before the hat, and the brim last, since it hides the hat's lower
        // edge at y 462.
        Bob(b, hair);
        b.Polygon(hat, new(84, 462), new(172, 462), new(200, 500), new(128, 510)).Circle(new Vector2(204, 496), 11, Color.White)
            .RoundedRect(new Rect(80, 454, 96, 18), 9, Color.White);
    }

    // ---- helpers ------------------------------------------------------------

    /// <summary>An X in a ring: the picture of the "Closed" item.</summary>
    public static Sprite ClosedPicture(WardrobeCategory c)
    {
        // Sized from the category's close-up, so that the sign fits the item's button. For Skirt
        // the focus is 156 by 130 around (128, 215), giving a radius of 39 and strokes reaching
        // 19.5 from the centre along each axis. The name is what RetrieveDressUpItems compares to
        // put the item's nullTex in the table instead of this picture.
        var f = Focus(c);
        var centre = f.Center;
        var r = MathF.Min(f.Width, f.Height) * 0.3f;
        return Picture(WardrobeCategories.Closed, b => b.Circle(centre, r, Color.Hex("#E4E4EC")).Outline(6, Color.Hex("#9A9AAE"))
            .Line(centre - new Vector2(r * 0.5f), centre + new Vector2(r * 0.5f), 8, Color.Hex("#9A9AAE"))
            .Line(centre + new Vector2(-r * 0.5f, r * 0.5f), centre + new Vector2(r * 0.5f, -r * 0.5f), 8, Color.Hex("#9A9AAE")));
    }

    /// <summary>
    /// The sign picks the direction and the size the strength: -0.12 darkens by 0.12, a positive
    /// amount lightens, and 0 returns the colour unchanged.
    /// </summary>
    private static Color Palette(Color c, float amount) =>
        amount < 0 ? Art.Palette.Darker(c, -amount) : amount > 0 ? Art.Palette.Lighter(c, amount) : c;
}
