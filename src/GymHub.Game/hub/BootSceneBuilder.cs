using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.Hub;

/// <summary>
/// The boot scene (build index 0): the persistent facades, the return path and the advertisement panel.
/// It shows for one frame on its way to the map.
/// </summary>
public static class BootSceneBuilder
{
    public static void Build(Scene scene)
    {
        scene.Create("Main Camera").Add<Camera>(c =>
        {
            c.Background = Palette.GrassDark;
            c.Object.Tag = Camera.MainTag;
        });
        var ads = scene.Create("AdsControl");
        ads.Add<AdsControl>();
        BuildAdPanel(ads);
        scene.Create("Analytics").Add<Analytics>();
        scene.Create("SuperScene").Add<SuperScene>();
    }

    private static void BuildAdPanel(SceneObject ads)
    {
        var holder = ads.CreateChild("Ad Panel");
        // The canvas lives on the hidden panel, so that no advertisement layer exists while none shows.
        var panel = holder.CreateChild("Panel");
        panel.Add<Canvas>().SortOrder = 100;
        panel.Add<UIRect>().Stretch();
        // Still but for the close button waking: one opaque picture, under which the game's frame need not be painted.
        panel.Add<StaticLayer>();
        UiKit.Image(panel, "Backdrop", null, Palette.PanelDark).Fill();
        var card = UiKit.Panel(panel, "Card", Palette.Secondary).At(UiKit.Center, new Vector2(820, 560));
        var kind = UiKit.Label(card.Object, "Kind", "Advertisement", Fonts.Small, Palette.TextLight, TextAlign.TopLeft)
            .At(new Vector2(0, 1), new Vector2(300, 40), new Vector2(30, -24));
        var title = UiKit.Label(card.Object, "Title", "", Fonts.Title, Palette.TextLight).At(new Vector2(0.5f, 1), new Vector2(700, 90), new Vector2(0, -60));
        var stage = UiKit.Panel(card.Object, "Stage", Palette.Lighter(Palette.Secondary, 0.7f)).At(UiKit.Center, new Vector2(300, 210), new Vector2(0, 20));
        var picture = UiKit.Image(stage.Object, "Picture", null).Fill(new Vector2(14));
        picture.PreserveAspect = true;
        var line = UiKit.Label(card.Object, "Line", "", Fonts.Body + 4, Palette.TextLight).At(new Vector2(0.5f, 0), new Vector2(700, 60), new Vector2(0, 100));
        UiKit.Label(card.Object, "Where", "Play it now on the GymHub map!", Fonts.Body, Palette.Gold).At(new Vector2(0.5f, 0), new Vector2(680, 50), new Vector2(0, 40));
        var close = UiKit.IconButton(card.Object, "Close", Icon.Close, Palette.Danger).At(new Vector2(1, 1), new Vector2(84, 84), new Vector2(24, 24));

        holder.Add<AdPanel>(p =>
        {
            p.panel = panel;
            p.title = title;
            p.line = line;
            p.kind = kind;
            p.picture = picture;
            p.closeButton = close;
        });
    }
}
