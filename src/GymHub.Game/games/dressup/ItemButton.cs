using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.DressUp;

/// <summary>
/// One listed item: its picture, its price and whether the player owns it. Each copy of the template answers its
/// own press, so the handler is bound when the copy is created rather than on the template.
/// </summary>
public sealed class ItemButton : Component
{
    public const string OwnedPrefix = "bought - ";

    public int m_ID;
    public UIImage? mIcon;
    public ItemCost? mCost;
    public bool Owned;

    /// <summary>Shown while this item is the one worn.</summary>
    public SceneObject? mWorn;

    /// <summary>"bought - " with the button's name and the item index; templates are named so that no digit ends the name.</summary>
    public string OwnedKey => OwnedPrefix + Object.Name + m_ID.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        if (Get<Button>() is { } button) button.OnClick.Add(() => DressUpManager.Current?.ChooseItem(this));
    }

    public void init(Sprite picture, int id)
    {
        Object.SetActive(true);
        if (mIcon != null) IconFit.Show(mIcon, picture);
        m_ID = id;
        var price = mCost?.m_VALUE ?? 0;
        if (price == 0 || (Store.HasKey(OwnedKey) && Store.GetInt(OwnedKey) != -1)) Buy();
    }

    public void Buy()
    {
        Store.SetInt(OwnedKey, 1);
        Owned = true;
        mCost?.Object.SetActive(false);
    }
}
