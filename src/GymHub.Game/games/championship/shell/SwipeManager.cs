using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Championship.Shell;

/// <summary>
/// Reads one finger at a time and sends "SwipeUp" to the player for a mainly upward swipe. A second finger at any
/// moment of the gesture spoils it, and nothing reaches the gymnast while the pause menu is open.
/// </summary>
public sealed class SwipeManager : Component
{
    public Vector3 fp;
    public Vector3 lp;
    public float dragDistance;
    public SceneObject? player;

    private bool _tracking;
    private int _finger;

    protected override void OnStart()
    {
        dragDistance = Swipe.Threshold(Input.ScreenHeight);
        player = Engine.FindWithTag("Player");
    }

    protected override void OnFrame()
    {
        if (Input.TouchCount != 1)
        {
            _tracking = false;
            return;
        }
        var touch = Input.GetTouch(0);
        var at = new Vector3(touch.Position, 0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                // The window may have been resized since the last swipe.
                dragDistance = Swipe.Threshold(Input.ScreenHeight);
                fp = lp = at;
                _finger = touch.Id;
                _tracking = true;
                break;
            case TouchPhase.Moved when _tracking && touch.Id == _finger:
                lp = at;
                break;
            case TouchPhase.Ended when _tracking && touch.Id == _finger:
                lp = at;
                _tracking = false;
                Evaluate();
                break;
        }
    }

    private void Evaluate()
    {
        if (Swipe.Evaluate(fp, lp, dragDistance) != SwipeKind.Up) return;
        if (GameManager.Current is { IsPaused: true }) return;
        if (player is { IsDestroyed: false }) player.SendMessage("SwipeUp");
    }
}
