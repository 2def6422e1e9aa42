using GymHub.Engine.Rendering;

namespace GymHub.Game.Wardrobe;

/// <summary>
/// The pictures of every wardrobe category, one slot per item button, filled from the item lists when the wardrobe
/// starts; a null slot is the "Closed" item. Shared by the games whose scenes carry a wardrobe.
/// </summary>
public sealed class WardrobeTable
{
    public List<Sprite?> hairStyles = new(), leggings = new(), outfits = new(), skins = new(), skirts = new(), tops = new(),
        eyeglasses = new(), earings = new(), shoes = new(), necklace = new();

    /// <summary>Set once the game's start-up has written its defaults: figures are dressed only after that.</summary>
    public bool initialized;

    public List<Sprite?> this[WardrobeCategory c]
    {
        get => c switch
        {
            WardrobeCategory.Hair => hairStyles,
            WardrobeCategory.Skin => skins,
            WardrobeCategory.Top => tops,
            WardrobeCategory.Outfit => outfits,
            WardrobeCategory.Skirt => skirts,
            WardrobeCategory.Legging => leggings,
            WardrobeCategory.Shoes => shoes,
            WardrobeCategory.Eyeglasses => eyeglasses,
            WardrobeCategory.Necklace => necklace,
            _ => earings,
        };
        set
        {
            switch (c)
            {
                case WardrobeCategory.Hair: hairStyles = value; break;
                case WardrobeCategory.Skin: skins = value; break;
                case WardrobeCategory.Top: tops = value; break;
                case WardrobeCategory.Outfit: outfits = value; break;
                case WardrobeCategory.Skirt: skirts = value; break;
                case WardrobeCategory.Legging: leggings = value; break;
                case WardrobeCategory.Shoes: shoes = value; break;
                case WardrobeCategory.Eyeglasses: eyeglasses = value; break;
                case WardrobeCategory.Necklace: necklace = value; break;
                default: earings = value; break;
            }
        }
    }

    /// <summary>The picture worn for a stored index: null for −1 and for an index outside the list (reported).</summary>
    public Sprite? Worn(WardrobeCategory c, int index, out bool outOfRange)
    {
        var list = this[c];
        outOfRange = index < -1 || index >= list.Count;
        return index >= 0 && index < list.Count ? list[index] : null;
    }
}
