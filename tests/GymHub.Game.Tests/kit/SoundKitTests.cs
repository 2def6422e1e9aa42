/*
 * Plays effects and music through the kit's components in headless scenes and reads the outcome
 * from host.Sounds, the list of sounds played, whose last entry is the newest. KitScene.Build
 * supplies the players, and a first step comes before PlaySFX.Current or PlayMusic.Current is
 * used. Volumes and the current song are static members backed by keys in the host's store, so
 * tests about remembered values go through a restart or a scene reload.
 */
using GymHub.Engine;
using GymHub.Game.Kit;
using GymHub.Game.Tests.Toolkit;

namespace GymHub.Game.Tests.Kit;

public class SoundKitTests
{
    [Fact]
    public void Volumes_survive_a_restart_of_the_game()
    {
        var folder = Directory.CreateTempSubdirectory("gymhub-kit-").FullName;
        try
        {
            // The first host is disposed before the second opens the same folder, so the second
            // run has just the stored data to start from.
            using (var first = TestScene.Host(KitScene.Build, folder))
            {
                first.Step();
                Assert.Equal(1f, first.Store.GetFloat(PlaySFX.VolumeKey));
                Assert.Equal(1f, first.Store.GetFloat(PlayMusic.VolumeKey));
                PlaySFX.volume = 0;
                PlayMusic.volume = 0;
                first.Step();
            }

            // Declared inside the try, this host is disposed before the finally block deletes the
            // folder it uses.
            using var second = TestScene.Host(KitScene.Build, folder);
            second.Step();
            Assert.Equal(0f, PlaySFX.volume);
            Assert.Equal(0f, PlayMusic.volume);
            PlayMusic.Current!.ChangeSong(1);
            // Checks the volume of a sound really played, since a restored static value alone
            // would not show that playback uses it.
            Assert.Equal(0f, second.Sounds[^1].Volume);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Overlapping_effects_each_get_a_source_and_are_swept_when_done()
    {
        using var host = TestScene.Host(KitScene.Build);
        host.Step();
        var sfx = PlaySFX.Current!;
        for (var i = 0; i < 3; i++) sfx.PlaySfx(0);
        Assert.Equal(3, sfx.audioSources.Count);
        Assert.Equal(3, host.Sounds.Count(s => s.Clip == "click"));
        // Long enough for the click to end, after which both the tracking list and the scene
        // object must have dropped its sources.
        host.StepSeconds(0.3f);
        Assert.Empty(sfx.audioSources);
        Assert.DoesNotContain(sfx.Object.GetAll<AudioSource>(), s => s.Clip == KitScene.Click);
        // An index with no effect behind it gives null and logs no error.
        Assert.Null(sfx.PlaySfx(7));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_random_pitch_stays_within_fifteen_percent()
    {
        using var host = TestScene.Host(KitScene.Build);
        host.Step();
        for (var i = 0; i < 200; i++) PlaySFX.Current!.PlayAudioClip(KitScene.Click, false, null, true);
        Assert.All(host.Sounds, s => Assert.InRange(s.Pitch, 0.85f, 1.15f));
        // The range check alone would pass with a constant pitch of 1, so the spread is checked as
        // well.
        Assert.True(host.Sounds.Select(s => s.Pitch).Distinct().Count() > 100);
    }

    [Fact]
    public void The_radio_wraps_after_the_last_song_and_remembers_it()
    {
        using var host = TestScene.Host(s =>
        {
            KitScene.Build(s);
            s.Create("Radio").Add<RadioControl>();
        });
        host.Store.SetInt(RadioControl.SongKey, 2);
        // The scene has already been built with the store empty, so it is reloaded to make the
        // radio read song 2.
        host.Engine.Scenes.Reload();
        host.Step(2);
        Assert.Equal(new PlayedSound("song2", 1, 1, true), host.Sounds[^1]);

        host.Get("Radio").Get<RadioControl>()!.changeSong();
        // Song 2 is the last one, so the next index wraps to 0, and the new choice is stored at
        // once.
        Assert.Equal(0, RadioControl.currentSong);
        Assert.Equal(0, host.Store.GetInt(RadioControl.SongKey));
        Assert.Equal(new PlayedSound("song0", 1, 1, true), host.Sounds[^1]);
        Assert.Contains(host.Log.Entries, e => e.Message == "Saved 0");
        Assert.Contains(host.Log.Entries, e => e.Message == "Loaded 2");
    }

    [Fact]
    public void Music_changes_only_when_the_song_does_and_random_picks_another()
    {
        using var host = TestScene.Host(KitScene.Build);
        host.Step();
        var music = PlayMusic.Current!;
        Assert.Empty(host.Sounds);
        music.ChangeSong(1);
        music.ChangeSong(1);
        // The second request names the song already playing and must not start it again.
        Assert.Single(host.Sounds);
        for (var i = 0; i < 50; i++)
        {
            var before = music.previousSong;
            music.PlayRandomSong();
            Assert.NotEqual(before, music.previousSong);
        }
        music.ChangeAudioClip(KitScene.Click);
        Assert.Equal(new PlayedSound("click", 1, 1, false), host.Sounds[^1]);
        music.stop();
        Assert.False(music.IsPlaying);
        // An index equal to the length is one past the end and must leave the music stopped.
        music.ChangeSong(music.musicList.Length);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void An_effect_played_on_start_plays_once()
    {
        using var host = TestScene.Host(s =>
        {
            KitScene.Build(s);
            s.Create("Cheer").Add<PlayTCISFX>(p => p.sfx = KitScene.Click);
            s.Create("Welcome").Add<PlayTCISFX>(p => { p.sfx = KitScene.Songs[0]; p.playOnStart = true; });
        });
        host.Step();
        // Only the playOnStart object has sounded after one step; the other plays during the later
        // steps, and neither repeats.
        Assert.Equal(["song0"], host.Sounds.Select(s => s.Clip));
        host.Step(5);
        Assert.Equal(["song0", "click"], host.Sounds.Select(s => s.Clip));
    }
}
