/*
 * Separates the cost of producing a draw list from that of a whole frame over the same scene.
 * Setup builds the sprites once for each Art value, shares them among the objects, steps the host
 * 120 frames and keeps its render system. Build then calls that system directly without advancing
 * the scene, while Frame runs the engine, which also turns the Drifters.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Bench;

/// <summary>Building the draw list of a settled scene: 500 moving sprites under one camera and 100 interface elements.</summary>
[MemoryDiagnoser]
public class DrawListBench
{
    private HeadlessHost _host = null!;
    private RenderSystem _rendering = null!;

    /// <summary>Rich: outlined circles and rounded cards (about 120,000 vertices); Plain: squares (the fixed cost per sprite).</summary>
    [Params("Rich", "Plain")]
    public string Art { get; set; } = "Rich";

    private sealed class Drifter : Component
    {
        protected override void OnFrame() => Transform.LocalAngle += 45f * Time.DeltaTime;
    }

    [GlobalSetup]
    public void Setup()
    {
        var rich = Art == "Rich";
        var ball = rich ? new SpriteBuilder(1, 1).Circle(Fill.Vertical(Color.Blue, Color.White)).Outline(0.05f, Color.Black).Build()
            : new SpriteBuilder(1, 1).Rect(Color.Blue).Build();
        var card = rich ? new SpriteBuilder(2, 1).RoundedRect(0.2f, Color.Yellow).Build() : new SpriteBuilder(2, 1).Rect(Color.Yellow).Build();
        var photo = Sprite.FromTexture(new Texture2D(64, 64, Color.Gray), 64);
        // The slice border equals the corner radius, 24, so the round corners lie inside it. Plain
        // passes null, leaving the button images without a sprite.
        var button = rich ? new SpriteBuilder(200, 80).Slice(24).RoundedRect(24, Fill.Vertical(Color.Green, Color.White)).Outline(3, Color.White).Build()
            : null;
        var scenes = new BuildList().Add("Busy", s =>
        {
            s.Create("Camera", new Vector3(0, 0, -10)).Add<Camera>(c => c.Size = 10);
            for (var i = 0; i < 500; i++)
            {
                // Integer division makes 20 rows of 25: sprite 499 lands at x 12, y 9.
                var o = s.Create("Sprite" + i, new Vector3(i % 25 - 12, i / 25 - 10, 0));
                o.Add<SpriteRenderer>(r =>
                {
                    // The arms are tried in order, so 0 must stand before < 5. Every ten sprites
                    // hold one photo, four balls and five cards.
                    r.Sprite = (i % 10) switch { 0 => photo, < 5 => ball, _ => card };
                    // Neighbours get different orders, so creation order is not drawing order.
                    r.SortingOrder = i % 3;
                });
                o.Add<Drifter>();
            }
            var canvas = s.Create("Canvas");
            canvas.Add<Canvas>();
            canvas.Add<UIRect>();
            for (var i = 0; i < 50; i++)
            {
                var b = canvas.CreateChild("Button" + i);
                // Ten buttons a row, five rows. Steps of 125 by 60 against a size of 120 by 48
                // keep them from overlapping.
                b.Add<UIRect>().Place(Vector2.Zero, new Vector2(120, 48), new Vector2(i % 10 * 125, i / 10 * 60));
                b.Add<UIImage>(img => img.Sprite = button);
                b.Add<Button>();
                var label = b.CreateChild("Label");
                label.Add<UIRect>().Stretch();
                label.Add<UIText>(t => { t.Text = "Play " + i; t.FontSize = 20; });
            }
        });
        _host = new HeadlessHost(scenes);
        _host.Step(120);
        _rendering = _host.Engine.Rendering;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    /// <summary>Only the picture: cull, sort and transform everything into the list.</summary>
    [Benchmark]
    public int Build()
    {
        // No frame runs between calls, so each one rebuilds the same state; the returned count
        // gives the benchmark a result to consume.
        _rendering.Build();
        return _rendering.List.VertexCount;
    }

    /// <summary>A whole headless frame of the same scene, pointer handling and layout included.</summary>
    [Benchmark]
    public void Frame() => _host.Engine.RunFrame(HeadlessHost.FrameTime);
}
