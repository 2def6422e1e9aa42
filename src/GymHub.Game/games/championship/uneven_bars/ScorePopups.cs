using System.Globalization;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>
/// Shows what each element scored, rising over the gymnast: "+30" and the element's name. The marks live on a
/// canvas of their own above the interface, so that no tutorial card or hint covers them.
/// </summary>
public sealed class ScorePopups : Component
{
    /// <summary>Sort order of the marks' canvas: above the event's interface.</summary>
    public const int LayerOrder = 10;

    public Transform? anchor;
    public Vector3 offset = new(0, 1.3f, 0);

    /// <summary>A rectangle over the whole screen on the marks' canvas; made at start when not given.</summary>
    public UIRect? layer;

    protected override void OnStart() => layer ??= UiKit.Group(UiKit.Canvas(Object.Scene, "Score Marks", LayerOrder).Object, "Layer");

    public void Show(float gained, string? title)
    {
        if (anchor == null || layer == null || Engine.Rendering.MainCamera is not { } camera) return;
        var color = gained <= 0 ? Palette.Danger : Palette.Gold;
        var text = (gained > 0 ? "+" : "") + gained.ToString(CultureInfo.InvariantCulture);
        var screen = camera.WorldToScreen(anchor.Position + offset);
        RisingLabel.Spawn(layer, new Vector2(screen.X, screen.Y), text, title, color);
    }
}
