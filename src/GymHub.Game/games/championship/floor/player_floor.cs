using System.Collections;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.Rendering;
using GymHub.Game.Championship.Shell;
using GymHub.Game.Hub;

namespace GymHub.Game.Championship.Floor;

/// <summary>
/// The floor gymnast, seen from above: she runs to where the mat is tapped, and a trick that matches the target's
/// move while its window is open scores. Stepping off the mat ends the routine at once.
/// </summary>
public sealed class player_floor : player_gymnast
{
    public SceneObject? moveMarker;
    public bool in_trick_zone;
    public Vector3 movePos;

    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Red = new(1, 0, 0, 1);

    private static FlooringTutorial? Tutorial => FlooringTutorial.Current is { Active: true } t ? t : null;

    protected override void OnStart()
    {
        base.OnStart();
        movePos = Transform.Position;
        StartRoutine(EveryFrame());
    }

    /// <summary>A tap on the mat: she runs there, and the first one starts the clock.</summary>
    public void TapMove()
    {
        if (Tutorial != null && !FlooringTutorial.allowMovement) return;
        if (Engine.UI.IsPointerOverUI()) return;
        if (GameManager.CurrentGameState != GameState.Playing) GameManager.Current?.OnStartPlaying();
        var camera = Engine.Rendering.MainCamera;
        if (camera == null) return;
        var at = camera.ScreenToWorld(new Vector3(Input.PointerPosition, 0));
        movePos = new Vector3(at.X, at.Y, Transform.Position.Z);
        if (moveMarker == null) return;
        moveMarker.Transform.Position = movePos;
        moveMarker.SetActive(true);
    }

    public void TapTrick(int trick)
    {
        // One trick at a time, as on the beam: a tap during a trick is not a second trick.
        if (Failed || RoutineMotion.InTrick(animator)) return;
        animator?.Play("Trick - " + trick);
        SoundManager.Current?.PlayTrick();
        if (GameManager.Current is not { } game) return;
        var alert = FlooringManager.Current?.skillAlert;
        if (FloorRules.Matches(trick, TargetMarker.current_move, in_trick_zone))
        {
            game.score_execution += 1;
            alert?.Play("Great!", Green.R, Green.G, Green.B, Green.A);
            game.DrawScorePopup(JudgesMarks.MedalsPerPoint);
            Medals.Set(Store, Medals.Get(Store) + JudgesMarks.MedalsPerPoint);
            SimpleProgressBar.Current?.SetProgress(FloorRules.Progress(game.score_execution));
            if (Tutorial is { tut_trick_complete: false } tutorial)
            {
                tutorial.OnContinue();
                tutorial.tut_trick_complete = true;
            }
            return;
        }
        alert?.Play("Missed!", Red.R, Red.G, Red.B, Red.A);
        game.score_penalty -= 1;
    }

    public void TapStop() => movePos = Transform.Position;

    public void OnTimeUp()
    {
        if (GameManager.Current is { } game && FloorRules.TimeUpSucceeds(game.score_penalty, game.score_execution)) OnSuccess();
        else OnFailed();
    }

    /// <summary>Sent by the trick animations as they end; the floor scores at the tap instead.</summary>
    public void OnTrickComplete(float score) { }

    protected override void OnTriggerExit(Collider2D other) => OnFailed();

    public void OnFailed() => End("Fail", () => SoundManager.Current?.PlayFail());

    public void OnSuccess() => End("Success", () => SoundManager.Current?.PlaySuccess());

    private void End(string state, Action sound)
    {
        if (Failed) return;
        Failed = true;
        sound();
        GameManager.Current?.OnGameOver();
        animator?.Play(state);
        movePos = Transform.Position;
        StopBody();
    }

    private IEnumerator EveryFrame()
    {
        while (true)
        {
            if (Input.GetPointerDown(0)) TapMove();
            if (!Failed && GameManager.CurrentGameState == GameState.Playing) Run();
            yield return null;
        }
    }

    private void Run()
    {
        var here = Transform.Position;
        if (pivot != null && MathF.Abs(movePos.X - here.X) > 0.01f)
        {
            var facing = pivot.GetChild(0);
            var s = facing.LocalScale;
            facing.LocalScale = s with { X = MathF.Abs(s.X) * (movePos.X < here.X ? -1 : 1) };
        }
        if (Vector3.DistanceSquared(here, movePos) < 1e-10f)
        {
            animator?.SetBool("Run", false);
            return;
        }
        animator?.SetBool("Run", true);
        var step = runSpeed * Time.DeltaTime;
        var to = movePos - here;
        var next = to.Length() <= step ? movePos : here + Vector3.Normalize(to) * step;
        if (rigidbody2D != null) rigidbody2D.Position = new Vector2(next.X, next.Y);
        else Transform.Position = next;
    }
}
