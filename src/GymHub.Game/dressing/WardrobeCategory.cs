namespace GymHub.Game.Dressing;

/// <summary>The ten kinds of wardrobe item; each is one layer of the dressed figure and one stored choice.</summary>
public enum WardrobeCategory { Hair, Skin, Top, Outfit, Skirt, Legging, Shoes, Eyeglasses, Necklace, Earings }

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
        _ => "earings",
    };

    /// <summary>The item named so is no item: choosing it clears its category.</summary>
    public const string Closed = "Closed";

    /// <summary>Drawing order of the layers, from the body out.</summary>
    public static readonly WardrobeCategory[] Layers =
    [
        WardrobeCategory.Skin, WardrobeCategory.Legging, WardrobeCategory.Shoes, WardrobeCategory.Outfit, WardrobeCategory.Skirt,
        WardrobeCategory.Top, WardrobeCategory.Necklace, WardrobeCategory.Earings, WardrobeCategory.Hair, WardrobeCategory.Eyeglasses,
    ];

    public static readonly WardrobeCategory[] All = Enum.GetValues<WardrobeCategory>();
}
