using GymHub.Engine.Rendering;

namespace GymHub.Game.Dressing;

/// <summary>One entry of a wardrobe's catalogue: its picture, whose name is the item's name (its owned mark in the store).</summary>
public sealed record WardrobeItem(WardrobeCategory Category, Sprite Picture)
{
    public string Name => Picture.Name;
}
