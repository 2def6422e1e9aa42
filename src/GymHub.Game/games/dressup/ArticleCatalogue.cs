using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.DressUp;

/// <summary>
/// The character wardrobe's articles: for each of the ten kinds, an entry that takes it off, then its pictures.
/// A list row is as tall as its kind's pictures are for their width.
/// </summary>
public static class ArticleCatalogue
{
    public sealed record Kind(DressUpArticle Type, string Title, Rect Region, Func<Sprite[]> Pictures);

    public static readonly Kind[] Kinds =
    [
        new(DressUpArticle.Hat, "Hats", Wear.Hat, () => HatArt.Hats),
        new(DressUpArticle.Skirt, "Skirts", Wear.Skirt, () => SkirtArt.Skirts),
        new(DressUpArticle.Hair, "Hair", Wear.Hair, () => HairArt.Styles),
        new(DressUpArticle.Glasses, "Glasses", Wear.Glasses, () => AccessoryArt.AllGlasses),
        new(DressUpArticle.Shoes, "Shoes", Wear.Shoes, () => ShoeArt.Shoes),
        new(DressUpArticle.Socks, "Socks", Wear.Socks, () => ShoeArt.Socks),
        new(DressUpArticle.Shirts, "Shirts", Wear.Top, () => TopArt.Shirts),
        new(DressUpArticle.Sweater, "Sweaters", Wear.Top, () => TopArt.Sweaters),
        new(DressUpArticle.Scarf, "Scarves", Wear.Scarf, () => AccessoryArt.Scarves),
        new(DressUpArticle.Accessory, "Extras", Wear.Accessory, () => AccessoryArt.Accessories),
    ];

    /// <summary>Bottom to top: the order in which the kinds are stacked on the body.</summary>
    public static readonly DressUpArticle[] StackOrder =
    [
        DressUpArticle.Socks, DressUpArticle.Shoes, DressUpArticle.Shirts, DressUpArticle.Skirt, DressUpArticle.Sweater,
        DressUpArticle.Scarf, DressUpArticle.Hair, DressUpArticle.Glasses, DressUpArticle.Accessory, DressUpArticle.Hat,
    ];

    private static readonly Lazy<Sprite> RemoveSprite = new(() => new SpriteBuilder(Icons.Size, Icons.Size).Named("remove")
        .Circle(Palette.Danger).Outline(3, Palette.Darker(Palette.Danger))
        .Capsule(new(20, 20), new(44, 44), 5, Color.White).Capsule(new(20, 44), new(44, 20), 5, Color.White)
        .Build());

    private static readonly Lazy<Sprite> EmptySprite = new(() => new SpriteBuilder(1, 1).Named("Empty").Build());

    /// <summary>The picture of a removed article: nothing.</summary>
    public static Sprite Empty => EmptySprite.Value;

    /// <summary>The ten repositories, indexed by <see cref="DressUpArticle"/>.</summary>
    public static List<ArticleRepository> Build() =>
    [
        .. Kinds.OrderBy(k => (int)k.Type).Select(k =>
        {
            var repository = new ArticleRepository
            {
                articleName = k.Title,
                itemOffset = Math.Clamp(k.Region.Height / k.Region.Width, 0.7f, 1.3f),
            };
            repository.articleData.Add(new DressUpArticleData { articleType = k.Type, sprite = RemoveSprite.Value, isRemovable = true });
            foreach (var picture in k.Pictures()) repository.articleData.Add(new DressUpArticleData { articleType = k.Type, sprite = picture });
            return repository;
        }),
    ];
}
