namespace GymHub.Game.Golf;

/// <summary>Makes a new cursor state object for each change, one maker per state.</summary>
public sealed class PunchStateFactory(Func<PunchState> rotate, Func<PunchState> power, Func<PunchState> notShown)
{
    public PunchState Create(PunchStates state) => state switch
    {
        PunchStates.Rotate => rotate(),
        PunchStates.Power => power(),
        PunchStates.NotShown => notShown(),
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, "no such cursor state"),
    };
}
