/*
 * Assembles the widgets of one theme card and stores them in the fields of a new UITheme, which
 * then controls them. The card comes out blank: its user must set the name, price and picture,
 * call Construct, and then call Init to fill the widgets in.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.Golf;

/// <summary>The theme button template: a card with the theme's picture and name, and its price or select button.</summary>
public static class GolfThemeButton
{
    public static readonly Vector2 Size = new(210, 170);

    public static UITheme Build(SceneObject content)
    {
        var o = UiKit.Panel(content, "Theme", Palette.PanelEdge).At(new Vector2(0, 1), Size).Object;
        var theme = o.Add<UITheme>();
        theme.rectTrans = o.Get<UIRect>()!;
        theme.imgTheme = UiKit.Image(o, "Picture", null).At(new Vector2(0.5f, 1), new Vector2(186, 70), new Vector2(0, -12));
        // The picture is decoration and should not intercept pointer input; the coin and lock
        // icons below are treated likewise.
        theme.imgTheme.RaycastTarget = false;
        theme.txThemeName = UiKit.Label(o, "Name", "", Fonts.Small, Palette.Text).At(new Vector2(0.5f, 0.42f), new Vector2(200, 26));
        theme.btnSelect = UiKit.TextButton(o, "Select", "SELECT", UiSprites.Button(Color.White), theme.ClickTheme, Fonts.Small).At(new Vector2(0.5f, 0), new Vector2(170, 46), new Vector2(0, 8));
        theme.imgBtnSelect = theme.btnSelect.Object.Get<UIImage>()!;
        // Relies on the text button having a child named "Label"; without it the null would fail
        // here.
        theme.txtSelect = theme.btnSelect.Object.Find("Label")!.Get<UIText>()!;
        theme.txtSelect.Color = Palette.Text;
        // Occupies the same rectangle as the select button and shares its click handler. UITheme
        // shows one of the two at a time, and ClickTheme decides whether a click buys or selects.
        theme.btnCoinsNeed = UiKit.TextButton(o, "Buy", "0", UiSprites.Button(Palette.Gold), theme.ClickTheme, Fonts.Small).At(new Vector2(0.5f, 0), new Vector2(170, 46), new Vector2(0, 8));
        theme.txtCoinsNeed = theme.btnCoinsNeed.Object.Find("Label")!.Get<UIText>()!;
        UiKit.Image(theme.btnCoinsNeed.Object, "Coin", Icons.Get(Icon.Coin)).At(new Vector2(0, 0.5f), new Vector2(32, 32), new Vector2(26, 2)).RaycastTarget = false;
        UiKit.Image(theme.btnCoinsNeed.Object, "Lock", Icons.Get(Icon.Lock)).At(new Vector2(1, 0.5f), new Vector2(28, 28), new Vector2(-24, 2)).RaycastTarget = false;
        return theme;
    }
}
