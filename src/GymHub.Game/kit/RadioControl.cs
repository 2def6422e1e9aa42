/*
 * Start restores the stored song number and plays it through the scene's current PlayMusic; each
 * tap advances the shared number, plays it and stores it.
 */
using GymHub.Engine;

namespace GymHub.Game.Kit;

/// <summary>The music-note button: cycles the scene's songs and remembers the choice under "SongSelection".</summary>
public sealed class RadioControl : Component
{
    public const string SongKey = "SongSelection";

    public static int currentSong;

    protected override void OnStart()
    {
        currentSong = Store.GetInt(SongKey);
        PlayMusic.Current?.ChangeSong2(currentSong, true);
        Log.Info("Loaded " + currentSong);
    }

    public void changeSong()
    {
        var count = PlayMusic.Current?.musicList.Length ?? 0;
        // Of three songs, 2 wraps to 0; without a player count is 0, so 0 is chosen and stored.
        currentSong = currentSong + 1 < count ? currentSong + 1 : 0;
        PlayMusic.Current?.ChangeSong2(currentSong, true);
        Store.SetInt(SongKey, currentSong);
        Log.Info("Saved " + currentSong);
    }
}
