using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Care;

/// <summary>
/// Teaches the game as it goes: a pulsing ring round the tool to take, a ring on the spot where it works while it
/// is in the hand, a line of text for each step, a sparkle where a step was finished, and a pick or a buzz for
/// every tool pressed.
/// </summary>
public sealed class ToolHint : Component
{
    public CareControl? control;
    public UIRect? toolRing;
    public UIRect? targetRing;
    public UIText? caption;
    public SceneObject? sparkle;

    /// <summary>A hand that shows the drag from the tool to its spot when the player has waited a while.</summary>
    public UIRect? guide;
    public float guideAfter = 2.5f;
    public float guideSeconds = 1.6f;

    /// <summary>One line per step, and the line once they are all done.</summary>
    public List<string> lines = new();
    public string doneLine = "All done! Well done!";

    /// <summary>Seconds the tool ring shakes its head after a wrong tool was pressed.</summary>
    public float nudgeSeconds = 0.5f;

    /// <summary>The tool buttons, to answer every press.</summary>
    public List<VirtualButton> tools = new();

    /// <summary>The ring's drawn edge beyond its inside, in canvas units.</summary>
    private const float RingEdge = 14;

    private int _shownStep = -1;
    private float _nudge;
    private float _idle;
    private SceneObject? _lastTarget;

    protected override void OnFrame()
    {
        if (control == null) return;
        var playing = !control.Ended && control.ExpectedButton != null && control.gameGUI is { ActiveInHierarchy: true };
        var button = control.ExpectedButton;
        var target = control.CurrentTarget;
        _nudge = MathF.Max(0, _nudge - Time.UnscaledDeltaTime);
        var pulse = _nudge > 0 ? 1.15f + 0.12f * MathF.Sin(Time.UnscaledTime * 30) : 1 + 0.08f * MathF.Sin(Time.UnscaledTime * 6);
        var inHand = control.ToolInHand;

        Place(toolRing, playing && !inHand ? button : null, pulse);
        // The ring's inside is the reach of a tool, however the canvas is scaled.
        if (targetRing != null && targetRing.GetInParent<Canvas>() is { ScaleFactor: > 0 } canvas)
            targetRing.SizeDelta = new Vector2(2 * CareContact.Radius(Engine.ScreenWidth) / canvas.ScaleFactor + RingEdge);
        Place(targetRing, playing ? target : null, inHand ? 1 + 0.04f * MathF.Sin(Time.UnscaledTime * 8) : 0.94f);
        if (targetRing?.Get<UIImage>() is { } ring) ring.Color = ring.Color.WithAlpha(inHand ? 1f : 0.45f);

        if (control.currentStep != _shownStep)
        {
            if (_shownStep >= 0 && _lastTarget != null) Burst(_lastTarget);
            _shownStep = control.currentStep;
            if (caption != null) caption.Text = _shownStep < lines.Count ? lines[_shownStep] : doneLine;
        }
        _lastTarget = target;
        AnswerPresses(button);
        _idle = playing && !inHand ? _idle + Time.UnscaledDeltaTime : 0;
        Guide(button, target);
    }

    private void AnswerPresses(SceneObject? expected)
    {
        foreach (var tool in tools)
        {
            if (!tool.WentDown) continue;
            var right = tool.Object == expected;
            control!.PlaySound(right ? CareSounds.Pick : CareSounds.Nope);
            if (!right) _nudge = nudgeSeconds;
        }
    }

    /// <summary>After a wait with no tool in the hand, the hand glides from the tool to its spot, again and again.</summary>
    private void Guide(SceneObject? button, SceneObject? target)
    {
        if (guide == null) return;
        var from = button?.GetInParent<UIRect>();
        var to = target?.GetInParent<UIRect>();
        var show = _idle > guideAfter && from != null && to != null;
        guide.Object.SetActive(show);
        if (!show) return;
        var t = (_idle - guideAfter) % guideSeconds / guideSeconds;
        var eased = t < 0.15f ? 0 : t > 0.8f ? 1 : (1 - MathF.Cos((t - 0.15f) / 0.65f * MathF.PI)) / 2;
        ScreenPlacement.MoveTo(guide, Vector2.Lerp(from!.ScreenCenter, to!.ScreenCenter, eased));
        if (guide.Get<UIImage>() is { } image) image.Color = Color.White.WithAlpha(t > 0.9f ? (1 - t) * 10 : 1);
    }

    private void Burst(SceneObject at)
    {
        if (sparkle == null) return;
        sparkle.SetActive(false);
        Place(sparkle.Get<UIRect>(), at, 1);
        sparkle.SetActive(true);
    }

    /// <summary>Puts a marker over an element's centre at a scale, or hides it.</summary>
    private static void Place(UIRect? marker, SceneObject? over, float scale)
    {
        if (marker == null) return;
        var rect = over?.GetInParent<UIRect>();
        marker.Object.SetActive(rect != null);
        if (rect == null) return;
        ScreenPlacement.MoveTo(marker, rect.ScreenCenter);
        marker.Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
