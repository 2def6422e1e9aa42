using GymHub.Engine;

namespace GymHub.Game.ZelGolf;

/// <summary>
/// The lives row: one icon (child) per life left. Each display refreshes on its first frame, so a new visit shows
/// the lives carried over from the last one.
/// </summary>
public sealed class LivesController : Component
{
    public int previousLives = -1;

    protected override void OnFrame()
    {
        var lives = Golf.GameController.lives;
        if (lives == previousLives) return;
        previousLives = lives;
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).Object.SetActive(i < lives);
    }
}
