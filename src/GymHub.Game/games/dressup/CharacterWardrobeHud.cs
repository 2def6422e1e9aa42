/*
 * Lays out the character wardrobe's screen and wires its parts together. Build goes from back to
 * front: backdrop, figure, article panel, tabs, then the controls. The controller and the panel
 * are given the same figure view. Tabs call the panel's SelectArticles and read CurrentArticles
 * back for their light, while the save and back buttons go through the controller's SaveClothes.
 * Panel has to run before Tabs, which looks up its title label, and before Controls, which hands
 * it the locked note.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;
using ZelGolf;
using static GymHub.Game.Art.UiPlace;
using static GymHub.Game.DressUp.WardrobeUi;

namespace GymHub.Game.DressUp;

/// <summary>The character wardrobe's interface: the dressed figure, the kind tabs, the article panel, save and back.</summary>
internal static class CharacterWardrobeHud
{
    public static void Build(Scene scene, DressUpCharacterController controller)
    {
        var engine = scene.Engine;
        var click = DressUpSounds.Get(engine, DressUpSounds.Click);
        var canvas = UiKit.Canvas(scene, "Canvas").Object;
        var studio = UiKit.Image(canvas, "Studio", StudioArt.Backdrop).Fill();
        // The backdrop fills the screen and is only decoration, so it is kept out of tap handling,
        // as are the hint and the notes below.
        studio.RaycastTarget = false;
        studio.Object.Add<StaticLayer>();
        var view = Figure(canvas);
        view.Object.Add<StaticLayer>();
        controller.view = view;
        var panel = Panel(canvas, view, click);
        panel.Object.Add<StaticLayer>();
        Tabs(canvas, panel, click);
        Controls(canvas, controller, panel, engine, click);
    }

    /// <summary>
    /// Builds the doll and one image layer per kind, then gives each layer to the matching field of
    /// the view.
    /// </summary>
    private static DressUpCharacterView Figure(SceneObject canvas)
    {
        var figure = DollView.Build(canvas, "Character", DressUpSceneBuilder.FigureScale, CharacterWardrobeSceneBuilder.FigurePosition);
        var view = figure.Object.Add<DressUpCharacterView>(v => v.EmptyImage = ArticleCatalogue.Empty);
        // Layers are created in stacking order, bottom first, which puts the hat over the hair and
        // the sweater over the shirt. A kind listed here but missing from Kinds makes First throw.
        foreach (var type in ArticleCatalogue.StackOrder)
        {
            var kind = ArticleCatalogue.Kinds.First(k => k.Type == type);
            var image = DollView.Layer(figure, kind.Title, kind.Region);
            // The scene's own look: article 1 of each kind, as a new model has it.
            image.Sprite = kind.Pictures()[0];
            // There is no default case: a new kind without its own case would get a layer showing
            // its first picture, but the view would hold no reference to it.
            switch (type)
            {
                case DressUpArticle.Hat: view.hatImage = image; break;
                case DressUpArticle.Skirt: view.skirtImage = image; break;
                case DressUpArticle.Hair: view.hairImage = image; break;
                case DressUpArticle.Glasses: view.glassesImage = image; break;
                case DressUpArticle.Shoes: view.shoesImage = image; break;
                case DressUpArticle.Socks: view.socksImage = image; break;
                case DressUpArticle.Shirts: view.shirtsImage = image; break;
                case DressUpArticle.Sweater: view.sweaterImage = image; break;
                case DressUpArticle.Scarf: view.scarfImage = image; break;
                case DressUpArticle.Accessory: view.accessoryImage = image; break;
            }
        }
        return view;
    }

    private static DressUpPanelView Panel(SceneObject canvas, DressUpCharacterView view, AudioClip click)
    {
        var panel = RightPanel(canvas, "Article Panel", 180, 15, new Vector2(-12, -4));
        // The 66 at the top leaves room for the title, which takes 10 + 50 = 60.
        var window = UiKit.Image(panel.Object, "List", null, ListColor).Fill(new Vector2(8, 10), new Vector2(8, 66));
        var content = ScrollList(window, "Articles");
        var layout = content.Object.Add<LinearLayout>(l =>
        {
            l.Vertical = true;
            l.FitContent = true;
            l.Alignment = TextAlign.Top;
        });
        // Tabs finds this label by the name "Title", so the two must change together. "Hats"
        // matches the first entry of Kinds and stands until a tab is tapped.
        UiKit.Label(panel.Object, "Title", "Hats", Fonts.Body, Palette.Text).At(Top, new Vector2(170, 50), new Vector2(0, -10));
        return panel.Object.Add<DressUpPanelView>(p =>
        {
            p.characterView = view;
            p.articleContainer = content.Object;
            p.verticalLayoutGroup = layout;
            p.costPrefab = CostBadge(panel.Object);
            p.pressSound = click;
        });
    }

    /// <summary>The badge on a locked article: a padlock and its price.</summary>
    private static SceneObject CostBadge(SceneObject parent)
    {
        var badge = UiKit.Image(parent, "Cost Badge", UiSprites.RoundButton(Palette.PanelDark)).At(UiKit.Center, new Vector2(100));
        badge.RaycastTarget = false;
        // The padlock above, the price below it: the badge is shown at half size, so neither may crowd the other.
        UiKit.Image(badge.Object, "Lock", Icons.Get(Icon.Lock)).At(new Vector2(0.5f, 0.73f), new Vector2(44)).RaycastTarget = false;
        UiKit.Label(badge.Object, "Price", "5", Fonts.Heading, Palette.Gold).At(new Vector2(0.5f, 0.2f), new Vector2(100, 44));
        // Stays hidden because it serves as the panel's costPrefab, a pattern rather than a badge
        // to be seen itself.
        badge.Object.SetActive(false);
        return badge.Object;
    }

    private static void Tabs(SceneObject canvas, DressUpPanelView panel, AudioClip click)
    {
        var title = panel.Object.Find("Title")!.Get<UIText>()!;
        for (var i = 0; i < ArticleCatalogue.Kinds.Length; i++)
        {
            // Taken into a local of the loop body, so each tab's callbacks keep their own kind.
            // Reading Kinds[i] inside them would use the final i, 10, which is past the end.
            var kind = ArticleCatalogue.Kinds[i];
            // Two columns filled row by row: i % 2 picks the column and the integer i / 2 the row.
            // Tab 0 lands at (-298, 208) and tab 9 at (-206, 208 - 4 * 104 = -208), so the five
            // rows are centred on the anchor.
            var at = new Vector2(-298 + i % 2 * 92, 208 - i / 2 * 104);
            var tab = PictureTab(canvas, "Tab " + kind.Title, kind.Pictures()[0], 84, () => panel.CurrentArticles == kind.Type, () =>
            {
                // The panel's list and its title are separate objects, so both are set here.
                // Selecting a kind elsewhere would leave the old title standing.
                panel.SelectArticles(kind.Type);
                title.Text = kind.Title;
            }, click).At(Right, new Vector2(84), at);
            // Still but for its light when chosen: one picture instead of its many shapes.
            tab.Object.Add<StaticLayer>();
        }
    }

    private static void Controls(SceneObject canvas, DressUpCharacterController controller, DressUpPanelView panel, GameEngine engine,
        AudioClip click)
    {
        // Shared by the button and the back key, so either way out keeps the clothes. Saving comes
        // before the load, while the controller's scene is still the current one.
        void Back()
        {
            controller.SaveClothes();
            engine.Scenes.Load(SceneNames.DressUp);
        }
        // The back and save buttons and the hint hold still: each one picture.
        Round(canvas, "Back", Icon.ArrowLeft, Palette.Secondary, Back, click).At(TopLeft, new Vector2(92), new Vector2(22, -20))
            .Object.Add<StaticLayer>();
        canvas.Add<BackKey>(k => k.onBack = Back);

        // Two lines in the body size: the small size is hard to read in a small window.
        var hint = UiKit.Panel(canvas, "Hint", Palette.PanelDark).At(TopLeft, new Vector2(560, 92), new Vector2(132, -24));
        hint.RaycastTarget = false;
        UiKit.Label(hint.Object, "Text", "Tap a piece to try it on.\nThe first three of each kind are free!", Fonts.Body, Palette.TextLight)
            .Fill(new Vector2(16, 6));
        hint.Object.Add<StaticLayer>();

        // Starts at 124, just above the save button, whose top is at 24 + 88 = 112. The locked
        // note takes the same place, so the two should not show together.
        var saved = UiKit.Panel(canvas, "Saved", Palette.Success).At(BottomLeft, new Vector2(220, 64), new Vector2(24, 124));
        saved.RaycastTarget = false;
        UiKit.Label(saved.Object, "Text", "Look saved!", Fonts.Body, Palette.TextLight).Fill(new Vector2(12, 6));
        saved.Object.Add<TimedDisable>(t => t.m_TIME = 1.6f);
        saved.Object.SetActive(false);

        // A locked piece answers its tap, in the same spot.
        var locked = UiKit.Panel(canvas, "Locked", Palette.PanelDark).At(BottomLeft, new Vector2(300, 64), new Vector2(24, 124));
        locked.RaycastTarget = false;
        UiKit.Label(locked.Object, "Text", "That one is locked", Fonts.Body, Palette.TextLight).Fill(new Vector2(12, 6));
        locked.Object.Add<TimedDisable>(t => t.m_TIME = 1.6f);
        locked.Object.SetActive(false);
        // The panel gets the hidden note here because its own build step runs before the note
        // exists.
        panel.lockedNote = locked.Object;

        var save = UiKit.TextButton(canvas, "Save", "SAVE LOOK", UiSprites.PrimaryButton, () =>
        {
            controller.SaveClothes();
            // Clears the shared spot first, or a locked note still on show would overlap the
            // confirmation.
            locked.Object.SetActive(false);
            // Switching on a note that is already showing would change nothing, so it goes off
            // first and each save counts as a new showing.
            saved.Object.SetActive(false);
            saved.Object.SetActive(true);
        }).At(BottomLeft, new Vector2(260, 88), new Vector2(24, 24));
        save.PressSound = DressUpSounds.Get(engine, DressUpSounds.Buy);
        save.Object.Add<StaticLayer>();
    }
}
