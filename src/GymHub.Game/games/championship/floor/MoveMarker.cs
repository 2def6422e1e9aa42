using GymHub.Engine;

namespace GymHub.Game.Championship.Floor;

/// <summary>The ring where the mat was tapped; it goes a while after it appears (a new tap moves it, not its time).</summary>
public sealed class MoveMarker : Component
{
    public float disableTime = 2;
    public float timer;

    protected override void OnEnable() => timer = Time.Time + disableTime;

    protected override void OnFrame()
    {
        if (Time.Time >= timer) Object.SetActive(false);
    }
}
