using GymHub.Engine.Rendering;

namespace GymHub.Game.Dressing;

/// <summary>
/// A game's wardrobe: the ten categories it offers, in the order of its tabs, and its items: the shared ones with the
/// game's own, painted on first use.
/// </summary>
public sealed class WardrobeCatalogue
{
    private readonly Lazy<IReadOnlyList<WardrobeItem>> _items;

    public WardrobeCatalogue(IReadOnlyList<WardrobeCategory> categories, Action<Items> own)
    {
        Categories = categories;
        _items = new(() =>
        {
            var items = new Items(SharedWardrobe.All);
            own(items);
            return items.List;
        });
    }

    public IReadOnlyList<WardrobeCategory> Categories { get; }

    public IReadOnlyList<WardrobeItem> All => _items.Value;

    /// <summary>A catalogue being filled: items painted in the figure's frame, and "Closed" ones.</summary>
    public sealed class Items(IEnumerable<WardrobeItem> start)
    {
        public List<WardrobeItem> List { get; } = new(start);

        public void Add(WardrobeCategory c, string name, Action<SpriteBuilder> paint) => List.Add(new WardrobeItem(c, WardrobeArt.Picture(name, paint)));

        public void Closed(WardrobeCategory c) => List.Add(new WardrobeItem(c, WardrobeArt.ClosedPicture(c)));
    }
}
