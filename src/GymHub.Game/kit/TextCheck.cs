/*
 * Compares the UIText's text with the last one seen in each frame, and a difference restarts the
 * pop from the scale recorded at start. The elapsed time begins at infinity, so nothing animates
 * before the first change.
 */
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Kit;

/// <summary>Makes a text pop when it changes: it jumps to 1.5 times its size and shrinks back over <see cref="delay"/>.</summary>
public sealed class TextCheck : Component
{
    public const float Pop = 1.5f;

    public float delay = 0.5f;
    public string previousText = "";
    public System.Numerics.Vector3 startScale;

    private UIText? _text;
    private float _since = float.PositiveInfinity;

    protected override void OnStart()
    {
        _text = Get<UIText>();
        startScale = Transform.LocalScale;
        previousText = _text?.Text ?? "";
    }

    protected override void OnFrame()
    {
        if (_text == null) return;
        if (_text.Text != previousText)
        {
            previousText = _text.Text;
            _since = 0;
            Transform.LocalScale = startScale * Pop;
            return;
        }
        if (_since >= delay) return;
        _since += Time.DeltaTime;
        var k = delay > 0 ? MathF.Min(_since / delay, 1) : 1;
        // Halfway through the delay k is 0.5 and the factor 1.25; k is capped at 1, so the last
        // step lands exactly on startScale.
        Transform.LocalScale = startScale * (Pop + (1 - Pop) * k);
    }
}
