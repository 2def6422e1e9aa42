using System.Numerics;

namespace GymHub.Game.DressUp;

/// <summary>The catalogue of one kind of article, with how its pictures are placed in the list (in screen heights).</summary>
public sealed class ArticleRepository
{
    public string articleName = "";
    public float verticalOffset;
    public float itemOffset = 1;
    public Vector2 graphicOffset;
    public Vector2 purchaseGraphicOffset;
    public Vector3 purchaseGraphicScale = Vector3.One;
    public List<DressUpArticleData> articleData = new();
}
