/*
 * Tests the aiming help of the backflip game, from the arc calculation to what the player sees.
 * The first theory calls LandingSpot.Find on fixed ledges. The others drive the real scene through
 * BackflipGame, pressing and dragging in fractions of the screen: a drag with the ring on a mat
 * must land there, the demonstrated drag must usually work, and the ghost hand must step aside
 * once she has jumped.
 */
using System.Numerics;
using GymHub.Game.Backflip;

namespace GymHub.Game.Tests.Backflip;

public sealed class AimGuideTests
{
    /// <summary>
    /// Left edge, right edge and height of the top. The gaps between them are the pit, and the tops
    /// differ so that height matters.
    /// </summary>
    private static readonly Ledge[] Mats = [new(-1, 1, 0), new(4, 6, 0.5f), new(9, 11, -1)];

    [Theory]
    // Straight up from the start mat: back down on it.
    [InlineData(0, 0, 0, 6, true, -1)]
    // Across to the next mat, a little higher.
    [InlineData(0, 0, 4.5f, 6, true, 4)]
    // Past the second, short of the third: the pit.
    [InlineData(0, 0, 7, 5, false, 0)]
    // Over the second and down on the third, lower one.
    [InlineData(0, 0, 6.2f, 7.2f, true, 9)]
    public void The_ring_goes_where_the_arc_first_comes_down_through_a_mat_s_top(float x, float y, float vx, float vy, bool lands, float left)
    {
        var found = LandingSpot.Find(new Vector2(x, y), new Vector2(vx, vy), Player.Gravity, Mats, out var spot, out var time);
        Assert.Equal(lands, found);
        // With no landing there is no spot or time to check.
        if (!lands) return;
        var mat = Mats.First(m => m.Left == left);
        Assert.InRange(spot.X, mat.Left, mat.Right);
        Assert.Equal(mat.Top, spot.Y, 3);
        // Puts the returned time back into the equation of motion: the height then must be that of
        // the mat's top.
        Assert.Equal(mat.Top, y + vy * time + Player.Gravity / 2 * time * time, 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    [InlineData(99)]
    [InlineData(2024)]
    public void Letting_go_when_the_ring_sits_on_the_next_mat_lands_her_there(int seed)
    {
        using var game = new BackflipGame(seed: seed);
        game.Settle();
        var next = game.Platforms().First();
        var guide = game.Player.Object.Get<AimGuide>()!;
        game.Press(0.3f, 0.5f);
        var onIt = false;
        // Lengthens the drag by a hundredth of the screen width at a time. The loop ends before
        // another MoveTo, so the release uses the very drag that put the ring on the mat.
        for (var dx = 0.02f; dx < 0.4f && !onIt; dx += 0.01f)
        {
            game.MoveTo(0.3f + dx, 0.52f);
            // Read again after each step, so the ring is compared with where the mat is now.
            var mat = next.Collider!.Bounds;
            // Keeps 0.3 clear of both edges, so a slight difference between guide and jump can't
            // turn the landing into a miss.
            onIt = guide.HasSpot && guide.Spot.X > mat.Min.X + 0.3f && guide.Spot.X < mat.Max.X - 0.3f;
        }
        Assert.True(onIt, "some drag put the ring on the next mat");
        game.Release();
        Assert.True(game.Host.StepUntil(() => game.Player.grounded, 4));
        Assert.Same(next.Object, game.Player.passedPlatform);
    }

    [Fact]
    public void The_drag_the_ghost_hand_shows_reaches_the_first_mat_in_most_runs()
    {
        var landed = 0;
        // Platforms depend on the seed, so a single run would prove little; 9 of 12 leaves room
        // for layouts the fixed drag doesn't suit.
        for (var seed = 1; seed <= 12; seed++)
        {
            using var game = new BackflipGame(seed: seed);
            game.Settle();
            var first = game.Platforms().First();
            game.Aim(0.3f, 0.5f, 0.3f + AimDemo.Drag.X, 0.5f + AimDemo.Drag.Y);
            // Stops at a landing or when the gymnast is switched off. The result is ignored,
            // because a miss simply isn't counted below.
            game.Host.StepUntil(() => game.Player.grounded || !game.Player.Object.ActiveSelf, 4);
            if (game.Player.passedPlatform == first.Object) landed++;
        }
        Assert.True(landed >= 9, $"the shown drag reached the first mat in {landed} of 12 runs");
    }

    [Fact]
    public void The_ghost_hand_shows_the_aim_until_a_jump_of_her_own_lands_on_a_new_mat()
    {
        using var game = new BackflipGame();
        game.Settle();
        var hand = game.Host.Get("Canvas/GameScreen/GhostHand");
        game.Host.StepSeconds(0.5f);
        Assert.True(hand.ActiveSelf);
        game.Press(0.3f, 0.5f);
        Assert.False(hand.ActiveSelf);

        game.Release();
        // Cuts the flight short by placing her just above the mat, so the landing doesn't depend
        // on the aim.
        game.DropOnto(game.Platforms().First());
        // The same wait that brought the hand up at the start must now leave it hidden.
        game.Host.StepSeconds(0.5f);
        Assert.False(hand.ActiveSelf);
    }
}
