using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.Golf;

/// <summary>
/// The tutorial's hand over the course. Held ("IsHold") it comes down and stays pressed while rings swell under the
/// fingertip, as the shot's power grows; let go ("IsRelease") it lifts away and a ring bursts where it was.
/// </summary>
public static class TutorialHand
{
    public const string Finger = "Finger";
    public const string Ring = "Ring";
    public const float PressDepth = 34;

    public static Animator Build(SceneObject canvas)
    {
        var hand = UiKit.Group(canvas, "HandGesture").At(UiKit.Center, new Vector2(160, 160), new Vector2(0, -40));
        var ring = UiKit.Image(hand.Object, Ring, UiSprites.Ring, Palette.Gold).At(UiKit.Center, new Vector2(110, 110));
        ring.RaycastTarget = false;
        var finger = UiKit.Image(hand.Object, Finger, Hand.Finger).At(UiKit.Center, new Vector2(124, 124));
        finger.RaycastTarget = false;
        finger.Get<UIRect>()!.Pivot = Hand.Finger.Pivot;

        var controller = new AnimatorController()
            .AddBool(MenuStateTutorial._isHold)
            .AddBool(MenuStateTutorial._isRelease);
        var idle = controller.AddState("Idle", null);
        var hold = controller.AddState("Hold", HoldClip());
        var release = controller.AddState("Release", ReleaseClip());
        controller.DefaultState = idle;
        foreach (var from in new[] { idle, release }) from.AddTransition(hold).WhenTrue(MenuStateTutorial._isHold);
        foreach (var from in new[] { idle, hold }) from.AddTransition(release).WhenTrue(MenuStateTutorial._isRelease);
        var animator = hand.Object.Add<Animator>(a => a.Controller = controller);
        hand.Object.SetActive(false);
        return animator;
    }

    /// <summary>Down onto the course in a quarter second, then held there while a ring swells and fades, over and over.</summary>
    private static AnimationClip HoldClip() => new AnimationClip("Hold", 1.2f, loop: true)
        .Float(Finger, Curve.Lines((0, PressDepth), (0.25f, 0), (1.2f, 0)), Lift)
        .Float(Ring, Curve.Lines((0, 0.3f), (0.25f, 0.3f), (1.2f, 1.3f)), Grow)
        .Color(Ring, ColorChannel.A, Curve.Lines((0, 0), (0.25f, 1), (1.2f, 0)));

    /// <summary>Up and away, fading, while one ring bursts from where the finger was.</summary>
    private static AnimationClip ReleaseClip() => new AnimationClip("Release", 1f, loop: true)
        .Float(Finger, Curve.Lines((0, 0), (0.35f, PressDepth * 2), (1, PressDepth * 2)), Lift)
        .Color(Finger, ColorChannel.A, Curve.Lines((0, 1), (0.35f, 1), (0.8f, 0), (1, 0)))
        .Float(Ring, Curve.Lines((0, 1), (0.4f, 1.8f), (1, 1.8f)), Grow)
        .Color(Ring, ColorChannel.A, Curve.Lines((0, 1), (0.4f, 0), (1, 0)));

    private static void Lift(SceneObject o, float height)
    {
        if (o.Get<UIRect>() is { } rect) rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, height);
    }

    private static void Grow(SceneObject o, float scale) => o.Transform.LocalScale = new Vector3(scale, scale, 1);
}
