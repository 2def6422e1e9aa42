using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Dressing;

/// <summary>
/// Dresses a figure from the stored choice once per enabling, as soon as the game's start-up is done. The category
/// keys are shared between games, so an index outside this game's list wears nothing and says so in the log.
/// </summary>
public sealed class LoadDressUp : Component
{
    public FigureLayers layers = new();
    public Sprite? empty;
    public bool enabled = true;
    public WardrobeTable? table;

    private static readonly WardrobeCategory[] Order =
    [
        WardrobeCategory.Hair, WardrobeCategory.Legging, WardrobeCategory.Outfit, WardrobeCategory.Skin, WardrobeCategory.Skirt,
        WardrobeCategory.Top, WardrobeCategory.Eyeglasses, WardrobeCategory.Shoes, WardrobeCategory.Necklace, WardrobeCategory.Earings,
    ];

    protected override void OnEnable() => enabled = true;

    protected override void OnFrame()
    {
        if (!enabled || table is not { initialized: true }) return;
        enabled = false;
        foreach (var c in Order)
        {
            var index = Store.GetInt(WardrobeCategories.StoreKey(c));
            var worn = table.Worn(c, index, out var outOfRange);
            if (outOfRange)
                Log.Warn($"stored {WardrobeCategories.StoreKey(c)} {index} is not among the {table[c].Count} items here; wearing nothing");
            DressUpControl.Wear(layers[c], index == -1 || outOfRange ? empty : worn);
            DressUpControl.Current?.MarkWorn(c, index);
        }
    }
}
