namespace GymHub.Game.Dressing;

/// <summary>
/// The kinds of wardrobe item; each is one layer of the dressed figure and one stored choice. Every game offers ten of
/// them (its <see cref="WardrobeTable.Categories"/>).
/// </summary>
public enum WardrobeCategory { Hair, Skin, Top, Outfit, Skirt, Legging, Shoes, Eyeglasses, Necklace, Earings, Suits, Bracelet }

public static class WardrobeCategories
{
    /// <summary>The category keys of the store: the index of the item worn, −1 for none, absent reads 0.</summary>
    public static string StoreKey(WardrobeCategory c) => c switch
    {
        WardrobeCategory.Hair => "hairStyle",
        WardrobeCategory.Skin => "skin",
        WardrobeCategory.Top => "top",
        WardrobeCategory.Outfit => "outfit",
        WardrobeCategory.Skirt => "skirt",
        WardrobeCategory.Legging => "legging",
        WardrobeCategory.Shoes => "shoes",
        WardrobeCategory.Eyeglasses => "eyeglasses",
        WardrobeCategory.Necklace => "necklace",
        WardrobeCategory.Suits => "suits",
        WardrobeCategory.Bracelet => "bracelet",
        _ => "earings",
    };

    /// <summary>The item named so is no item: choosing it clears its category.</summary>
    public const string Closed = "Closed";

    /// <summary>Drawing order of the layers, from the body out.</summary>
    public static readonly WardrobeCategory[] Layers =
    [
        WardrobeCategory.Skin, WardrobeCategory.Legging, WardrobeCategory.Shoes, WardrobeCategory.Outfit, WardrobeCategory.Suits,
        WardrobeCategory.Skirt, WardrobeCategory.Top, WardrobeCategory.Bracelet, WardrobeCategory.Necklace, WardrobeCategory.Earings,
        WardrobeCategory.Hair, WardrobeCategory.Eyeglasses,
    ];

    public static readonly WardrobeCategory[] All = Enum.GetValues<WardrobeCategory>();

    /// <summary>The small things worn on the head and neck, behind the wardrobe's "more" tab.</summary>
    public static readonly WardrobeCategory[] Accessories = [WardrobeCategory.Eyeglasses, WardrobeCategory.Necklace, WardrobeCategory.Earings];
}
