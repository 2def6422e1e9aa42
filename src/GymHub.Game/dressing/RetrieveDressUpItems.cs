using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Dressing;

/// <summary>The parent of one category's item buttons: numbers them and fills the category's list of the wardrobe table.</summary>
[ExecutionOrder(-50)]
public sealed class RetrieveDressUpItems : Component
{
    public WardrobeTable? table;

    protected override void OnStart()
    {
        var t = Transform;
        if (table == null || t.ChildCount == 0 || Item(t, 0) is not { Category: { } category }) return;
        var list = new List<Sprite?>(new Sprite?[t.ChildCount]);
        for (var i = 0; i < t.ChildCount; i++)
        {
            if (Item(t, i) is not { } item) continue;
            item.index = i;
            var picture = item.Picture?.Sprite;
            list[i] = picture?.Name == WardrobeCategories.Closed ? item.nullTex : picture;
        }
        table[category] = list;
    }

    /// <summary>The item of a child: on it or, when the kit's click animation has wrapped it, just inside it.</summary>
    private static ChangeSkin? Item(Transform list, int i) => list.GetChild(i).Object.GetInChildren<ChangeSkin>(includeInactive: true);
}
