using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Hub;
using GymHub.Game.ZelTennis;
using GymHub.Game.ZelTennisGolf;

namespace GymHub.Game.Golf;

/// <summary>
/// The first screen of golf: the courses in a row, padlocked until the one before is won, with the golfer standing
/// on the furthest open one. Choosing a course starts the play.
/// </summary>
public static class GolfStageSelect
{
    public const int StageCount = 4;
    public const int SortOrder = 50;

    public static SceneObject Build(Scene scene, ZelGolf.GameController wrapper)
    {
        var engine = scene.Engine;
        var canvas = UiKit.Canvas(scene, "LevelSelect", SortOrder).Object;
        UiKit.Image(canvas, "Sky", UiSprites.Gradient(Palette.SkyBottom, Palette.SkyTop)).Fill();
        // Far hills drifting by over the meadow.
        var far = canvas.CreateChild("FarHills");
        far.Add<UIRect>();
        var hills = far.Add<UIRawImage>(r =>
        {
            r.Texture = engine.Resources.Load<Texture2D>(GolfThemeArt.Folder + "/Normal/environ");
            r.RaycastTarget = false;
        });
        // Bands of the screen's height, so the hills show above the meadow on any window shape.
        hills.Fill();
        var band = hills.Get<UIRect>()!;
        band.AnchorMin = new Vector2(0, 0.28f);
        band.AnchorMax = new Vector2(1, 0.55f);
        hills.Object.Add<AnimatedTexture>(a =>
        {
            a.x = 1;
            a.y = 0;
            a.speed = 0.01f;
        });
        var meadow = UiKit.Image(canvas, "Hills", UiSprites.Gradient(Palette.GrassDark, Palette.Grass)).Fill();
        meadow.RaycastTarget = false;
        meadow.Get<UIRect>()!.AnchorMax = new Vector2(1, 0.35f);
        UiKit.Label(canvas, "Title", "GOLF", Fonts.Title, Color.White).At(UiPlace.Top, new Vector2(800, 90), new Vector2(0, -80));
        UiKit.Label(canvas, "Subtitle", "Choose a course. Reach level 4 on it to open the next.", Fonts.Body, Palette.TextLight)
            .At(UiPlace.Top, new Vector2(1000, 40), new Vector2(0, -150));
        UiKit.IconButton(canvas, "Home", Icon.Home, Palette.Secondary, () => engine.Scenes.Load(SceneNames.Map))
            .At(new Vector2(0, 1), new Vector2(80, 80), new Vector2(54, -52));

        var container = UiKit.Group(canvas, "LevelsContainer").At(UiKit.Center, new Vector2(880, 200), new Vector2(0, -10));
        var select = canvas.Add<LevelSelectController>();
        select.LevelsContainer = container.Transform;
        for (var i = 0; i < StageCount; i++) Marker(container.Object, i, wrapper);
        // The marker's holder goes to the stage; the star bobs over its button.
        var holder = UiKit.Group(canvas, "Marker").At(UiKit.Center, new Vector2(56, 56));
        var marker = UiKit.Image(holder.Object, "Star", Icons.Get(Icon.Star, Palette.Gold)).At(UiKit.Center, new Vector2(64, 64), new Vector2(0, 118));
        marker.RaycastTarget = false;
        marker.Object.Add<UpDownAnimation>(a =>
        {
            a.Amplitude = 10;
            a.Speed = 0.8f;
        });
        select.Character = holder.Transform;
        Tip(canvas, select);
        return canvas;
    }

    /// <summary>The pill under the courses that explains the one under the pointer; hidden before the first frame.</summary>
    private static void Tip(SceneObject canvas, LevelSelectController select)
    {
        var pill = UiKit.Image(canvas, "Tip", UiSprites.Pill(Palette.PanelDark.WithAlpha(0.85f))).At(UiKit.Center, new Vector2(760, 56), new Vector2(0, -190));
        pill.RaycastTarget = false;
        var text = UiKit.Label(pill.Object, "Text", "", Fonts.Body, Color.White).Fill(new Vector2(18, 4));
        pill.Object.Add<ZelGolf.DisableOnStart>();
        canvas.Add<StageHover>(h =>
        {
            h.select = select;
            h.tip = pill.Object;
            h.text = text;
        });
    }

    /// <summary>A course's round button: its number first, its padlock second, as the marker expects.</summary>
    private static void Marker(SceneObject container, int index, ZelGolf.GameController wrapper)
    {
        var x = (index - (StageCount - 1) / 2f) * 220;
        var button = UiKit.TextButton(container, "Course" + (index + 1), (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            UiSprites.RoundButton(Palette.Primary), null, Fonts.Title).At(UiKit.Center, new Vector2(150, 150), new Vector2(x, 0));
        var level = button.Object.Add<ZelTennisGolf.Level>(l => l.LevelIndex = index);
        button.Object.Add<GameScreenControl>();
        var lockIcon = UiKit.Image(button.Object, "Lock", Icons.Get(Icon.Lock, Palette.PanelDark)).At(new Vector2(1, 0), new Vector2(60, 60), new Vector2(-16, 16));
        lockIcon.RaycastTarget = false;
        UiKit.Label(button.Object, "Name", "COURSE " + (index + 1), Fonts.Small, Color.White).At(new Vector2(0.5f, 0), new Vector2(200, 30), new Vector2(0, -26));
        button.OnClick.Add(level.SelectLevel);
        button.OnClick.Add(wrapper.PlayStage);
    }
}
