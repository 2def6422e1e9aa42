using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.DressUp;

/// <summary>
/// The regions of the figure that each kind of clothing covers, in <see cref="Doll"/> coordinates, and the one way
/// a piece is painted: a named sprite over its region.
/// </summary>
public static class Wear
{
    public static readonly Rect Hair = new(60, 330, 180, 300);
    public static readonly Rect Top = new(50, 240, 200, 215);
    public static readonly Rect Skirt = new(55, 190, 190, 140);
    public static readonly Rect Shoes = new(85, 0, 130, 150);
    public static readonly Rect Hat = new(30, 520, 240, 140);
    public static readonly Rect Accessory = new(30, 220, 240, 260);
    public static readonly Rect Glasses = new(80, 470, 140, 70);
    public static readonly Rect Socks = new(90, 20, 120, 200);
    public static readonly Rect Scarf = new(85, 360, 130, 110);

    /// <summary>A piece of clothing: the sprite is named so that worn pieces can be told apart by name.</summary>
    public static Sprite Piece(string name, Rect region, Action<DollBrush> paint)
    {
        var b = new DollBrush(name, region);
        paint(b);
        return b.Build();
    }
}
