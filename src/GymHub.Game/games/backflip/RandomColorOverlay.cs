using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Backflip;

/// <summary>A translucent full-view tint over the scene that takes a new random colour at every restart.</summary>
public sealed class RandomColorOverlay : Component
{
    public Renderer? OverlayRenderer;
    public int sortingOrder = 10;

    /// <summary>The overlay's opacity, kept through every colour change.</summary>
    public float alpha;

    protected override void OnStart()
    {
        OverlayRenderer ??= Get<Renderer>();
        if (OverlayRenderer == null) return;
        alpha = OverlayRenderer.Material.Color.A;
        OverlayRenderer.SortingOrder = sortingOrder;
    }

    public void RandomizeColor()
    {
        if (OverlayRenderer == null) return;
        OverlayRenderer.Material.Color = new Color(Random.Value, Random.Value, Random.Value, alpha);
    }
}
