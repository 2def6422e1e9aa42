/*
 * Defines which categories the balance game's wardrobe has and adds the items of its own, the
 * suits and the bracelets, through SuitsAndBracelets, which is handed to the catalogue as a
 * callback. Balance__Init__ builds its wardrobe table from the catalogue's categories, and the
 * title's dressing room shows the catalogue's items.
 */
using GymHub.Engine;
using GymHub.Game.Dressing;
using static GymHub.Game.Dressing.SharedWardrobe;
using static GymHub.Game.Dressing.WardrobeArt;
using C = GymHub.Game.Dressing.WardrobeCategory;

namespace GymHub.Game.Balance;

/// <summary>
/// The balance wardrobe's catalogue: the shared items, with suits and bracelets. A gymnast always wears a suit, so
/// the suits have no "Closed"; the bracelets have it last, after the one she starts with.
/// </summary>
public static class BalanceWardrobe
{
    public static readonly WardrobeCatalogue Catalogue =
        new([C.Hair, C.Skin, C.Suits, C.Bracelet, C.Skirt, C.Legging, C.Shoes, C.Eyeglasses, C.Necklace, C.Earings], SuitsAndBracelets);

    private static void SuitsAndBracelets(WardrobeCatalogue.Items items)
    {
        Color red = H("#D8323C"), green = H("#2E9E58"), gold = H("#FFD54A"), white = H("#FFFFFF");
        Color pink = H("#FF6FA8"), sky = H("#6EC6FF"), lightBlue = H("#9AD8FF"), yellow = H("#FFD23F");

        // Names and order both matter outside this method. Balance__Init__.DefaultItems marks
        // items as owned by these exact names, so a renamed item must be renamed there too, and
        // DefaultChoice picks by index, suits 1 and bracelet 0, so a new item is best added after
        // the existing ones.
        items.Add(C.Suits, "Top---Light-Blue", b => Leotard(b, lightBlue, white, false));
        items.Add(C.Suits, "Top---Yellow", b => Leotard(b, yellow, H("#E8407A"), false));
        items.Add(C.Suits, "Xmas---Top-1", b => Leotard(b, red, white, true));
        items.Add(C.Suits, "Xmas---Top-2", b => Leotard(b, green, gold, true));
        items.Add(C.Suits, "Xmas---Top-3", b => Leotard(b, white, red, true));
        // This suit, the gold one and the gold bracelet are not among DefaultItems, so the
        // start-up does not mark them as owned.
        items.Add(C.Suits, "Suit---Galaxy", b => Leotard(b, H("#4B2A8C"), H("#7FE0FF"), true));
        items.Add(C.Suits, "Suit---Gold", b => Leotard(b, gold, H("#E8407A"), true));

        items.Add(C.Bracelet, "bracelet1---Pink", b => Bracelet(b, pink, white, false));
        items.Add(C.Bracelet, "bracelet1---Black", b => Bracelet(b, H("#2B2B3A"), gold, false));
        items.Add(C.Bracelet, "bracelet1---Sky-Blue", b => Bracelet(b, sky, white, false));
        items.Add(C.Bracelet, "Xmas---bracelet-1", b => Bracelet(b, red, white, true));
        items.Add(C.Bracelet, "Xmas---bracelet-2", b => Bracelet(b, green, gold, true));
        items.Add(C.Bracelet, "bracelet1---Gold", b => Bracelet(b, gold, red, true));
        items.Closed(C.Bracelet);
    }
}
