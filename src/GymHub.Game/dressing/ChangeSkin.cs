using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Kit;

namespace GymHub.Game.Dressing;

/// <summary>
/// One item button of the wardrobe. Owned items (a store key of the item's name) and the "Closed" item are worn at a
/// tap; the others open the purchase window at their price (100, or a stored "&lt;name&gt; Price").
/// Child 0 is the item's picture, child 1 the lock badge with the price text as its first child.
/// </summary>
public sealed class ChangeSkin : Component
{
    public const string PriceSuffix = " Price";

    public int index;
    public bool locked = true;
    public bool skin, hair, outfit, skirt, top, legging, shoes, earings, necklace, eyeglasses;
    public Sprite? nullTex;
    public string textureName = "";
    public Sprite? tex;
    public int cost = 100;

    /// <summary>The category of the first flag set, in the order items are worn; null for a button with none.</summary>
    public WardrobeCategory? Category =>
        hair ? WardrobeCategory.Hair : skin ? WardrobeCategory.Skin : top ? WardrobeCategory.Top
        : outfit ? WardrobeCategory.Outfit : skirt ? WardrobeCategory.Skirt : legging ? WardrobeCategory.Legging
        : shoes ? WardrobeCategory.Shoes : eyeglasses ? WardrobeCategory.Eyeglasses
        : necklace ? WardrobeCategory.Necklace : earings ? WardrobeCategory.Earings : null;

    public void SetFlag(WardrobeCategory c)
    {
        switch (c)
        {
            case WardrobeCategory.Hair: hair = true; break;
            case WardrobeCategory.Skin: skin = true; break;
            case WardrobeCategory.Top: top = true; break;
            case WardrobeCategory.Outfit: outfit = true; break;
            case WardrobeCategory.Skirt: skirt = true; break;
            case WardrobeCategory.Legging: legging = true; break;
            case WardrobeCategory.Shoes: shoes = true; break;
            case WardrobeCategory.Eyeglasses: eyeglasses = true; break;
            case WardrobeCategory.Necklace: necklace = true; break;
            default: earings = true; break;
        }
    }

    public UIImage? Picture => Transform.ChildCount > 0 ? Transform.GetChild(0).Object.Get<UIImage>() : null;

    private SceneObject? Badge => Transform.ChildCount > 1 ? Transform.GetChild(1).Object : null;

    public bool IsClosed => textureName == WardrobeCategories.Closed;

    protected override void OnStart()
    {
        tex = Picture?.Sprite;
        textureName = tex?.Name ?? "";
        if (!Store.HasKey(textureName) && !IsClosed)
        {
            if (Get<ButtonControl>() is { } button)
            {
                button.delayOverride = false;
                button.transition = true;
            }
            if (Picture is { } picture) picture.Color = Color.White;
            if (Store.HasKey(textureName + PriceSuffix)) cost = Store.GetInt(textureName + PriceSuffix);
            if (Badge?.Transform is { ChildCount: > 0 } badge && badge.GetChild(0).Object.Get<UIText>() is { } price)
                price.Text = cost.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            Badge?.SetActive(false);
            locked = false;
        }
    }

    public void change()
    {
        if (locked)
        {
            Log.Info(textureName + " is locked!");
            LockedControl.Current?.setItem(cost, Object, textureName, this);
            return;
        }
        if (Category is not { } category) return;
        Log.Info("Changed Item: " + textureName);
        DressUpControl.Current?.Change(category, IsClosed ? nullTex : tex);
        DressUpControl.Current?.MarkWorn(category, index);
        Store.SetInt(WardrobeCategories.StoreKey(category), index);
    }

    public void unlockObject()
    {
        if (Get<ButtonControl>() is { } button)
        {
            button.delayOverride = true;
            button.transition = false;
        }
        if (Picture is { } picture) picture.Color = Color.White;
        Badge?.SetActive(false);
        locked = false;
    }
}
