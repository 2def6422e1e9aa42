/*
 * Drives the lobby's character picker in a minimal scene of one arrow and one room, with a
 * four-character roster in place of the real one. The picker writes its choice back to the roster.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;
using GymHub.Game.Dressing;

namespace GymHub.Game.Tests.HorizontalBar;

public class LobbyTests
{
    private sealed class Roster(int count) : ICharacterRoster
    {
        public IReadOnlyList<Sprite> Previews { get; } =
            Enumerable.Range(0, count).Select(i => new SpriteBuilder(1, 1).Named("P" + i).Build()).ToList();

        /// <summary>
        /// Starts at 3 so that the 0 read after the first step proves the picker reset it.
        /// </summary>
        public int CurrentCharacter { get; set; } = 3;
    }

    [Fact]
    public void The_lobby_picker_starts_at_the_first_character_and_wraps_both_ways()
    {
        var roster = new Roster(4);
        PlayerRoomControl? room = null;
        using var host = new HeadlessHost(new BuildList().Add("Lobby", s =>
        {
            var arrow = s.Create("Arrow");
            room = s.Create("Room").Add<PlayerRoomControl>(r =>
            {
                r.roster = roster;
                r.arrows = [arrow];
            });
        }));
        host.Step();
        Assert.Equal(0, roster.CurrentCharacter);
        // changeRight counts down, so 0 wraps to 3; changeLeft counts up, so 3 wraps to 0.
        room!.changeRight();
        Assert.Equal(3, room.currentCharacter);
        room.changeLeft();
        Assert.Equal(0, room.currentCharacter);
        room.ready = true;
        host.Step();
        Assert.False(host.Find("Arrow") is { ActiveSelf: true });
    }
}
