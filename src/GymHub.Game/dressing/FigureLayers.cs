/*
 * Holds one image per wardrobe category in an array, filled through the indexer and read either by
 * category or by the named properties, which are views of the same slots.
 */
using GymHub.Engine.UI;

namespace GymHub.Game.Dressing;

/// <summary>The ten stacked pictures of a dressed figure, one per category.</summary>
public sealed class FigureLayers
{
    /// <summary>
    /// The enum's numeric value is the slot, so values must run from 0 to one below All.Length.
    /// Unassigned slots read as null.
    /// </summary>
    private readonly UIImage?[] _layers = new UIImage?[WardrobeCategories.All.Length];

    public UIImage? this[WardrobeCategory c]
    {
        get => _layers[(int)c];
        set => _layers[(int)c] = value;
    }

    public UIImage? hairStyle => this[WardrobeCategory.Hair];
    public UIImage? legging => this[WardrobeCategory.Legging];
    public UIImage? outfit => this[WardrobeCategory.Outfit];
    public UIImage? skin => this[WardrobeCategory.Skin];
    public UIImage? skirt => this[WardrobeCategory.Skirt];
    public UIImage? top => this[WardrobeCategory.Top];
    public UIImage? earings => this[WardrobeCategory.Earings];
    public UIImage? necklace => this[WardrobeCategory.Necklace];
    public UIImage? shoes => this[WardrobeCategory.Shoes];
    public UIImage? eyeglasses => this[WardrobeCategory.Eyeglasses];
}
