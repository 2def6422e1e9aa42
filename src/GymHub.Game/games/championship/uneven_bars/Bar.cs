namespace GymHub.Game.Championship.UnevenBars;

/// <summary>The two bars of the apparatus.</summary>
public enum Bar
{
    High = 0,
    Low = 1,
}
