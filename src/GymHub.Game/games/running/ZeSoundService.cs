/*
 * Turns named play requests into clips on two AudioSource players. Creation finds both players by
 * tag and fills a dictionary of clips from two parallel arrays; the public methods then pass a
 * ZeAudioKeys value to PlayMusic or PlayEffect, which turns it into a string key and looks the
 * clip up. The tagged objects must exist when the service is created, since they are not looked
 * for again.
 */
using GymHub.Engine;

namespace GymHub.Game.Running;

/// <summary>
/// The runner's music and effects: eight clips loaded from "Sounds/" by key, one music player and one effect player
/// found by their tags. Music asked for while it already plays keeps playing; a new effect cuts off the last.
/// </summary>
public sealed class ZeSoundService : ZeService
{
    public const string MusicTag = "AudioBackgroundMusicPlayer";
    public const string EffectTag = "AudioSFXPlayer";

    /// <summary>
    /// Shares its order with m_audioKeys, and a ZeAudioKeys value indexes the keys, so all three
    /// must change together.
    /// </summary>
    private readonly string[] m_audioFiles = ["CharacterKill", "gameover2", "Jump", "Medal", "Menu", "Gameplay", "Gameplay2", "Yehey"];
    private readonly string[] m_audioKeys = ["SFX_KILL", "BGM_Gameover2", "SFX_JUMP", "SFX_MEDAL", "BGM_MENU", "BGM_GAMEPLAY", "BGM_GAMEPLAY2", "SFX_YEHEY"];
    private readonly Dictionary<string, AudioClip?> m_audioClips = new();
    private AudioSource? m_backgroundPlayer;
    private AudioSource? m_sfxPlayer;

    protected override void InternalAwake()
    {
        Logger = new ZeLogger(nameof(ZeSoundService), Log) { IsDebug = true };
        Logger.Start(nameof(InternalAwake));
        base.InternalAwake();
        m_sfxPlayer = Engine.FindWithTag(EffectTag)?.Get<AudioSource>();
        m_backgroundPlayer = Engine.FindWithTag(MusicTag)?.Get<AudioSource>();
        // Index 2, for example, loads "Sounds/Jump" under "SFX_JUMP". eMAX must not exceed the
        // arrays' length, or the index throws.
        for (var i = 0; i < (int)ZeAudioKeys.eMAX; i++) CreateAudioClip(m_audioKeys[i], string.Format("{0}/{1}", "Sounds", m_audioFiles[i]));
        Logger.End(nameof(InternalAwake));
    }

    /// <summary>
    /// A failed load is logged and still stored as null, so later lookups of that key succeed with
    /// a null clip. Reusing a key replaces its clip.
    /// </summary>
    public void CreateAudioClip(string key, string path)
    {
        var clip = Engine.Resources.Load<AudioClip>(path);
        if (clip == null) Logger?.Error("Audio is null!");
        m_audioClips[key] = clip;
    }

    public void PlayKillSFX() => PlayEffect(ZeAudioKeys.eSFX_KILL);
    public void PlayMedalSFX() => PlayEffect(ZeAudioKeys.eSFX_MEDAL);
    public void PlayYeheySFX() => PlayEffect(ZeAudioKeys.eSFX_YEHEY);
    public void PlayGameOverMusic() => PlayMusic(ZeAudioKeys.eBGM_GAMEOVER2);
    public void PlayMainMenuMusic() => PlayMusic(ZeAudioKeys.eBGM_MENU);
    public void PlayGameplayMusic() => PlayMusic(ZeAudioKeys.eBGM_GAMEPLAY);
    public void PlayGameplayMusic2() => PlayMusic(ZeAudioKeys.eBGM_GAMEPLAY2);

    private void PlayMusic(ZeAudioKeys key)
    {
        if (m_backgroundPlayer == null || !m_audioClips.TryGetValue(m_audioKeys[(int)key], out var clip)) return;
        // Without this return, asking again for the current track would start it from the
        // beginning.
        if (m_backgroundPlayer.Clip == clip && m_backgroundPlayer.IsPlaying) return;
        m_backgroundPlayer.Clip = clip;
        m_backgroundPlayer.Loop = true;
        m_backgroundPlayer.Play();
    }

    private void PlayEffect(ZeAudioKeys key)
    {
        // Catches only a key that was never stored; a clip that failed to load passes this test as
        // null.
        if (!m_audioClips.TryGetValue(m_audioKeys[(int)key], out var clip))
        {
            Logger?.Error("Does not contain this key!");
            return;
        }
        if (m_sfxPlayer == null) return;
        m_sfxPlayer.Clip = clip;
        m_sfxPlayer.Play();
    }
}
