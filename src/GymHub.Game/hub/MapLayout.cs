using System.Numerics;

namespace GymHub.Game.Hub;

/// <summary>Where things lie on the map picture, in its units (canvas units, y up from its bottom-left).</summary>
public static class MapLayout
{
    public const float Width = 2560;
    public const float Height = 720;

    /// <summary>The road's control points, left to right, winding up and down.</summary>
    public static readonly Vector2[] Path = BuildPath();

    /// <summary>The control point each destination stands on; destination n uses element n−1.</summary>
    public static readonly int[] PlaceAt = [1, 3, 5, 7, 9, 11, 13, 15, 17];

    public static readonly string[] PlaceNames =
    [
        "Training Center", "Championship", "Running", "Dress Up", "Foot Surgery", "Shave Salon", "Cooking", "Golf", "Soon",
    ];

    public static Vector2 Place(int number) => Path[PlaceAt[number - 1]];

    /// <summary>
    /// The road stops this far short of the picture's right edge: scrolled to the end, the last place stands clear of
    /// the unlock and video buttons in the screen's top-right corner.
    /// </summary>
    public const float RightMargin = 330;

    private static Vector2[] BuildPath()
    {
        const int n = 19;
        const float left = 70;
        var points = new Vector2[n];
        for (var i = 0; i < n; i++)
            points[i] = new Vector2(left + i * (Width - left - RightMargin) / (n - 1), 335 + 175 * MathF.Sin(i * 0.78f));
        return points;
    }
}
