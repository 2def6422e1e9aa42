/*
 * Turns single-finger drags into calls on the scene's gymnast. OnStart finds the gymnast and fixes
 * the minimum distance, OnFrame records where a touch began and ended, and Evaluate picks one of
 * four directions when the finger lifts. The two positions are kept in fields because a swipe
 * spans many frames.
 */
using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>
/// Reads one-finger swipes (the mouse is a finger) and hands them to the gymnast. A swipe must travel more than
/// 15 % of the screen's height; with <see cref="Debug"/> on, the arrow keys swipe too.
/// </summary>
public sealed class UnevenBarSwipeManager : Component
{
    private static UnevenBarSwipeManager? _instance;

    public bool Debug;
    public baseGymnast? gymnastController;
    public Vector3 firstPosition;
    public Vector3 finalPosition;
    public float dragQualifier;

    public static UnevenBarSwipeManager? Instance => _instance is { IsDestroyed: false } s ? s : null;

    protected override void OnStart()
    {
        _instance = this;
        gymnastController ??= Engine.FindComponent<baseGymnast>();
        // Measured once at start: a screen 720 high gives 108, in the same units as the touch
        // positions.
        dragQualifier = Engine.ScreenHeight * 15 / 100;
    }

    protected override void OnFrame()
    {
        if (gymnastController is not { IsDestroyed: false } g) return;
        if (Debug)
        {
            if (Input.GetKeyUp(Key.Up)) g.SwipedUp();
            if (Input.GetKeyUp(Key.Down)) g.SwipedDown();
            if (Input.GetKeyUp(Key.Left)) g.SwipedLeft();
            if (Input.GetKeyUp(Key.Right)) g.SwipedRight();
        }
        // Frames with no finger or with several are skipped whole, so their phases never reach the
        // switch below.
        if (Input.TouchCount != 1) return;
        var touch = Input.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                firstPosition = new Vector3(touch.Position, 0);
                break;
            case TouchPhase.Moved:
                finalPosition = new Vector3(touch.Position, 0);
                break;
            case TouchPhase.Ended:
                finalPosition = new Vector3(touch.Position, 0);
                Evaluate(g);
                break;
        }
    }

    private void Evaluate(baseGymnast g)
    {
        var dx = finalPosition.X - firstPosition.X;
        var dy = finalPosition.Y - firstPosition.Y;
        // Only one axis has to pass the limit. With a limit of 108, dx 50 and dy -120 go on and
        // become a swipe down, while exactly 108 on both axes is ignored. Equal distances count as
        // horizontal.
        if (MathF.Abs(dx) <= dragQualifier && MathF.Abs(dy) <= dragQualifier) return;
        if (MathF.Abs(dx) < MathF.Abs(dy))
        {
            if (dy > 0) g.SwipedUp();
            else g.SwipedDown();
        }
        else if (dx < 0) g.SwipedLeft();
        else g.SwipedRight();
    }
}
