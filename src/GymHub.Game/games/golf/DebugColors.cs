namespace GymHub.Game.Golf;

/// <summary>Colour names for rich-text log lines.</summary>
public enum DebugColors
{
    aqua, black, blue, brown, cyan, darkblue, fuchsia, green, grey, lightblue, lime, magenta, maroon, navy, olive,
    purple, red, silver, teal, white, yellow,
}
