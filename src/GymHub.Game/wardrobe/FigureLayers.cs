/*
 * Lets callers reach a figure's pictures by category as well as by field name. The indexer stores
 * nothing itself: reading and writing both go to the named fields, so either route sees the
 * other's changes.
 */
using GymHub.Engine.UI;

namespace GymHub.Game.Wardrobe;

/// <summary>The ten stacked pictures of a dressed figure, one per category.</summary>
public sealed class FigureLayers
{
    public UIImage? hairStyle, legging, outfit, skin, skirt, top, earings, necklace, shoes, eyeglasses;

    public UIImage? this[WardrobeCategory c]
    {
        // A null result means that layer has no picture assigned. Categories without an arm of
        // their own fall through to earings, so a new one would silently share that layer until it
        // is added here.
        get => c switch
        {
            WardrobeCategory.Hair => hairStyle,
            WardrobeCategory.Skin => skin,
            WardrobeCategory.Top => top,
            WardrobeCategory.Outfit => outfit,
            WardrobeCategory.Skirt => skirt,
            WardrobeCategory.Legging => legging,
            WardrobeCategory.Shoes => shoes,
            WardrobeCategory.Eyeglasses => eyeglasses,
            WardrobeCategory.Necklace => necklace,
            _ => earings,
        };
        set
        {
            // Must pair categories with fields exactly as the getter does, or a picture written
            // for one category would be read back from another.
            switch (c)
            {
                case WardrobeCategory.Hair: hairStyle = value; break;
                case WardrobeCategory.Skin: skin = value; break;
                case WardrobeCategory.Top: top = value; break;
                case WardrobeCategory.Outfit: outfit = value; break;
                case WardrobeCategory.Skirt: skirt = value; break;
                case WardrobeCategory.Legging: legging = value; break;
                case WardrobeCategory.Shoes: shoes = value; break;
                case WardrobeCategory.Eyeglasses: eyeglasses = value; break;
                case WardrobeCategory.Necklace: necklace = value; break;
                default: earings = value; break;
            }
        }
    }
}
