using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Dressing;

/// <summary>
/// The purchase window over the wardrobe: the item on offer, its price, Buy and Cancel. Without enough medals the
/// purchase only logs "Not Enough Funds!" and the window stays.
/// </summary>
public sealed class LockedControl : GenericWindow
{
    public static LockedControl? lockedControl;

    public UIText? costText;
    public int cost;
    public SceneObject? previewObject;
    public string itemName = "";
    public ChangeSkin? changeSkin;
    public IMedalPurse? purse;

    /// <summary>Shown when a purchase fails, so that the tap is answered.</summary>
    public SceneObject? fundsNote;

    private SceneObject? _shown;

    public static LockedControl? Current => lockedControl is { IsDestroyed: false } l ? l : null;

    protected override void OnCreate() => lockedControl = this;

    /// <summary>Offers an item: shows the window with its price and a fresh picture of it, without its button or lock.</summary>
    public void setItem(int amount, SceneObject button, string name, ChangeSkin item)
    {
        changeSkin = item;
        render(true);
        fundsNote?.SetActive(false);
        itemName = name;
        if (costText != null) costText.Text = amount.ToString(CultureInfo.InvariantCulture);
        cost = amount;
        if (_shown != null) Destroy(_shown);
        _shown = null;
        if (previewObject == null) return;
        _shown = previewObject.CreateChild(button.Name);
        var picture = _shown.Add<UIImage>();
        picture.Sprite = item.tex;
        picture.RaycastTarget = false;
        // The same close-up as on the item's button, grown to the preview's size.
        var rect = _shown.Add<UIRect>();
        if (item.Picture?.Get<UIRect>() is { } source && item.Get<UIRect>() is { Size.Y: > 0 } card && previewObject.Get<UIRect>() is { } holder)
        {
            var grow = holder.SizeDelta.Y / card.Size.Y;
            rect.Place(new System.Numerics.Vector2(0.5f), source.SizeDelta * grow, source.AnchoredPosition * grow);
        }
        else
        {
            rect.Stretch();
            picture.PreserveAspect = true;
        }
        picture.Color = Color.White;
    }

    public void unlock()
    {
        var coins = purse?.Coins ?? Medals.Get(Store);
        if (coins < cost)
        {
            Log.Info("Not Enough Funds!");
            fundsNote?.SetActive(true);
            return;
        }
        Medals.Set(Store, coins - cost);
        if (purse != null) purse.Coins = Medals.Get(Store);
        Store.SetString(itemName, "");
        render(false);
        changeSkin?.unlockObject();
        Log.Info("Purchased item!");
    }

    public void cancel() => render(false);
}
