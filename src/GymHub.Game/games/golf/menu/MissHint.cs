using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>Once a struck ball lies still away from the hole, says how to try again rather than leave the player waiting.</summary>
public sealed class MissHint(MenuScene scene, Ball ball)
{
    /// <summary>Seconds a missed shot lies still before the tip shows.</summary>
    public const float RestHint = 1.5f;

    public const string MissedHint = "Missed? The orange button gives another try, for a heart";

    private float rest;

    public void Update(GameTime time)
    {
        if (scene.hint.ActiveSelf) return;
        var resting = ball.CurrentState == BallStates.Punched && ball.RigidBall.Simulated && ball.RigidBall.Velocity.LengthSquared() < 0.01f;
        rest = resting ? rest + time.DeltaTime : 0;
        if (rest > RestHint && GameController.lives >= 1) Show(scene, MissedHint);
    }

    public static void Show(MenuScene scene, string text)
    {
        scene.hint.SetActive(true);
        scene.txtHint.Text = text;
    }
}
