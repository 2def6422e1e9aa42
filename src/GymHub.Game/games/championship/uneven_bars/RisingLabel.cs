using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>A score mark on the interface that floats up and fades out over its life, then removes itself.</summary>
public sealed class RisingLabel : Component
{
    public float lifetime = 1f;

    /// <summary>How far it floats, in canvas units.</summary>
    public float rise = 90;

    private static readonly Color DarkShadow = new(0.1f, 0.12f, 0.2f, 0.6f);
    private static readonly Color LightShadow = new(1f, 1f, 1f, 0.85f);
    private static readonly Vector2 Size = new(420, 110);

    private float _age;
    private Vector2 _start;
    private UIRect? _rect;
    private readonly List<UIText> _texts = new();
    private readonly List<float> _alphas = new();

    /// <summary>A mark of one or two lines centred on a screen point of the layer.</summary>
    public static SceneObject Spawn(UIRect layer, Vector2 screen, string big, string? small, Color color)
    {
        var o = layer.Object.CreateChild("Mark");
        var rect = o.Add<UIRect>();
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = Size;
        rect.AnchoredPosition = layer.ScreenToLocal(screen) - layer.LocalRect.PointAt(Vector2.Zero);
        Line(o, big, Fonts.Title, color, 24, DarkShadow);
        // The element's name in ink on a light halo: it reads on the pale hall walls behind it.
        if (!string.IsNullOrEmpty(small)) Line(o, small, Fonts.Body, Palette.Text, -22, LightShadow);
        o.Add<RisingLabel>();
        return o;
    }

    private static void Line(SceneObject parent, string text, float size, Color color, float y, Color shadowColor)
    {
        var shadow = UiKit.Label(parent, "Shadow", text, size, shadowColor).At(UiKit.Center, new Vector2(Size.X, size * 1.4f), new Vector2(3, y - 3));
        shadow.RaycastTarget = false;
        var line = UiKit.Label(parent, "Line", text, size, color).At(UiKit.Center, new Vector2(Size.X, size * 1.4f), new Vector2(0, y));
        line.RaycastTarget = false;
    }

    protected override void OnStart()
    {
        _rect = Get<UIRect>();
        _start = _rect?.AnchoredPosition ?? Vector2.Zero;
        _texts.AddRange(Object.GetAllInChildren<UIText>());
        foreach (var t in _texts) _alphas.Add(t.Color.A);
    }

    protected override void OnFrame()
    {
        _age += Time.DeltaTime;
        var k = Math.Clamp(_age / lifetime, 0, 1);
        if (_rect != null) _rect.AnchoredPosition = _start + new Vector2(0, rise * (1 - (1 - k) * (1 - k)));
        // Full strength for the first half, then a fade.
        var fade = k < 0.5f ? 1 : 1 - (k - 0.5f) * 2;
        for (var i = 0; i < _texts.Count; i++) _texts[i].Color = _texts[i].Color with { A = _alphas[i] * fade };
        if (k >= 1) Destroy(Object);
    }
}
