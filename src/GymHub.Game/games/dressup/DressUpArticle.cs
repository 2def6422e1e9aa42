namespace GymHub.Game.DressUp;

/// <summary>The ten kinds of article of the character wardrobe.</summary>
public enum DressUpArticle
{
    Hat = 0,
    Skirt = 1,
    Hair = 2,
    Glasses = 3,
    Shoes = 4,
    Socks = 5,
    Shirts = 6,
    Sweater = 7,
    Scarf = 8,
    Accessory = 9,
}
