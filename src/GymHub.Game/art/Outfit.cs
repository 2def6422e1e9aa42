/*
 * Holds a gymnast's colours as an immutable value that compares by its four colours, with five
 * ready-made sets gathered in All.
 */
using GymHub.Engine;

namespace GymHub.Game.Art;

/// <summary>The colours of one gymnast: leotard, its trim, hair and skin.</summary>
public readonly record struct Outfit(Color Leotard, Color Trim, Color Hair, Color Skin)
{
    /// <summary>
    /// Static fields are set in the order they are written, so these presets must stay above All;
    /// one declared below it would go into the array as a default value without its colours.
    /// </summary>
    public static readonly Outfit Classic = new(Color.Hex("#E8407A"), Color.Hex("#FFD54A"), Color.Hex("#5A3A22"), Color.Hex("#F6C9A8"));
    public static readonly Outfit Ocean = new(Color.Hex("#3D7BE0"), Color.Hex("#FFFFFF"), Color.Hex("#2B1B12"), Color.Hex("#C98E66"));
    public static readonly Outfit Sunny = new(Color.Hex("#FFB020"), Color.Hex("#E8505B"), Color.Hex("#E8B04A"), Color.Hex("#FAD7BD"));
    public static readonly Outfit Mint = new(Color.Hex("#2FBF9B"), Color.Hex("#B45CF0"), Color.Hex("#1E1E24"), Color.Hex("#8D5A3C"));
    public static readonly Outfit Violet = new(Color.Hex("#8E4FE0"), Color.Hex("#FF7AB6"), Color.Hex("#B5472B"), Color.Hex("#F2C6A5"));

    /// <summary>Every ready-made outfit, for wardrobes and character choices.</summary>
    public static readonly Outfit[] All = [Classic, Ocean, Sunny, Mint, Violet];
}
