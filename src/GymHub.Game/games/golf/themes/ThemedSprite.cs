using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>
/// A sprite that shows its shared material's texture, tinted by the material's colour: when a theme puts another
/// texture on the material, every sprite sharing it shows the new picture.
/// </summary>
public sealed class ThemedSprite : Component
{
    private static readonly Dictionary<(Texture2D, float, Vector2), Sprite> Sprites = new();

    /// <summary>Width in world units; the height follows the texture's shape.</summary>
    public float width = 1;
    public Vector2 pivot = new(0.5f);

    private SpriteRenderer spriteRenderer = null!;
    private Texture2D? shown;

    /// <summary>Adds the renderer and the sprite to the object, drawn with the material.</summary>
    public static SpriteRenderer Add(SceneObject o, float width, Vector2 pivot, Material material, int order)
    {
        var renderer = o.Add<SpriteRenderer>(r =>
        {
            r.Material = material;
            r.SortingOrder = order;
        });
        o.Add<ThemedSprite>(s =>
        {
            s.width = width;
            s.pivot = pivot;
        });
        return renderer;
    }

    protected override void OnCreate()
    {
        spriteRenderer = Get<SpriteRenderer>()!;
        Show();
    }

    protected override void OnLateFrame()
    {
        if (spriteRenderer.Material.MainTexture != shown) Show();
    }

    private void Show()
    {
        shown = spriteRenderer.Material.MainTexture;
        if (shown == null)
        {
            spriteRenderer.Sprite = null;
            return;
        }
        var key = (shown, width, pivot);
        if (!Sprites.TryGetValue(key, out var sprite))
            Sprites[key] = sprite = Sprite.FromTexture(shown, shown.Width / width, pivot);
        spriteRenderer.Sprite = sprite;
    }
}
