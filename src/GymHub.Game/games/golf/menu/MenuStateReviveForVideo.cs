/*
 * Offers a retry through three events: OK asks the advertising object for a video, its finished
 * event restarts the level, and Close goes to GameOver. Since that object's video request does
 * nothing, Close is the only answer here that leads on.
 */
namespace GymHub.Game.Golf;

/// <summary>The offer of another try for a watched video; the golf advertising object never has one ready.</summary>
public sealed class MenuStateReviveForVideo(MenuHandler h) : MenuState(h)
{
    public override void Start()
    {
        menuHandler.Engine.Log.Info("RewardedVideo Start");
        Scene.backGroundFade.SetActive(true);
        Scene.panelReviveVideo.SetActive(true);
        MenuEvent.OnBtnRewVideoOK += Ok;
        MenuEvent.OnBtnRewVideoClose += Close;
        AdsCtrl.OnRewVideoFinished += Finished;
    }

    private void Ok() => AdsCtrl.GetInstance().RewardedVideo();

    /// <summary>
    /// Static, yet the removal in Dispose still matches, because delegates compare by method and
    /// target.
    /// </summary>
    private static void Finished() => GameEvent.RestartLevel(false);

    private void Close()
    {
        menuHandler.Engine.Log.Info("RewVideoClose");
        menuHandler.ChangeState(MenuStates.GameOver, false);
    }

    public override void Stop()
    {
        Dispose();
        Scene.panelReviveVideo.SetActive(false);
        Scene.backGroundFade.SetActive(false);
    }

    public override void Dispose()
    {
        MenuEvent.OnBtnRewVideoOK -= Ok;
        MenuEvent.OnBtnRewVideoClose -= Close;
        AdsCtrl.OnRewVideoFinished -= Finished;
    }
}
