/*
 * Runs the target as a cycle of arrival, trick window, move to a new spot and new picture. OnFrame
 * measures the distance to the gymnast and, on arrival, starts GetNewPos, which opens the window,
 * waits, and looks for the next spot. Entered spans that whole coroutine, so one arrival starts
 * one cycle. The result is shared through current_move and the gymnast's in_trick_zone, which
 * TapTrick reads to judge a tap.
 */
using System.Collections;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Championship.Shell;

namespace GymHub.Game.Championship.Floor;

/// <summary>
/// The spot she has to reach, showing the move to make there. Reached, it glows green for the trick window, then
/// jumps to a new spot near her with a new move. The camera widens as she gets further from it.
/// </summary>
public sealed class TargetMarker : Component
{
    /// <summary>
    /// Counts from 0 as an index into moveIcons, where the scene builder puts trick 1 first: 0
    /// shows trick 1.
    /// </summary>
    public static int current_move;

    public float goalRange = 1;
    public float stayTime = 1.5f;
    public float spawnRadius = 4;
    public float[] xArea = [-5, 5];
    public float[] yArea = [-5, 5];
    public SpriteRenderer? markerRenderer;
    public SpriteRenderer? iconRenderer;
    public Sprite[] moveIcons = [];
    public float distance_to_player;
    public bool Entered;
    public float cameraZoomFactor = 0.15f;
    public float defaultCameraSize;

    private static readonly Color Green = new(0, 1, 0, 1);
    private bool _started;

    /// <summary>When the trick window opened; the disc shrinks as it runs out. Negative while it is shut.</summary>
    private float _windowOpened = -1;

    private static player_floor? Gymnast => FlooringManager.player is { IsDestroyed: false } p ? p : null;

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator Begin()
    {
        while (FlooringTutorial.Current == null) yield return null;
        // Set only once a tutorial component exists, because GetNextMove below asks whether it is
        // active. OnFrame idles on _started until the camera's starting size is known.
        FlooringManager.targetMarker = this;
        defaultCameraSize = Engine.Rendering.MainCamera?.Size ?? 6;
        GetNextMove();
        _started = true;
    }

    public void GetNextMove()
    {
        current_move = FlooringTutorial.Current is { Active: true } ? 0 : Random.Range(0, FloorRules.Moves);
        if (iconRenderer != null && current_move < moveIcons.Length) iconRenderer.Sprite = moveIcons[current_move];
    }

    protected override void OnFrame()
    {
        if (!_started || Gymnast is not { } g) return;
        var here = Transform.Position;
        distance_to_player = Vector2.Distance(new Vector2(here.X, here.Y), new Vector2(g.Transform.Position.X, g.Transform.Position.Y));
        if (markerRenderer != null && _windowOpened >= 0)
        {
            // Runs from 1 down to 0 over stayTime: 0.75 s into a window of 1.5 s it is 0.5, and
            // the disc's scale is 0.55 + 0.225 = 0.775.
            var left = 1 - Math.Clamp((Time.Time - _windowOpened) / stayTime, 0, 1);
            markerRenderer.Transform.LocalScale = new Vector3(0.55f + 0.45f * left, 0.55f + 0.45f * left, 1);
        }
        if (GameManager.CurrentGameState == GameState.Playing && Engine.Rendering.MainCamera is { } camera)
            camera.Size = FloorRules.Zoom(camera.Size, defaultCameraSize, distance_to_player, cameraZoomFactor, Time.DeltaTime);
        // A distance equal to goalRange counts as reached. Once entered, the window runs its full
        // time even if she walks off again.
        if (Entered || distance_to_player > goalRange) return;
        if (FlooringTutorial.Current is { } tutorial) tutorial.tut_move_complete = true;
        Time.TimeScale = 1;
        StartRoutine(GetNewPos());
        Entered = true;
    }

    public IEnumerator GetNewPos()
    {
        if (markerRenderer != null) markerRenderer.Color = Green;
        SetWindow(true);
        yield return Wait.Seconds(stayTime);
        SetWindow(false);
        // One random spot is tried per frame until the rules accept it, so a search without luck,
        // or without a gymnast, never blocks the game.
        while (true)
        {
            var candidate = new Vector2(Random.Range(xArea[0], xArea[1]), Random.Range(yArea[0], yArea[1]));
            if (Gymnast is { } g && FloorRules.AcceptsTarget(candidate, new Vector2(g.Transform.Position.X, g.Transform.Position.Y), goalRange, spawnRadius))
            {
                Transform.Position = new Vector3(candidate, 0);
                break;
            }
            yield return null;
        }
        if (markerRenderer != null) markerRenderer.Color = Color.White;
        GetNextMove();
        // Cleared last, after the target has moved: cleared at the old spot with her still in
        // range, OnFrame would open another window there.
        Entered = false;
    }

    private void SetWindow(bool open)
    {
        if (Gymnast is { } g) g.in_trick_zone = open;
        // The negative value stops OnFrame from shrinking the disc, so the full scale restored
        // below stays.
        _windowOpened = open ? Time.Time : -1;
        if (!open && markerRenderer != null) markerRenderer.Transform.LocalScale = Vector3.One;
    }
}
