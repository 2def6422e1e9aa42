using GymHub.Engine.Rendering;

namespace GymHub.Game.Dressing;

/// <summary>
/// The pictures of every wardrobe category, one slot per item button, filled from the item lists when the wardrobe
/// starts; a null slot is the "Closed" item. Shared by the games whose scenes carry a wardrobe.
/// </summary>
public sealed class WardrobeTable
{
    private readonly List<Sprite?>[] _lists = WardrobeCategories.All.Select(_ => new List<Sprite?>()).ToArray();

    /// <summary>Set once the game's start-up has written its defaults: figures are dressed only after that.</summary>
    public bool initialized;

    public List<Sprite?> this[WardrobeCategory c]
    {
        get => _lists[(int)c];
        set => _lists[(int)c] = value;
    }

    public List<Sprite?> hairStyles => this[WardrobeCategory.Hair];
    public List<Sprite?> skins => this[WardrobeCategory.Skin];
    public List<Sprite?> tops => this[WardrobeCategory.Top];
    public List<Sprite?> outfits => this[WardrobeCategory.Outfit];
    public List<Sprite?> skirts => this[WardrobeCategory.Skirt];
    public List<Sprite?> leggings => this[WardrobeCategory.Legging];
    public List<Sprite?> shoes => this[WardrobeCategory.Shoes];
    public List<Sprite?> eyeglasses => this[WardrobeCategory.Eyeglasses];
    public List<Sprite?> necklace => this[WardrobeCategory.Necklace];
    public List<Sprite?> earings => this[WardrobeCategory.Earings];

    /// <summary>The picture worn for a stored index: null for −1 and for an index outside the list (reported).</summary>
    public Sprite? Worn(WardrobeCategory c, int index, out bool outOfRange)
    {
        var list = this[c];
        outOfRange = index < -1 || index >= list.Count;
        return index >= 0 && index < list.Count ? list[index] : null;
    }
}
