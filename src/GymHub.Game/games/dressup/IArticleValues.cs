namespace GymHub.Game.DressUp;

/// <summary>
/// The ten chosen article indices, as the character record and its view both hold them. The record's field order,
/// the article numbering and the view's update order all differ, so values are always matched by name, here.
/// </summary>
public interface IArticleValues
{
    int Hat { get; set; }
    int Skirt { get; set; }
    int Hair { get; set; }
    int Glasses { get; set; }
    int Shoes { get; set; }
    int Shirts { get; set; }
    int Sweater { get; set; }
    int Scarf { get; set; }
    int Accessory { get; set; }
    int Socks { get; set; }
}

public static class ArticleValues
{
    public static int Get(this IArticleValues v, DressUpArticle article) => article switch
    {
        DressUpArticle.Hat => v.Hat,
        DressUpArticle.Skirt => v.Skirt,
        DressUpArticle.Hair => v.Hair,
        DressUpArticle.Glasses => v.Glasses,
        DressUpArticle.Shoes => v.Shoes,
        DressUpArticle.Socks => v.Socks,
        DressUpArticle.Shirts => v.Shirts,
        DressUpArticle.Sweater => v.Sweater,
        DressUpArticle.Scarf => v.Scarf,
        DressUpArticle.Accessory => v.Accessory,
        _ => throw new ArgumentOutOfRangeException(nameof(article), article, "no such article"),
    };

    public static void Set(this IArticleValues v, DressUpArticle article, int value)
    {
        switch (article)
        {
            case DressUpArticle.Hat: v.Hat = value; break;
            case DressUpArticle.Skirt: v.Skirt = value; break;
            case DressUpArticle.Hair: v.Hair = value; break;
            case DressUpArticle.Glasses: v.Glasses = value; break;
            case DressUpArticle.Shoes: v.Shoes = value; break;
            case DressUpArticle.Socks: v.Socks = value; break;
            case DressUpArticle.Shirts: v.Shirts = value; break;
            case DressUpArticle.Sweater: v.Sweater = value; break;
            case DressUpArticle.Scarf: v.Scarf = value; break;
            case DressUpArticle.Accessory: v.Accessory = value; break;
            default: throw new ArgumentOutOfRangeException(nameof(article), article, "no such article");
        }
    }

    /// <summary>Sets the ten values in the order hat, skirt, hair, glasses, shoes, shirts, sweater, scarf, accessory, socks.</summary>
    public static void Assign(this IArticleValues v, int hat, int skirt, int hair, int glasses, int shoes, int shirts, int sweater,
        int scarf, int accessory, int socks)
    {
        v.Hat = hat;
        v.Skirt = skirt;
        v.Hair = hair;
        v.Glasses = glasses;
        v.Shoes = shoes;
        v.Shirts = shirts;
        v.Sweater = sweater;
        v.Scarf = scarf;
        v.Accessory = accessory;
        v.Socks = socks;
    }

    /// <summary>Copies all ten values from one holder to another.</summary>
    public static void CopyTo(this IArticleValues from, IArticleValues to) =>
        to.Assign(from.Hat, from.Skirt, from.Hair, from.Glasses, from.Shoes, from.Shirts, from.Sweater, from.Scarf, from.Accessory, from.Socks);
}
