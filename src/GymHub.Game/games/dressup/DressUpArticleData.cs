using GymHub.Engine.Rendering;

namespace GymHub.Game.DressUp;

/// <summary>One article of the catalogue.</summary>
public sealed class DressUpArticleData
{
    public DressUpArticle articleType;
    public Sprite? sprite;

    /// <summary>Not charged anywhere: locked articles open only through their stored key.</summary>
    public int cost = 5;
    public bool isLocked = true;

    /// <summary>The entry that takes the article off.</summary>
    public bool isRemovable;
}
