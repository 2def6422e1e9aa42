using GymHub.Engine;

namespace GymHub.Game.DressUp;

/// <summary>The catalogue of every article, one repository per kind, indexed by <see cref="DressUpArticle"/>.</summary>
public sealed class DressUpRepository : Component
{
    public static DressUpRepository? Instance;

    public List<ArticleRepository> articleRepository = new();

    public static DressUpRepository? Current => Instance is { IsDestroyed: false } r ? r : null;

    protected override void OnCreate() => Instance = this;

    /// <exception cref="ArgumentOutOfRangeException">The catalogue has no such kind.</exception>
    public ArticleRepository GetArticleRepository(DressUpArticle type) =>
        (int)type >= 0 && (int)type < articleRepository.Count
            ? articleRepository[(int)type]
            : throw new ArgumentOutOfRangeException(nameof(type), type, "the catalogue has no such kind of article");

    public List<DressUpArticleData> GetArticleDataArray(DressUpArticle type) => GetArticleRepository(type).articleData;

    /// <exception cref="ArgumentOutOfRangeException">The kind has no article at that index.</exception>
    public DressUpArticleData GetArticleData(DressUpArticle type, int index)
    {
        var list = GetArticleDataArray(type);
        return index >= 0 && index < list.Count
            ? list[index]
            : throw new ArgumentOutOfRangeException(nameof(index), index, $"the catalogue has {list.Count} articles of type {type}");
    }
}
