namespace GymHub.Engine.UI;

/// <summary>How an image shows only part of itself for a fill amount below 1.</summary>
public enum FillMethod
{
    /// <summary>Always whole.</summary>
    None,

    /// <summary>From the left edge (the right, when reversed).</summary>
    Horizontal,

    /// <summary>From the bottom edge (the top, when reversed).</summary>
    Vertical,

    /// <summary>A sweep about the centre from twelve o'clock, clockwise (anticlockwise, when reversed).</summary>
    Radial,
}
