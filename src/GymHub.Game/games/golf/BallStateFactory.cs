namespace GymHub.Game.Golf;

/// <summary>Makes a new state object for each change, one maker per state.</summary>
public sealed class BallStateFactory(Func<BallState> none, Func<BallState> start, Func<BallState> punched, Func<BallState> dead)
{
    public BallState Create(BallStates state) => state switch
    {
        BallStates.None => none(),
        BallStates.Start => start(),
        BallStates.Punched => punched(),
        BallStates.Dead => dead(),
        _ => throw new ArgumentOutOfRangeException(nameof(state), state, "no such ball state"),
    };
}
