/*
 * Plays the burst that replaces the ball, then hands over to the None state. Enter hides the ball
 * and shows the hurt object in its place; Tick polls the animated sprite until it equals lastPic,
 * and End then resets the burst and changes state.
 */
using System.Collections;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>Game over: the ball vanishes in a star-burst; when its last picture shows, the ball goes idle.</summary>
public sealed class BallStateDead : BallState
{
    public sealed class Settings
    {
        public Sprite? lastPic;
    }

    public sealed class SceneObjSettings
    {
        public Animator hurt = null!;
        public SpriteRenderer hurtSpriteRen = null!;
    }

    public const string _isHurt = "IsHurt";

    public readonly Settings settings;
    public readonly SceneObjSettings sceneSettings;
    public readonly AsyncProcessor asynProc;
    /// <summary>
    /// End resumes only at the end of the frame, so this keeps Tick from starting it twice.
    /// </summary>
    private bool ending;

    public BallStateDead(Ball ball, Settings settings, SceneObjSettings sceneSettings, AsyncProcessor asynProc) : base(ball)
    {
        this.settings = settings;
        this.sceneSettings = sceneSettings;
        this.asynProc = asynProc;
    }

    private SceneObject Hurt => sceneSettings.hurt.Object;

    public override void Enter()
    {
        ball.Engine.Log.Info("BallStateDead start".StrColored(DebugColors.blue));
        // Detached first, so that hiding the ball does not hide the trail with it.
        ball.Trails.Transform.SetParent(null);
        ball.SetActive(false);
        Hurt.Transform.Position = ball.Position with { Z = Hurt.Transform.Position.Z };
        Hurt.SetActive(true);
        asynProc.StartRoutine(SetHurt(true));
    }

    public override void Tick()
    {
        // With no lastPic set, this state never ends by itself.
        if (ending || !Hurt.ActiveSelf || settings.lastPic == null || sceneSettings.hurtSpriteRen.Sprite != settings.lastPic) return;
        ending = true;
        asynProc.StartRoutine(End());
    }

    public override void Stop() => Hurt.SetActive(false);

    private IEnumerator SetHurt(bool on)
    {
        yield return Wait.EndOfFrame;
        sceneSettings.hurt.SetBool(_isHurt, on);
    }

    private IEnumerator End()
    {
        yield return Wait.EndOfFrame;
        sceneSettings.hurt.SetBool(_isHurt, false);
        // If the last picture stayed, the next death could match it on its first Tick and end at
        // once.
        sceneSettings.hurtSpriteRen.Sprite = null;
        Hurt.SetActive(false);
        ball.ChangeState(BallStates.None);
    }
}
