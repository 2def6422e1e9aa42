namespace GymHub.Game.Care;

/// <summary>How a tool button looks and answers: white and usable, half transparent, or not there.</summary>
public enum ToolState
{
    Available,
    Dimmed,
    Gone,
}
