using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Golf;

/// <summary>Fades the ball's trail from clear at its tail to full at the ball, after the trail has rebuilt its mesh.</summary>
public sealed class TrailFade : Component
{
    public Color head = Color.White;

    private TrailMaker? trail;
    private MeshRenderer? meshRenderer;
    private Color[] colors = [];

    protected override void OnStart()
    {
        trail = Get<TrailMaker>();
        meshRenderer = Get<MeshRenderer>();
    }

    protected override void OnLateFrame()
    {
        if (trail == null || meshRenderer == null) return;
        var mesh = meshRenderer.Mesh;
        var quads = trail.QuadCount;
        if (colors.Length < mesh.VertexCount) colors = new Color[mesh.VertexCount];
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            var quad = v / TrailMaker.NbVertexPerQuad;
            var t = quads > 0 ? Math.Clamp((quad + 1f) / quads, 0, 1) : 0;
            colors[v] = head.WithAlpha(head.A * t * t);
        }
        mesh.SetColors(colors.AsSpan(0, mesh.VertexCount));
    }
}
