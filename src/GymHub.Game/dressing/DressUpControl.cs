/*
 * Runs the wardrobe screen, where one item list is open at a time and chosen sprites are put on
 * the figure's layers. An item button calls Change with its category and sprite, then MarkWorn
 * with its index to tint its card. Tab maps a category to its list, and both MarkWorn and the
 * public ShowTab go through it. The layers, lists and windows are assigned from outside, and most
 * steps skip those left null.
 */
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Dressing;

/// <summary>The wardrobe screen: the dressed figure's ten layers, eleven tabs of items, back to the menu and to the photo shoot.</summary>
public sealed class DressUpControl : GenericWindow
{
    public static DressUpControl? dressUpControl;

    public FigureLayers layers = new();
    public SceneObject? gameObjectSkins, gameObjectHairStyles, gameObjectTops, gameObjectOutfits, gameObjectLeggings,
        gameObjectSkirts, gameObjectShoes, gameObjectNecklace, gameObjectEarings, gameObjectEyeglasses, gameObjectAccessories;

    /// <summary>The screen the Back button returns to, and the photo shoot.</summary>
    public GenericWindow? menu;
    public GenericWindow? photoShootWindow;

    /// <summary>The tab buttons' marks, each with the lists it stands for: the open list's mark shows.</summary>
    public readonly List<(SceneObject?[] Lists, SceneObject Mark)> tabMarks = new();

    /// <summary>
    /// Null once the screen is destroyed, which lets item buttons call through ?. at any time.
    /// </summary>
    public static DressUpControl? Current => dressUpControl is { IsDestroyed: false } d ? d : null;

    protected override void OnCreate() => dressUpControl = this;

    protected override void OnStart()
    {
        // Closes the other lists at the start, so the screen opens on hair whatever was active
        // before.
        enableHairStyles();
        base.OnStart();
    }

    public void enableHairStyles() => ShowTab(gameObjectHairStyles);
    public void enableSkins() => ShowTab(gameObjectSkins);
    public void enableTops() => ShowTab(gameObjectTops);
    public void enableOutfits() => ShowTab(gameObjectOutfits);
    public void enableLeggings() => ShowTab(gameObjectLeggings);
    public void enableSwirts() => ShowTab(gameObjectSkirts);
    public void enableShoes() => ShowTab(gameObjectShoes);
    public void enableNecklace() => ShowTab(gameObjectNecklace);
    public void enableEarings() => ShowTab(gameObjectEarings);
    public void enableEyeglasses() => ShowTab(gameObjectEyeglasses);
    /// <summary>
    /// Accessories has a list but no category, so it can be opened here but Tab does not return it.
    /// </summary>
    public void enableAccessories() => ShowTab(gameObjectAccessories);

    /// <summary>The tab list of a category.</summary>
    public SceneObject? Tab(WardrobeCategory c) => c switch
    {
        WardrobeCategory.Hair => gameObjectHairStyles,
        WardrobeCategory.Skin => gameObjectSkins,
        WardrobeCategory.Top => gameObjectTops,
        WardrobeCategory.Outfit => gameObjectOutfits,
        WardrobeCategory.Skirt => gameObjectSkirts,
        WardrobeCategory.Legging => gameObjectLeggings,
        WardrobeCategory.Shoes => gameObjectShoes,
        WardrobeCategory.Eyeglasses => gameObjectEyeglasses,
        WardrobeCategory.Necklace => gameObjectNecklace,
        _ => gameObjectEarings,
    };

    public void ShowTab(WardrobeCategory c) => ShowTab(Tab(c));

    public void changeHair(Sprite? tex) => Wear(layers.hairStyle, tex);
    public void changeSkin(Sprite? tex) => Wear(layers.skin, tex);
    public void changeTop(Sprite? tex) => Wear(layers.top, tex);
    public void changeOutfit(Sprite? tex) => Wear(layers.outfit, tex);
    public void changeSkirt(Sprite? tex) => Wear(layers.skirt, tex);
    public void changeLegging(Sprite? tex) => Wear(layers.legging, tex);
    public void changeShoes(Sprite? tex) => Wear(layers.shoes, tex);
    public void changeEyeglasses(Sprite? tex) => Wear(layers.eyeglasses, tex);
    public void changeNecklace(Sprite? tex) => Wear(layers.necklace, tex);
    public void changeEaring(Sprite? tex) => Wear(layers.earings, tex);

    /// <summary>
    /// Does the same as the named change methods, with the layer picked by category; a null sprite
    /// takes the item off.
    /// </summary>
    public void Change(WardrobeCategory c, Sprite? tex) => Wear(layers[c], tex);

    /// <summary>The item worn in a category stands out among its list's cards.</summary>
    public void MarkWorn(WardrobeCategory c, int index)
    {
        // The index is the card's child position in the list, so item indexes must follow child
        // order. With index 2, the third child gets the tint and the other cards go back to white.
        if (Tab(c)?.Transform is not { } list) return;
        for (var i = 0; i < list.ChildCount; i++)
            if (list.GetChild(i).Object.GetInChildren<ChangeSkin>(includeInactive: true)?.Get<UIImage>() is { } card)
                card.Color = i == index ? WornTint : Color.White;
    }

    public static readonly Color WornTint = Color.Hex("#FFE08A");

    public void mainMenu()
    {
        render(false);
        menu?.render(true);
    }

    public void photoShoot()
    {
        render(false);
        photoShootWindow?.render(true);
    }

    /// <summary>A layer with no picture is hidden, so that an empty category shows nothing.</summary>
    public static void Wear(UIImage? layer, Sprite? tex)
    {
        // A category whose layer was not assigned is left alone.
        if (layer == null) return;
        layer.Sprite = tex;
        layer.Enabled = tex != null;
    }

    private void ShowTab(SceneObject? shown)
    {
        // Sets each list on or off by comparing it with the one asked for, so a null argument
        // closes them all.
        foreach (var tab in (SceneObject?[])[gameObjectSkins, gameObjectHairStyles, gameObjectTops, gameObjectOutfits,
                     gameObjectLeggings, gameObjectSkirts, gameObjectShoes, gameObjectNecklace, gameObjectEarings,
                     gameObjectEyeglasses, gameObjectAccessories])
            tab?.SetActive(tab == shown);
        // A mark can stand for several lists and shows while any of them is open, so one tab
        // button can cover a group.
        foreach (var (lists, mark) in tabMarks) mark.SetActive(Array.IndexOf(lists, shown) >= 0);
    }
}
