/*
 * Lists everything the wardrobe offers, each item a category with a painted picture. Build runs
 * once, on the first use of All, and Of picks one category out of that shared list. Order within a
 * category matters: a stored choice of 0 means the category's first item, so new items belong at
 * the end of their category, where they leave the earlier positions unchanged.
 */
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Dressing;
using static GymHub.Game.Dressing.WardrobeArt;
using C = GymHub.Game.Dressing.WardrobeCategory;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The horizontal bar's wardrobe catalogue. The default items are owned from the first visit; the rest cost medals.
/// Shoes, glasses, necklace and earrings start with "Closed", since their stored choice reads 0 until one is picked.
/// </summary>
public static class HorizontalWardrobe
{
    /// <summary>
    /// The list is made on first access and kept. Should Build throw, Lazy keeps the exception and
    /// throws it again on each later access, without a second try.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<WardrobeItem>> Items = new(Build);

    public static IReadOnlyList<WardrobeItem> All => Items.Value;

    /// <summary>
    /// Filters the whole list anew each time the result is enumerated and keeps the catalogue's
    /// order. A category without items gives an empty sequence, not an error.
    /// </summary>
    public static IEnumerable<WardrobeItem> Of(C category) => All.Where(i => i.Category == category);

    private static Color H(string hex) => Color.Hex(hex);

    private static IReadOnlyList<WardrobeItem> Build()
    {
        var list = new List<WardrobeItem>();
        // The name goes to the picture, not to the item itself, and the painter is a callback that
        // receives the sprite builder to draw on.
        void Add(C c, string name, Action<SpriteBuilder> paint) => list.Add(new WardrobeItem(c, Picture(name, paint)));
        void Closed(C c) => list.Add(new WardrobeItem(c, ClosedPicture(c)));

        // Colours used by several items are named once here, so changing one repaints each item
        // that uses it; one-off colours stay inline.
        Color brown = H("#5A3A22"), black = H("#2A1E1A"), blonde = H("#E8B04A"), ginger = H("#C0582A");
        Color red = H("#D8323C"), green = H("#2E9E58"), gold = H("#FFD54A"), white = H("#FFFFFF");
        Color pink = H("#FF6FA8"), sky = H("#6EC6FF"), lightBlue = H("#9AD8FF"), yellow = H("#FFD23F");

        // Hair has no "Closed" entry, so there is no way to choose none and position 0 is the
        // brown bob.
        Add(C.Hair, "Hair-1", b => Bob(b, brown));
        Add(C.Hair, "Hair-2", b => Ponytail(b, black, pink));
        Add(C.Hair, "Hair-3", b => Bun(b, blonde, sky));
        Add(C.Hair, "Xmas-Hair-1", b => Hat(b, brown, red));
        Add(C.Hair, "Xmas-Hair-2", b => Ponytail(b, ginger, green));
        Add(C.Hair, "Xmas-Hair-3", b => Bun(b, black, red));
        Add(C.Hair, "Hair-4", b => LongHair(b, blonde));
        Add(C.Hair, "Hair-5", b => LongHair(b, H("#8E4FE0")));

        // Skin has no "Closed" entry either: position 0 is the default character.
        Add(C.Skin, "Default-Character-1", b => Body(b, H("#F6C9A8")));
        Add(C.Skin, "Character-Skin-2", b => Body(b, H("#C98E66")));
        Add(C.Skin, "Character-Skin-3", b => Body(b, H("#8D5A3C")));

        // "Closed" takes position 0 and moves the real items up by one: the yellow top is 1 and
        // the gold top, the last, is 6.
        Closed(C.Top);
        Add(C.Top, "Top---Yellow", b => Top(b, yellow, white, false));
        Add(C.Top, "Top---Light-Blue", b => Top(b, lightBlue, white, false));
        Add(C.Top, "Xmas---Top-1", b => Top(b, red, white, true));
        Add(C.Top, "Xmas---Top-2", b => Top(b, green, white, true));
        Add(C.Top, "Xmas---Top-3", b => Top(b, white, red, false));
        Add(C.Top, "Top---Gold", b => Top(b, gold, H("#E8407A"), false));

        // No "Closed" here, so an untouched choice of 0 gives the pink outfit.
        Add(C.Outfit, "Outfit1---Pink", b => Leotard(b, H("#E8407A"), gold, false));
        Add(C.Outfit, "Outfit1---Black", b => Leotard(b, H("#2B2B3A"), pink, false));
        Add(C.Outfit, "Outfit1---Sky-Blue", b => Leotard(b, sky, white, false));
        Add(C.Outfit, "Xmas---Outfit-1", b => Leotard(b, red, white, true));
        Add(C.Outfit, "Xmas---Outfit-2", b => Leotard(b, green, gold, true));
        Add(C.Outfit, "Outfit1---Galaxy", b => Leotard(b, H("#4B2A8C"), H("#7FE0FF"), true));

        Closed(C.Skirt);
        Add(C.Skirt, "Skirt---Light-Blue", b => Skirt(b, lightBlue, white, false));
        Add(C.Skirt, "Skirt---Pink", b => Skirt(b, pink, white, false));
        Add(C.Skirt, "Xmas---Skirt-1", b => Skirt(b, red, white, true));
        Add(C.Skirt, "Xmas---Skirt-2", b => Skirt(b, green, white, true));
        Add(C.Skirt, "Skirt---Tutu", b => Skirt(b, H("#FFC2DC"), gold, false));

        Closed(C.Legging);
        Add(C.Legging, "Leggings---Black", b => Leggings(b, H("#2B2B3A"), pink, false));
        Add(C.Legging, "Leggings---Light-Blue", b => Leggings(b, lightBlue, white, false));
        Add(C.Legging, "Xmas---Leggings-1", b => Leggings(b, red, white, true));
        Add(C.Legging, "Xmas---Leggings-2", b => Leggings(b, green, white, true));
        Add(C.Legging, "Xmas---Leggings-3", b => Leggings(b, white, red, true));
        Add(C.Legging, "Xmas---Leggings-4", b => Leggings(b, gold, red, false));

        // "Closed" must stay first: with nothing stored the choice reads 0, and any other item in
        // this place would be put on unasked. The same holds for the three categories below.
        Closed(C.Shoes);
        Add(C.Shoes, "Shoes---White", b => Shoes(b, white, sky));
        Add(C.Shoes, "Shoes---Pink", b => Shoes(b, pink, white));
        Add(C.Shoes, "Shoes---Gold", b => Shoes(b, gold, red));

        Closed(C.Eyeglasses);
        Add(C.Eyeglasses, "Glasses---Round", b => Glasses(b, H("#3B2A3A"), false));
        Add(C.Eyeglasses, "Glasses---Star", b => Glasses(b, pink, true));

        Closed(C.Necklace);
        Add(C.Necklace, "Necklace---Pearl", b => Necklace(b, white, white));
        Add(C.Necklace, "Necklace---Gold", b => Necklace(b, gold, red));

        Closed(C.Earings);
        // The last argument tells the two shapes apart: true for the hoops, false for the studs.
        Add(C.Earings, "Earrings---Hoops", b => Earrings(b, gold, true));
        Add(C.Earings, "Earrings---Studs", b => Earrings(b, sky, false));
        return list;
    }
}
