/*
 * Walks through one whole dress-up visit, entered by tapping a place on the map instead of loading
 * the scene directly. The steps build on each other: buying and wearing need the starting 25
 * medals, photo mode follows the dressing, and the way home leads back through framing and
 * browsing.
 */
using GymHub.Engine.Headless;
using GymHub.Game.DressUp;
using GymHub.Game.Hub;
using GymHub.Game.Tests.Hub;

namespace GymHub.Game.Tests.DressUp;

public class DressUpVisitTests
{
    [Fact]
    public void A_visit_from_the_map_buys_wears_clears_takes_two_photos_and_goes_home_without_an_error()
    {
        using var host = HubHost.OnMap(setup: e => Medals.Set(e.Store, 25));
        host.TapPlace(4);
        Assert.True(host.StepUntil(() => host.SceneName == SceneNames.DressUp, 5));
        host.Step(3);
        var manager = DressUpManager.Current!;

        void Tap(string path)
        {
            host.Tap(host.Get(path));
            host.Step();
        }

        Tap("Canvas/Browse/Tab LEOTARDS");
        host.Tap(manager.activeItems[3]); // under the clearing button: item 2, 15 medals
        Tap("Canvas/Unlock Window/Card/Unlock");
        // The item's price of 15 comes off the 25 medals.
        Assert.Equal(10, Medals.Get(host.Store));
        // The clearing button takes position 0, so position 2 holds item 1.
        host.Tap(manager.activeItems[2]);
        Assert.Equal(1, host.Store.GetInt(DressUpManager.ActiveKey(DressUpWardrobe.Leotard)));
        Tap("Canvas/Browse/Tab SKIRTS");
        host.Tap(manager.activeItems[0]);
        Assert.False(manager.mCharacterPieces[DressUpWardrobe.Skirt].Enabled);

        Tap("Canvas/Browse/Photo");
        for (var i = 0; i < 2; i++)
        {
            Tap("Canvas/Photo Controls/Shutter");
            Assert.True(host.StepUntil(() => manager.hasSnapped, 3));
            Tap("Canvas/Snapshot/Again");
            host.DismissAd();
        }
        Tap("Canvas/Photo Controls/Back");
        host.DismissAd();
        Tap("Canvas/Browse/Home");
        Assert.True(host.StepUntil(() => host.SceneName == SceneNames.Map, 3));
        // This test does not fix the photo clock, so two shots may fall within one second and
        // share a name; one file is enough.
        Assert.NotEmpty(Directory.GetFiles(host.DataFolder, "Starlet_*.jpeg"));
        Assert.Empty(host.Errors);
    }
}
