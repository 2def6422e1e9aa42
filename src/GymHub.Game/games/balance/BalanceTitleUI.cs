using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Dressing;
using GymHub.Game.Hub;
using GymHub.Game.Kit;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Balance;

/// <summary>
/// The balance title: Play, the sound switch (one of two buttons shows, by the sound), the character chooser, the
/// wardrobe, the mini-game, and home. The mini-game is not in this build: its button says so in the log.
/// </summary>
public sealed class BalanceTitleUI : GenericWindow
{
    public Button? playButton;
    public Button? soundOn;
    public Button? soundOff;

    public CharacterSelectControl? characterSelect;
    public DressUpControl? dressUpWindow;

    /// <summary>The screen's short note, so that a button whose game is not in this build still answers the tap.</summary>
    public Toast? notice;

    protected override void OnStart()
    {
        base.OnStart();
        playButton?.OnClick.Add(PlayGame);
        soundOn?.OnClick.Add(DisableSound);
        soundOff?.OnClick.Add(EnableSound);
        BalanceGameManager.Current?.KeepMusic();
        ShowSound();
    }

    public void PlayGame()
    {
        BalanceSoundManager.Current?.MakeClickSound();
        if (BalanceGameManager.Current is { } game) game.isGrowable = true;
        Scenes.Load(SceneNames.BalanceGame);
    }

    public void MiniGame()
    {
        BalanceSoundManager.Current?.MakeClickSound();
        if (Scenes.Exists(SceneNames.MiniGame)) Scenes.Load(SceneNames.MiniGame);
        else
        {
            Log.Info($"'{SceneNames.MiniGame}' is not in this build");
            notice?.Show("The mini game opens soon!");
        }
    }

    public void selectCharacter() => characterSelect?.render(true);

    public void dressUp()
    {
        render(false);
        dressUpWindow?.render(true);
    }

    /// <summary>Both effect players come back before the click, so that the click is heard.</summary>
    public void EnableSound()
    {
        PlaySFX.volume = 1;
        BalanceSoundManager.Current?.EnableSound();
        BalanceSoundManager.Current?.MakeClickSound();
        BalanceGameManager.Current?.EnableMusic();
        ShowSound();
    }

    public void DisableSound()
    {
        PlaySFX.volume = 0;
        BalanceSoundManager.Current?.DisableSound();
        BalanceGameManager.Current?.DisableMusic();
        ShowSound();
    }

    /// <summary>Home to the Training Center, the way the game's own Home goes.</summary>
    public void home() => BalanceGameManager.Current?.Quit();

    private void ShowSound()
    {
        var on = BalanceGameManager.Current?.soundOn ?? true;
        soundOn?.Object.SetActive(on);
        soundOff?.Object.SetActive(!on);
    }
}
