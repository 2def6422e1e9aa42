/*
 * Rebuilds the whole board each time the window is shown, so the invented rows differ from one
 * showing to the next while the player's row follows GameUIControl.record. CreateLeaderboard
 * clears the old rows, adds 24 random ones and the player's through Add, then ranks them and
 * numbers them in that order. The text of each row's fans label is the value that is ranked, so
 * label and rank agree.
 */
using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Game.Toolkit;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// A leaderboard of 24 made-up gymnasts and the player, whose fans are her best score. The player's flag is the
/// ninth; with fewer flags or no portraits the rows take what there is rather than failing.
/// </summary>
public sealed class FakeLeaderboard : GenericWindow
{
    public const int Rows = 25;
    public const int PlayerFlag = 8;
    public const string PlayerName = "You";

    public Template? entryPrefab;
    public SceneObject? leaderboardContent;
    public List<LeaderboardEntry> entriesList = new();
    public List<Sprite> flags = new(), portraits = new();
    public List<string> names = new();

    public void CreateLeaderboard()
    {
        if (entryPrefab == null || leaderboardContent == null) return;
        var content = leaderboardContent.Transform;
        // Counting down keeps the remaining indexes valid even if a destroyed child leaves the
        // list at once.
        for (var i = content.ChildCount - 1; i >= 0; i--) Destroy(content.GetChild(i).Object);
        entriesList.Clear();
        for (var i = 0; i < Rows - 1; i++)
        {
            var name = names.Count == 0 ? "Gymnast" : names[Random.Next(names.Count)];
            Add(Random.Next(flags.Count), Random.Next(portraits.Count), name, Random.Range(1, 1000));
        }
        var player = Add(PlayerFlag, 0, PlayerName, GameUIControl.record);
        if (player.name != null) player.name.Color = Art.Palette.Primary;

        // The fans are parsed back from the label with the same invariant culture that Add used to
        // print them; a row without the label ranks as 0.
        var ranked = LeaderboardRanking.Rank(entriesList, e => int.Parse(e.fans?.Text ?? "0", CultureInfo.InvariantCulture));
        for (var i = 0; i < ranked.Count; i++)
        {
            var row = ranked[i];
            if (row.number != null) row.number.Text = (i + 1).ToString(CultureInfo.InvariantCulture);
            // The sibling index puts the objects under the content in ranked order, so the row at
            // index 0 gets number 1 and comes first.
            row.Transform.SetSiblingIndex(i);
        }
        entriesList = ranked;
    }

    public override void render(bool show)
    {
        base.render(show);
        if (show) CreateLeaderboard();
    }

    /// <summary>
    /// Callers must have checked entryPrefab and leaderboardContent, and the prefab must carry a
    /// LeaderboardEntry, since all three are used here without a null test.
    /// </summary>
    private LeaderboardEntry Add(int flag, int portrait, string name, int fans)
    {
        var row = Instantiate(entryPrefab!, leaderboardContent!.Transform).Get<LeaderboardEntry>()!;
        // A negative result means that there is no picture to use, and the row then keeps the
        // sprite of its prefab.
        var f = LeaderboardRanking.SafeIndex(flag, flags.Count);
        var p = LeaderboardRanking.SafeIndex(portrait, portraits.Count);
        if (row.flag != null && f >= 0) row.flag.Sprite = flags[f];
        if (row.portrait != null && p >= 0) row.portrait.Sprite = portraits[p];
        if (row.name != null) row.name.Text = name;
        if (row.fans != null) row.fans.Text = fans.ToString(CultureInfo.InvariantCulture);
        entriesList.Add(row);
        return row;
    }
}
