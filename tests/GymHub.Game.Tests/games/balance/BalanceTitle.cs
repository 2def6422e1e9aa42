/*
 * Starts the balance title headless with the game scene registered beside it, so that Play can
 * lead into the game. Tap finds an object by its full path, taps it and steps 0.4 seconds so the
 * screen can react. Callers open the wardrobe before they use Item or Worn, which read the
 * wardrobe's own objects.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;
using GymHub.Game.Balance;
using GymHub.Game.Dressing;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Balance;

/// <summary>The balance title first, the game behind it; taps its screens as a player would.</summary>
internal sealed class BalanceTitle : IDisposable
{
    public const string Title = "Title Canvas/Title/Content/";
    public const string Room = "Screens/DressUp/Content/";

    public BalanceTitle(Action<KeyValueStore>? prepare = null, string? dataFolder = null)
    {
        var scenes = new BuildList()
            .Add(SceneNames.BalanceTitle, BalanceTitleSceneBuilder.Build)
            .Add(SceneNames.BalanceGame, BalanceSceneBuilder.Build);
        Host = GameHost.Start(scenes, e => prepare?.Invoke(e.Store), dataFolder: dataFolder, width: 720, height: 1280);
        Host.Step(3);
    }

    public HeadlessHost Host { get; }
    public KeyValueStore Store => Host.Store;

    public void Tap(string path)
    {
        Host.Tap(Host.Get(path));
        Host.StepSeconds(0.4f);
    }

    public void OpenWardrobe()
    {
        Tap(Title + "Wardrobe");
        Assert.True(DressUpControl.Current!.rendering);
    }

    public ChangeSkin Item(string path) => Host.Get(Room + "Items/" + path).GetInChildren<ChangeSkin>()!;

    /// <summary>
    /// A missing layer and a switched-off one both give null, so null means nothing of that
    /// category is showing.
    /// </summary>
    public static Sprite? Worn(WardrobeCategory c) =>
        DressUpControl.Current!.layers[c] is { Enabled: true } layer ? layer.Sprite : null;

    public void Dispose() => Host.Dispose();
}
