using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Kit;

namespace GymHub.Game.Backflip;

/// <summary>
/// A ghost hand that shows the first aim: it presses beside her, drags right and a little up, and lets go. It plays
/// while she stands waiting, until one of the player's own jumps has landed on a new mat.
/// </summary>
public sealed class AimDemo : Component
{
    /// <summary>The demonstrated drag, in shares of the screen: about the length that reaches the next mat.</summary>
    public static readonly Vector2 Drag = new(0.15f, 0.03f);

    private const float Cycle = 2.4f;

    public Player? player;
    public UIRect? hand;

    private bool _taught;
    private float _clock;

    protected override void OnFrame()
    {
        if (hand == null || player == null) return;
        // The start mat scores the first point; a second means she has jumped onto a mat.
        if (BackflipGameManager.Current is { score: > 1 }) _taught = true;
        var shown = !_taught && player.Object.ActiveInHierarchy && player.grounded && !player.prepare &&
                    PauseControl.Current is not { rendering: true } && BackflipGameManager.Current is not { gameOver: true };
        hand.Object.SetActive(shown);
        if (!shown)
        {
            _clock = 0;
            return;
        }
        _clock = (_clock + Time.UnscaledDeltaTime) % Cycle;
        Pose(hand, _clock / Cycle);
    }

    /// <summary>Fade in beside her, press, drag, hold, let go, fade out.</summary>
    private void Pose(UIRect rect, float phase)
    {
        var camera = Engine.Rendering.MainCamera;
        var at = camera?.WorldToScreen(player!.Transform.Position) ?? Vector3.Zero;
        var size = new Vector2(Input.ScreenWidth, Input.ScreenHeight);
        var start = new Vector2(at.X, at.Y) + new Vector2(0.04f, -0.03f) * size;
        var move = Smooth(Math.Clamp((phase - 0.25f) / 0.45f, 0, 1));
        Utilities.PlaceOnScreen(rect, start + Drag * size * move);
        var pressed = phase is > 0.18f and < 0.8f;
        rect.Transform.LocalScale = pressed ? new Vector3(0.85f, 0.85f, 1) : Vector3.One;
        var alpha = phase < 0.12f ? phase / 0.12f : phase > 0.88f ? (1 - phase) / 0.12f : 1;
        if (rect.Object.Get<UIImage>() is { } image) image.Color = new Color(1, 1, 1, 0.85f * alpha);
    }

    private static float Smooth(float x) => x * x * (3 - 2 * x);
}
