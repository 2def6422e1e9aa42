namespace GymHub.Engine.Rendering;

/// <summary>Where a text sits in its rectangle, or around its anchor point.</summary>
public enum TextAlign
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

public static class TextAlignExtensions
{
    /// <summary>0 for left, 0.5 for centre, 1 for right.</summary>
    public static float Horizontal(this TextAlign a) => (int)a % 3 * 0.5f;

    /// <summary>1 for top, 0.5 for middle, 0 for bottom.</summary>
    public static float Vertical(this TextAlign a) => 1f - (int)a / 3 * 0.5f;
}
