using GymHub.Engine;

namespace GymHub.Game.Kit;

/// <summary>
/// The scene's music: one looping source whose clip can be switched. It never starts by itself; the radio or the
/// game picks a song. The music volume is class-wide and stored under "MusicVolume".
/// </summary>
public sealed class PlayMusic : Component
{
    public const string VolumeKey = "MusicVolume";

    public static PlayMusic? playMusic;

    /// <summary>The music volume every scene shares, 0 or 1 in practice.</summary>
    public static float volume = 1;

    public AudioClip[] musicList = [];
    public int song;
    public AudioSource music = null!;
    public int previousSong = -1;
    public float previousVolume;

    public static PlayMusic? Current => playMusic is { IsDestroyed: false } p ? p : null;

    protected override void OnEnable()
    {
        playMusic = this;
        music = Get<AudioSource>() ?? Object.Add<AudioSource>();
        music.PlayOnEnable = false;
        music.Clip = Song(song);
        music.Loop = true;
        if (!Store.HasKey(VolumeKey)) Store.SetFloat(VolumeKey, 1);
        volume = Store.GetFloat(VolumeKey);
        previousVolume = volume;
        music.Volume = volume;
    }

    protected override void OnFrame()
    {
        if (volume == previousVolume) return;
        previousVolume = volume;
        Store.SetFloat(VolumeKey, volume);
        music.Volume = volume;
    }

    public void ChangeSong(int number) => ChangeSong2(number, true);

    public void ChangeSong2(int number, bool loop)
    {
        if (number == previousSong) return;
        if (Song(number) is not { } clip) return;
        previousSong = number;
        music.Clip = clip;
        music.Loop = loop;
        // At the shared volume as it stands now, even when it changed earlier this frame.
        music.Volume = volume;
        music.Play();
    }

    public void PlayRandomSong()
    {
        if (musicList.Length == 0) return;
        var next = Random.Next(musicList.Length);
        // Pick among the others; with a single song there is nothing else to pick.
        if (musicList.Length > 1 && next == previousSong) next = (next + 1 + Random.Next(musicList.Length - 1)) % musicList.Length;
        ChangeSong(next);
    }

    /// <summary>Plays one clip once in place of the songs.</summary>
    public void ChangeAudioClip(AudioClip clip)
    {
        previousSong = -1;
        music.Stop();
        music.Clip = clip;
        music.Loop = false;
        music.Play();
    }

    public void stop()
    {
        previousSong = -1;
        music.Stop();
    }

    public bool IsPlaying => music.IsPlaying;

    private AudioClip? Song(int number)
    {
        if (number >= 0 && number < musicList.Length) return musicList[number];
        if (musicList.Length > 0) Log.Warn($"'{Object.Path}' has no song number {number}");
        return null;
    }
}
