using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.ZelTennis;

/// <summary>
/// Reads the touches by screen half: each frame the top and the bottom half take one button-state step, and the
/// last touch on each half is kept as a point on the ground (world x and z, height 0) through the main camera.
/// </summary>
public sealed class ScreenInput : Component
{
    public static ScreenInput? instance;

    public static ScreenInput? Instance => instance is { IsDestroyed: false } s ? s : null;

    public Vector3 TopPosition;
    public Vector3 BottomPosition;
    public int TopAction;
    public int BottomAction;

    private bool topPressing;
    private bool bottomPressing;
    private bool topTapped;
    private bool bottomTapped;

    /// <summary>True on the frame either half was pressed.</summary>
    public bool AnyPressed => TopAction == ZelTennisGolf.Settings.Pressed || BottomAction == ZelTennisGolf.Settings.Pressed;

    /// <summary>True on the frame either half was let go.</summary>
    public bool AnyReleased => TopAction == ZelTennisGolf.Settings.Released || BottomAction == ZelTennisGolf.Settings.Released;

    // A finger already down when the reader starts (the tap that opened the screen) reads as held, not as a new press.
    protected override void OnStart()
    {
        instance = this;
        Read();
        if (topPressing || topTapped) TopAction = ZelTennisGolf.Settings.Held;
        if (bottomPressing || bottomTapped) BottomAction = ZelTennisGolf.Settings.Held;
    }

    protected override void OnFrame()
    {
        Read();
        TopAction = ReturnState(topPressing || (topTapped && TopAction == ZelTennisGolf.Settings.None), TopAction);
        BottomAction = ReturnState(bottomPressing || (bottomTapped && BottomAction == ZelTennisGolf.Settings.None), BottomAction);
    }

    /// <summary>
    /// The fingers on each half. A finger lifted this frame no longer presses, so the release shows on the frame it
    /// happens; one that came and went within the frame still reads as a press, then a release.
    /// </summary>
    private void Read()
    {
        topPressing = bottomPressing = topTapped = bottomTapped = false;
        var camera = Engine.Rendering.MainCamera;
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            var top = touch.Position.Y > Input.ScreenHeight / 2f;
            if (camera != null)
            {
                var world = camera.ScreenToWorld(new Vector3(touch.Position, 0));
                var ground = new Vector3(world.X, 0, world.Z);
                if (top) TopPosition = ground;
                else BottomPosition = ground;
            }
            var lifted = touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled;
            if (top) (lifted ? ref topTapped : ref topPressing) = true;
            else (lifted ? ref bottomTapped : ref bottomPressing) = true;
        }
    }

    public static int ReturnState(bool pressed, int previous) => ZelTennisGolf.Settings.returnState(pressed, previous);
}
