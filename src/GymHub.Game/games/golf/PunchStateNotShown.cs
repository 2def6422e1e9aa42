namespace GymHub.Game.Golf;

/// <summary>No aiming: the arrow is hidden.</summary>
public sealed class PunchStateNotShown(PunchCursor punchCursor) : PunchState(punchCursor)
{
    public override void Enter() => punchCursor.PunchDirHolder.Object.SetActive(false);

    public override void Tick() { }
}
