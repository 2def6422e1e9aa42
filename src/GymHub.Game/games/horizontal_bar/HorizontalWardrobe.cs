using GymHub.Engine;
using GymHub.Game.Dressing;
using static GymHub.Game.Dressing.SharedWardrobe;
using static GymHub.Game.Dressing.WardrobeArt;
using C = GymHub.Game.Dressing.WardrobeCategory;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// The horizontal bar's wardrobe catalogue: the shared items, with tops and outfits. The default items are owned from
/// the first visit; the rest cost medals. Tops start with "Closed".
/// </summary>
public static class HorizontalWardrobe
{
    public static readonly WardrobeCatalogue Catalogue =
        new([C.Hair, C.Skin, C.Top, C.Outfit, C.Skirt, C.Legging, C.Shoes, C.Eyeglasses, C.Necklace, C.Earings], TopsAndOutfits);

    private static void TopsAndOutfits(WardrobeCatalogue.Items items)
    {
        Color red = H("#D8323C"), green = H("#2E9E58"), gold = H("#FFD54A"), white = H("#FFFFFF");
        Color pink = H("#FF6FA8"), sky = H("#6EC6FF"), lightBlue = H("#9AD8FF"), yellow = H("#FFD23F");

        items.Closed(C.Top);
        items.Add(C.Top, "Top---Yellow", b => Top(b, yellow, white, false));
        items.Add(C.Top, "Top---Light-Blue", b => Top(b, lightBlue, white, false));
        items.Add(C.Top, "Xmas---Top-1", b => Top(b, red, white, true));
        items.Add(C.Top, "Xmas---Top-2", b => Top(b, green, white, true));
        items.Add(C.Top, "Xmas---Top-3", b => Top(b, white, red, false));
        items.Add(C.Top, "Top---Gold", b => Top(b, gold, H("#E8407A"), false));

        items.Add(C.Outfit, "Outfit1---Pink", b => Leotard(b, H("#E8407A"), gold, false));
        items.Add(C.Outfit, "Outfit1---Black", b => Leotard(b, H("#2B2B3A"), pink, false));
        items.Add(C.Outfit, "Outfit1---Sky-Blue", b => Leotard(b, sky, white, false));
        items.Add(C.Outfit, "Xmas---Outfit-1", b => Leotard(b, red, white, true));
        items.Add(C.Outfit, "Xmas---Outfit-2", b => Leotard(b, green, gold, true));
        items.Add(C.Outfit, "Outfit1---Galaxy", b => Leotard(b, H("#4B2A8C"), H("#7FE0FF"), true));
    }
}
