using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.DressUp;

/// <summary>One category of the wardrobe: its pictures, their prices in medals (0 = free) and what is worn by default.</summary>
public sealed class ItemList : Component
{
    public List<Sprite> sprite = new();
    public List<int> Cost = new();

    /// <summary>The item worn when nothing is stored; −1 wears nothing.</summary>
    public int DefaultItem;
}
