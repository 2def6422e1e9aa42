/*
 * Tests the wardrobe scene from the player's side: picking articles, locked articles, saving, and
 * what happens with a save that cannot be used. The nested Wardrobe starts a host, lets a test
 * write to the store, and only then loads the scene, so the controller finds the prepared values
 * when it starts. The tests then compare three places that must agree: the controller's model, the
 * view's indices and pictures, and the saved record.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.DressUp;
using GymHub.Game.Hub;
using ZelGolf;

namespace GymHub.Game.Tests.DressUp;

public class CharacterWardrobeTests
{
    private sealed class Wardrobe : IDisposable
    {
        public Wardrobe(Action<KeyValueStore>? prepare = null, string? dataFolder = null)
        {
            var scenes = GameHost.Booted().Add(SceneNames.CharacterWardrobe, CharacterWardrobeSceneBuilder.Build).WithStubs(SceneNames.DressUp);
            Host = GameHost.Start(scenes, dataFolder: dataFolder);
            Host.Step(2);
            // This has to run after the boot scene has started and before the wardrobe loads.
            // Values written later would not be there when the scene reads its save and its unlock
            // keys.
            prepare?.Invoke(Host.Store);
            Host.Engine.Scenes.Load(SceneNames.CharacterWardrobe);
            Host.Step(3);
        }

        public HeadlessHost Host { get; }
        public DressUpCharacterController Controller => Host.FindComponent<DressUpCharacterController>()!;
        public DressUpCharacterView View => Controller.view!;
        public DressUpPanelView Panel => DressUpPanelView.Current!;

        public void Tab(string title) => Host.Tap(Host.Get("Canvas/Tab " + title));

        public SceneObject Article(int index) => Panel.articleContainer!.Transform.GetChild(index).Object;

        /// <summary>Scrolls the article into the list's window if need be, then taps it.</summary>
        public void Pick(int index)
        {
            var window = Host.Get("Canvas/Article Panel/List").Get<UIRect>()!;
            // The list is dragged at most twelve times, so an article that never comes into the
            // window cannot hang the test. The article's position is read again before every drag.
            for (var i = 0; i < 12 && !window.Contains(Host.ScreenPointOf(Article(index))); i++)
                Host.Drag(window.ScreenCenter, window.ScreenCenter + new System.Numerics.Vector2(0, 120), 10);
            Host.StepSeconds(0.5f);
            Host.Tap(Article(index));
        }

        public string? Picture(DressUpArticle type) => View.ImageOf(type)!.Sprite?.Name;

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// The enum value is used as an index into the catalogue, so the catalogue has to keep the
    /// order of DressUpArticle.
    /// </summary>
    private static string Catalogue(DressUpArticle type, int index) => ArticleCatalogue.Build()[(int)type].articleData[index].sprite!.Name;

    [Fact]
    public void A_first_run_starts_from_the_all_ones_model_and_leaves_the_view_as_the_scene_set_it()
    {
        using var w = new Wardrobe();
        Assert.Equal(new DressUpCharacter(), w.Controller.model);
        foreach (var type in Enum.GetValues<DressUpArticle>())
        {
            Assert.Equal(1, w.View.Get(type));
            Assert.Equal(Catalogue(type, 1), w.Picture(type));
        }
        Assert.Empty(w.Host.Errors);
    }

    /// <summary>
    /// The three cases fail at different points: a readable record whose hat 99 is not in the
    /// catalogue, text that is not base64, and valid base64 whose three bytes are no record.
    /// </summary>
    public static TheoryData<string> BadSaves() => new()
    {
        SaveLoadManager.formatter.Encode(new DressUpCharacter(99, 2, 2, 2, 2, 2, 2, 2, 2, 2)),
        "garbage",
        Convert.ToBase64String([1, 2, 3]),
    };

    [Theory]
    [MemberData(nameof(BadSaves))]
    public void A_save_that_does_not_fit_or_cannot_be_read_starts_from_all_ones_and_is_not_saved_again(string stored)
    {
        using var w = new Wardrobe(s => s.SetString(DressUpCharacterController.SaveKey, stored));
        Assert.Equal(new DressUpCharacter(), w.Controller.model);
        Assert.Equal(1, w.View.Hat);
        Assert.Empty(w.Host.Errors);
        // A bad save is reported as a warning and not as an error, so the list of errors stays
        // empty.
        Assert.Contains(w.Host.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("saved character"));

        // Pressing save replaces the bad text with a record that loads again.
        w.Host.Tap(w.Host.Get("Canvas/Save"));
        Assert.Equal(new DressUpCharacter(), SaveLoadManager.Load<DressUpCharacter>(w.Host.Store, DressUpCharacterController.SaveKey));
    }

    [Fact]
    public void The_first_three_articles_are_open_and_the_fourth_only_with_its_key()
    {
        var unlocked = Catalogue(DressUpArticle.Hat, 4);
        // The key is made of the prefix and the sprite's name, not of the index. Setting it to 1
        // opens article 4 alone.
        using var w = new Wardrobe(s => s.SetInt(DressUpPanelView.UnlockPrefix + unlocked, 1));
        Assert.Equal(DressUpArticle.Hat, w.Panel.CurrentArticles);
        bool Locked(int i) => w.Article(i).Find(i.ToString())!.Get<UIImage>()!.Color == DressUpPanelView.LockedTint;
        // Articles 0 to 2 are open without a key and 4 is open through its key, so only 3 and 5
        // carry the locked tint.
        Assert.Equal([false, false, false, true, false, true], Enumerable.Range(0, 6).Select(Locked));
        Assert.NotNull(w.Article(3).Find("Cost Badge"));
        Assert.Null(w.Article(4).Find("Cost Badge"));

        w.Pick(3);
        Assert.Contains(w.Host.Log.Entries, e => e.Message == "Selecting locked article type: Hat at index: 3");
        // Tapping a locked article is logged but changes nothing: the hat is still number 1, with
        // its picture.
        Assert.Equal((1, Catalogue(DressUpArticle.Hat, 1)), (w.View.Hat, w.Picture(DressUpArticle.Hat)));
        // The tap is answered on screen, for a while.
        var note = w.Panel.lockedNote!;
        Assert.True(note.ActiveSelf);
        w.Host.StepSeconds(2);
        Assert.False(note.ActiveSelf);

        bool Lit(int i) => w.Article(i).Find("Worn")!.ActiveSelf;
        Assert.True(Lit(1));
        w.Pick(2);
        Assert.Contains(w.Host.Log.Entries, e => e.Message == "Selecting article type: Hat at index: 2");
        Assert.Equal((2, Catalogue(DressUpArticle.Hat, 2)), (w.View.Hat, w.Picture(DressUpArticle.Hat)));
        // The mark moves with the choice: it was on article 1 and is now on 2 alone.
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(Lit));

        // Article 0 stands for wearing nothing, and its sprite is named Empty.
        w.Pick(0);
        Assert.Equal((0, "Empty"), (w.View.Hat, w.Picture(DressUpArticle.Hat)));
    }

    [Fact]
    public void Saved_clothes_come_back_on_a_later_start()
    {
        // A folder with a random name keeps runs apart, and it is deleted even when a check fails.
        var folder = Path.Combine(Path.GetTempPath(), "gymhub-wardrobe-" + Guid.NewGuid().ToString("N"));
        try
        {
            DressUpCharacter picked;
            // The first wardrobe is disposed before the second opens the same folder, so the
            // clothes can only come back through what was saved there.
            using (var w = new Wardrobe(dataFolder: folder))
            {
                w.Pick(2);
                w.Tab("Glasses");
                w.Pick(0);
                w.Tab("Socks");
                w.Pick(2);
                w.Host.Tap(w.Host.Get("Canvas/Save"));
                // Hat is the first value, glasses the fourth and socks the last. The other seven
                // were not touched and stay at 1.
                picked = new DressUpCharacter(2, 1, 1, 0, 1, 1, 1, 1, 1, 2);
                Assert.Equal(picked, w.Controller.model);
            }
            using var again = new Wardrobe(dataFolder: folder);
            Assert.Equal(picked, again.Controller.model);
            Assert.Equal(2, again.View.Socks);
            Assert.Equal(Catalogue(DressUpArticle.Socks, 2), again.Picture(DressUpArticle.Socks));
            Assert.Equal("Empty", again.Picture(DressUpArticle.Glasses));
            Assert.Empty(again.Host.Errors);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void Back_saves_the_look_and_returns_to_the_dress_up_scene()
    {
        using var w = new Wardrobe();
        w.Pick(2);
        // Save is not pressed here, so the hat found in the store below must have been written by
        // going back.
        w.Host.PressKey(Key.Escape);
        w.Host.Step(2);
        Assert.Equal(SceneNames.DressUp, w.Host.SceneName);
        Assert.Equal(2, SaveLoadManager.Load<DressUpCharacter>(w.Host.Store, DressUpCharacterController.SaveKey)!.Hat);
    }
}
