using GymHub.Engine;
using GymHub.Engine.Rendering;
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
    public static readonly WardrobeCategory[] Categories =
        [C.Hair, C.Skin, C.Suits, C.Bracelet, C.Skirt, C.Legging, C.Shoes, C.Eyeglasses, C.Necklace, C.Earings];

    private static readonly Lazy<IReadOnlyList<WardrobeItem>> Items = new(Build);

    public static IReadOnlyList<WardrobeItem> All => Items.Value;

    private static IReadOnlyList<WardrobeItem> Build()
    {
        var list = new List<WardrobeItem>(SharedWardrobe.All);
        void Add(C c, string name, Action<SpriteBuilder> paint) => SharedWardrobe.Add(list, c, name, paint);

        Color red = H("#D8323C"), green = H("#2E9E58"), gold = H("#FFD54A"), white = H("#FFFFFF");
        Color pink = H("#FF6FA8"), sky = H("#6EC6FF"), lightBlue = H("#9AD8FF"), yellow = H("#FFD23F");

        Add(C.Suits, "Top---Light-Blue", b => Leotard(b, lightBlue, white, false));
        Add(C.Suits, "Top---Yellow", b => Leotard(b, yellow, H("#E8407A"), false));
        Add(C.Suits, "Xmas---Top-1", b => Leotard(b, red, white, true));
        Add(C.Suits, "Xmas---Top-2", b => Leotard(b, green, gold, true));
        Add(C.Suits, "Xmas---Top-3", b => Leotard(b, white, red, true));
        Add(C.Suits, "Suit---Galaxy", b => Leotard(b, H("#4B2A8C"), H("#7FE0FF"), true));
        Add(C.Suits, "Suit---Gold", b => Leotard(b, gold, H("#E8407A"), true));

        Add(C.Bracelet, "bracelet1---Pink", b => Bracelet(b, pink, white, false));
        Add(C.Bracelet, "bracelet1---Black", b => Bracelet(b, H("#2B2B3A"), gold, false));
        Add(C.Bracelet, "bracelet1---Sky-Blue", b => Bracelet(b, sky, white, false));
        Add(C.Bracelet, "Xmas---bracelet-1", b => Bracelet(b, red, white, true));
        Add(C.Bracelet, "Xmas---bracelet-2", b => Bracelet(b, green, gold, true));
        Add(C.Bracelet, "bracelet1---Gold", b => Bracelet(b, gold, red, true));
        Closed(list, C.Bracelet);
        return list;
    }
}
