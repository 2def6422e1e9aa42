namespace GymHub.Game.Art;

/// <summary>The game's font and its sizes, in canvas pixels at the 1280×720 reference.</summary>
public static class Fonts
{
    /// <summary>The rounded interface font the backend loads as font 0.</summary>
    public const int Ui = 0;

    public const float Title = 64;
    public const float Heading = 44;
    public const float Button = 32;
    public const float Body = 26;
    public const float Small = 20;
}
