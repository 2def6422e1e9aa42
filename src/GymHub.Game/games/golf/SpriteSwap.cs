using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>Lets an animator's picture track change the sprite of the renderer on the same object.</summary>
public sealed class SpriteSwap : Component, ISpriteTarget
{
    public SpriteRenderer renderer = null!;

    public object? Sprite
    {
        get => renderer.Sprite;
        set => renderer.Sprite = value as Sprite;
    }
}
