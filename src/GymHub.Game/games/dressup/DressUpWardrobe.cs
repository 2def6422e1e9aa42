using GymHub.Engine.Rendering;

namespace GymHub.Game.DressUp;

/// <summary>The dress-up scene's six categories: their pictures, prices in medals and what a first visit wears.</summary>
public static class DressUpWardrobe
{
    public const int Hair = 0, Leotard = 1, Skirt = 2, Shoes = 3, Hat = 4, Accessory = 5;

    /// <param name="ButtonName">The name of the category's item buttons; it is part of the stored owned keys.</param>
    /// <param name="TabPicture">The item whose picture marks the category's tab.</param>
    public sealed record Category(string Title, string ButtonName, Rect Region, Sprite[] Pictures, int[] Cost, int DefaultItem, int TabPicture = 0);

    private static readonly Lazy<Category[]> All = new(() =>
    [
        new("HAIR", "Hair Item", Wear.Hair, HairArt.Styles, [0, 0, 10, 20, 30, 40, 50], 0),
        new("LEOTARDS", "Leotard Item", Wear.Top, TopArt.Leotards, [0, 0, 15, 25, 35, 40, 60], 0),
        new("SKIRTS", "Skirt Item", Wear.Skirt, SkirtArt.Skirts, [0, 0, 15, 20, 30, 45], 0),
        new("SHOES", "Shoes Item", Wear.Shoes, ShoeArt.Shoes, [0, 0, 20, 15, 40, 30], 0, TabPicture: 2),
        new("HATS", "Hat Item", Wear.Hat, HatArt.Hats, [0, 10, 25, 20, 40, 0, 15], -1, TabPicture: 4),
        new("EXTRAS", "Extra Item", Wear.Accessory, AccessoryArt.Accessories, [0, 10, 20, 25, 15, 35, 30], -1, TabPicture: 6),
    ]);

    public static IReadOnlyList<Category> Categories => All.Value;

    /// <summary>Bottom to top: the order in which the layers are stacked on the body.</summary>
    public static readonly int[] StackOrder = [Shoes, Leotard, Skirt, Hair, Accessory, Hat];
}
