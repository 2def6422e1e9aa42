using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub.Game.Championship;

/// <summary>A score mark that floats up and fades out over its life, then removes itself.</summary>
public sealed class RisingMark : Component
{
    public float lifetime = 1f;
    public float rise = 1.2f;

    /// <summary>Off when something else decides when the mark goes.</summary>
    public bool removeAtEnd = true;

    private float _age;
    private Vector3 _start;
    private readonly List<WorldText> _texts = new();
    private readonly List<float> _alphas = new();

    private static readonly Color DarkShadow = new(0.1f, 0.12f, 0.2f, 0.6f);
    private static readonly Color LightShadow = new(1f, 1f, 1f, 0.85f);

    /// <summary>A mark of one or two lines at a world point.</summary>
    public static SceneObject Spawn(Scene scene, Vector3 at, string big, string? small, Color color, float size = 0.55f)
    {
        var o = scene.Create("Mark", at);
        Line(o, big, size, color, 0, DarkShadow);
        // The element's name in ink on a light halo: it reads on the pale hall walls behind it.
        if (!string.IsNullOrEmpty(small)) Line(o, small, size * 0.6f, Palette.Text, -size * 0.85f, LightShadow);
        o.Add<RisingMark>();
        return o;
    }

    /// <summary>The same lines, for a template that builds its mark into a given object.</summary>
    public static void Fill(SceneObject o, string big, Color color, float size = 0.55f) => Line(o, big, size, color, 0, DarkShadow);

    private static void Line(SceneObject parent, string text, float size, Color color, float y, Color shadowColor)
    {
        var shadow = parent.CreateChild("Shadow", new Vector3(size * 0.06f, y - size * 0.06f, 0));
        shadow.Add<WorldText>(t =>
        {
            t.Text = text;
            t.FontSize = size;
            t.Color = shadowColor;
            t.SortingOrder = 900;
        });
        var line = parent.CreateChild("Line", new Vector3(0, y, 0));
        line.Add<WorldText>(t =>
        {
            t.Text = text;
            t.FontSize = size;
            t.Color = color;
            t.SortingOrder = 901;
        });
    }

    protected override void OnStart()
    {
        _start = Transform.Position;
        Object.GetAll(_texts);
        foreach (var child in Object.GetAllInChildren<WorldText>()) if (!_texts.Contains(child)) _texts.Add(child);
        foreach (var t in _texts) _alphas.Add(t.Color.A);
    }

    protected override void OnFrame()
    {
        _age += Time.DeltaTime;
        var k = Math.Clamp(_age / lifetime, 0, 1);
        Transform.Position = _start + new Vector3(0, rise * (1 - (1 - k) * (1 - k)), 0);
        // Full strength for the first half, then a fade.
        var fade = k < 0.5f ? 1 : 1 - (k - 0.5f) * 2;
        for (var i = 0; i < _texts.Count; i++) _texts[i].Color = _texts[i].Color with { A = _alphas[i] * fade };
        if (k >= 1 && removeAtEnd) Destroy(Object);
    }
}
