using System.Numerics;

namespace GymHub.Engine.Rendering;

/// <summary>
/// Drawing settings that renderers may share: a colour multiplied into everything drawn, a main texture with the
/// offset and tiling of its coordinates, and named floats. The float <see cref="Opacity"/>, when set, also multiplies
/// the alpha. Renderers read their material as they draw, so a change restyles every renderer sharing it at once.
/// </summary>
public sealed class Material
{
    public const string Opacity = "Opacity";

    private readonly Dictionary<string, float> _floats = new();

    public string Name { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The picture a mesh with texture coordinates is painted with; null paints vertex colours only. Sprites keep
    /// their own picture. A texture tiled past its edges needs <see cref="Texture2D.Repeats"/>.
    /// </summary>
    public Texture2D? MainTexture { get; set; }

    /// <summary>Added to texture coordinates after tiling; scrolling it moves a tiled picture.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>How many times a texture repeats across the drawn quad.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public void SetFloat(string name, float value) => _floats[name] = value;

    public float GetFloat(string name, float fallback = 0) => _floats.GetValueOrDefault(name, fallback);

    /// <summary>The colour to multiply into drawing, opacity included.</summary>
    public Color Tint => _floats.TryGetValue(Opacity, out var o) ? Color with { A = Color.A * o } : Color;

    public Material Copy()
    {
        var m = new Material
        {
            Name = Name, Color = Color, MainTexture = MainTexture, TextureOffset = TextureOffset, TextureScale = TextureScale,
        };
        foreach (var (k, v) in _floats) m._floats[k] = v;
        return m;
    }
}
