/*
 * Animates one message on the shared game-state label. Start saves the label's scale and colour,
 * then runs one sequence that scales and fades it; Stop kills the sequence and puts the label back
 * for its next user. Moving on to another screen is left to the caller.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Tweens;

namespace GymHub.Game.Golf;

/// <summary>A flying message ("HOLE IN ONE!", "TIME IS UP!"): it swells, settles, grows away and fades.</summary>
public sealed class MenuStateShowText(MenuHandler h, string message) : MenuState(h)
{
    public readonly string message = message;
    private Vector3 initScale;
    private Color initColor;
    private Sequence? mySequence;

    public override void Start()
    {
        Scene.panelInGame.SetActive(true);
        Scene.backGroundFade.SetActive(false);
        Scene.btnClose.SetActive(false);
        var text = Scene.txtGameState;
        text.Object.SetActive(true);
        var t = text.Transform;
        initScale = t.LocalScale;
        initColor = text.Color;
        text.Text = message;
        text.Color = Color.White;
        // Multiplies the saved scale, so the steps do not compound: 1.2, 0.9, then 2.2 times the
        // original, with Z untouched.
        Vector3 By(float k) => new(initScale.X * k, initScale.Y * k, initScale.Z);
        // The scale steps last 0.3 + 0.3 + 0.4 = 1 second; the fade is inserted at 0.95, just
        // before they end.
        mySequence = Motion.Sequence(menuHandler.Engine)
            .Append(Motion.Scale(t, By(1.2f), 0.3f))
            .Append(Motion.Scale(t, By(0.9f), 0.3f))
            .Append(Motion.Scale(t, By(2.2f), 0.4f))
            .Insert(0.95f, Tweener.Value(text, 1f, 0f, 1f, a => text.Color = Color.White.WithAlpha(a)).SetEase(GymHub.Engine.Animation.Ease.Linear));
    }

    public override void Stop()
    {
        // Killed first, or a running tween could overwrite the scale and colour restored below.
        mySequence?.Kill();
        Scene.panelInGame.SetActive(false);
        var text = Scene.txtGameState;
        text.Object.SetActive(false);
        text.Transform.LocalScale = initScale;
        text.Color = initColor with { A = 1 };
    }
}
