using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>A colour as the theme files write it: float channels "r", "g", "b", "a".</summary>
public sealed class ThemeColor
{
    public float r = 1;
    public float g = 1;
    public float b = 1;
    public float a = 1;

    public Color ToColor() => new(r, g, b, a);
}
