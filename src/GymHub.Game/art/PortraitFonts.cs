namespace GymHub.Game.Art;

/// <summary>
/// Text sizes for interfaces laid out on a 720 × 1280 portrait canvas, which a landscape window shows at about half
/// scale: each a step larger than <see cref="Fonts"/> so that it reads the same.
/// </summary>
public static class PortraitFonts
{
    public const float Title = 66, Heading = 50, Button = 38, Body = 32, Small = 27;
}
