/*
 * Plays silent clips on a headless host and reads the platform's recorder to see which voices are
 * sounding and with what volume and pitch. Speaker builds a host with one looping source, and the
 * tests then change the source or the master volume and look at the voices already started. Time
 * advances only when a test steps the host.
 */
using GymHub.Engine.Headless;

namespace GymHub.Engine.Tests.Audio;

public class AudioSourceTests
{
    // A tenth of a second of silence, named for the recorder.
    private static readonly AudioClip Blip = new("blip", new float[2205]);
    /// <summary>
    /// Ten times as long as Blip, so one second at normal pitch.
    /// </summary>
    private static readonly AudioClip Tune = new("tune", new float[22050]);

    private static (HeadlessHost Host, AudioSource Source) Speaker()
    {
        AudioSource source = null!;
        var host = new HeadlessHost(new BuildList().Add("Audio", s =>
            source = s.Create("Speaker").Add<AudioSource>(a => { a.Clip = Tune; a.Loop = true; })));
        host.Step();
        return (host, source);
    }

    [Fact]
    public void A_one_shot_is_let_go_when_it_ends()
    {
        var (host, source) = Speaker();
        using var _ = host;
        source.PlayOneShot(Blip);
        // Overlapping one-shots are counted separately; the second does not replace the first.
        source.PlayOneShot(Blip, 0.5f);
        Assert.Equal(2, source.OneShotCount);
        host.StepSeconds(0.2f);
        Assert.Equal(0, source.OneShotCount);
        Assert.Empty(host.Platform.Recorder.Playing);
    }

    [Fact]
    public void Volume_pitch_mute_and_the_master_volume_reach_voices_already_playing()
    {
        var (host, source) = Speaker();
        using var _ = host;
        var recorder = host.Platform.Recorder;
        source.Play();
        source.PlayOneShot(Tune, 0.5f);
        source.Volume = 0.8f;
        source.Pitch = 1.5f;
        // The looping voice takes the source volume, 0.8, and the one-shot multiplies its own
        // scale in: 0.5 × 0.8 = 0.4. Sorting makes the check independent of the order in which the
        // recorder lists voices.
        Assert.Equal(new[] { (0.8f, 1.5f), (0.4f, 1.5f) }, recorder.Playing.Select(p => (p.Volume, p.Pitch)).OrderDescending());

        host.Engine.Audio.Volume = 0.5f;
        // The master volume multiplies on top, halving 0.8 and 0.4.
        Assert.Equal(new[] { 0.4f, 0.2f }, recorder.Playing.Select(p => p.Volume).OrderDescending());
        source.Mute = true;
        Assert.All(recorder.Playing, p => Assert.Equal(0f, p.Volume));
        // Unmuting has to bring back the earlier product, so muting must not overwrite the source,
        // one-shot or master volumes.
        source.Mute = false;
        Assert.Equal(new[] { 0.4f, 0.2f }, recorder.Playing.Select(p => p.Volume).OrderDescending());

        // A second of clip at one and a half times the speed ends after two thirds of a second.
        host.StepSeconds(0.7f);
        Assert.Equal(0, source.OneShotCount);
        // The main voice plays the same clip for just as long but loops, so it outlives the
        // one-shot.
        Assert.True(source.IsPlaying);
    }
}
