/*
 * Checks the headless versions of the platform services: links, gallery, share sheet and game
 * service. Each service is fetched from a host's engine with Of, called as a game would call it,
 * and then judged by what it recorded or wrote to disk. The hosts run an empty scene and are never
 * stepped, so results and callbacks must be there without a frame passing. The game service test
 * opens two hosts in turn on one data folder to show what outlives a restart.
 */
using GymHub.Engine.Headless;
using GymHub.Engine.Platform;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.Tests.Platform;

public class PlatformStandInTests
{
    private static HeadlessHost Host() => new(new BuildList().Add("Empty", _ => { }));

    /// <summary>
    /// A null second value means the link is refused. The space in the second row must arrive
    /// escaped as %20.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/gymhub", "https://example.com/gymhub")]
    [InlineData("http://example.com/a b", "http://example.com/a%20b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("example.com; rm -rf ~", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Only_web_links_reach_the_platform_s_launcher(string? url, string? launched)
    {
        using var host = Host();
        Assert.Equal(launched != null, LinkOpener.Of(host.Engine).Open(url));
        // The list holds exactly what was handed on, so a refused link must leave no trace in it.
        Assert.Equal(launched == null ? [] : new[] { launched }, host.Platform.Links);
    }

    [Fact]
    public void The_gallery_writes_pictures_into_the_pictures_folder_under_bare_names_only()
    {
        using var host = Host();
        var gallery = Gallery.Of(host.Engine);
        var path = gallery.SavePicture(new Texture2D(4, 2, Color.Red), "screen_4x2_2026-01-01_10-00-00.png");
        Assert.Equal(Path.Combine(host.Engine.Paths.PicturesFolder, "screen_4x2_2026-01-01_10-00-00.png"), path);
        Assert.True(File.Exists(path));

        // A name that climbs out of the folder is refused with null and an error naming it; a
        // missing texture also gives null. Neither enters Saved.
        Assert.Null(gallery.SavePicture(new Texture2D(1, 1), "../escape.png"));
        Assert.Null(gallery.SavePicture(null, "none.png"));
        Assert.Equal(new[] { path }, gallery.Saved);
        Assert.False(File.Exists(Path.Combine(host.DataFolder, "escape.png")));
        Assert.Contains(host.Errors, e => e.Contains("escape.png"));
    }

    [Fact]
    public void The_share_sheet_records_the_intent_and_streams_the_file_only_when_it_exists()
    {
        using var host = Host();
        var sheet = ShareSheet.Of(host.Engine);
        var picture = Path.Combine(host.DataFolder, "shot.png");
        // These bytes are no real picture; what matters is that the file exists.
        File.WriteAllBytes(picture, [1, 2, 3]);
        var intent = new ShareIntent(ShareIntent.ActionSend, "image/*") { Stream = picture, ChooserTitle = "Sharing" }
            .PutExtra(ShareIntent.ExtraText, "Wow ! So exciting this game !");
        sheet.Start(intent);
        // The same intent is changed and started again. Started[0] must still show the first
        // picture, so the sheet has to keep its own copy for each start.
        intent.Stream = Path.Combine(host.DataFolder, "missing.png");
        sheet.Start(intent);

        Assert.Equal(2, sheet.Started.Count);
        Assert.Equal(picture, sheet.Started[0].Stream);
        // A missing file drops the stream, but the share itself still goes ahead with its text.
        Assert.Null(sheet.Started[1].Stream);
        Assert.All(sheet.Started, i => Assert.Equal(("ACTION_SEND", "image/*", "Wow ! So exciting this game !"),
            (i.Action, i.Type, i.Extras[ShareIntent.ExtraText])));
        // Both starts write into one folder: a text file for each, and a picture for the first
        // alone.
        var written = Directory.GetFiles(sheet.LastFolder!);
        Assert.Single(written, f => f.EndsWith(".png"));
        Assert.Equal(2, written.Count(f => f.EndsWith(".txt")));
        Assert.Contains("EXTRA_TEXT: Wow ! So exciting this game !", File.ReadAllText(written.First(f => f.EndsWith(".txt"))));
    }

    [Fact]
    public void The_game_service_keeps_best_scores_and_progress_for_a_signed_in_player_across_a_restart()
    {
        // Declared before the hosts and therefore disposed after them, so the folder outlasts
        // both.
        using var folder = new TempFolder();
        var results = new List<bool>();
        using (var host = new HeadlessHost(new BuildList().Add("Empty", _ => { }), dataFolder: folder.Path))
        {
            var service = GameService.Of(host.Engine);
            // Not signed in yet, so this reports false and the 10 is not accepted.
            service.ReportScore(10, "best", results.Add);
            service.SignInFails = true;
            service.SignIn(results.Add);
            service.SignInFails = false;
            service.SignIn(results.Add);
            service.ReportScore(30, "best", results.Add);
            // Lower than the 30 before it, so the best score stays; likewise the 40 below does not
            // undo the 60.
            service.ReportScore(20, "best");
            service.ReportProgress("10thLevel", 100);
            service.ReportProgress("30Points", 60);
            service.ReportProgress("30Points", 40);
            string? shown = null;
            service.ViewShown += (view, id) => shown = $"{view} {id}";
            service.ShowLeaderboard("best");
            Assert.Equal("leaderboard best", shown);
            service.ShowAchievements();
            // The trailing space remains because the id adds no text for achievements.
            Assert.Equal("achievements ", shown);
            // In order: score while signed out, failed sign-in, good sign-in, accepted score. The
            // later reports pass no callback.
            Assert.Equal(new[] { false, false, true, true }, results);
            Assert.Equal("Show achievements", service.Calls[^1]);
        }
        using var again = new HeadlessHost(new BuildList().Add("Empty", _ => { }), dataFolder: folder.Path);
        var restarted = GameService.Of(again.Engine);
        // The sign-in does not survive the restart, yet scores and progress can be read without
        // it.
        Assert.False(restarted.IsSignedIn);
        Assert.Equal(30, restarted.BestScore("best"));
        Assert.True(restarted.IsUnlocked("10thLevel"));
        Assert.Equal(60, restarted.Progress("30Points"));
        restarted.ResetAchievements(["10thLevel"]);
        Assert.False(restarted.IsUnlocked("10thLevel"));
    }
}
