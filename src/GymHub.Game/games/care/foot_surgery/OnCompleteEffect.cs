namespace GymHub.Game.Care.ShaveSalon;

/// <summary>What a finished step does to its icon in the side list.</summary>
public enum OnCompleteEffect
{
    Fade = 0,
    Hide = 1,
}
