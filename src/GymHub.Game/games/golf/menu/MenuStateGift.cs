/*
 * Plays the gift from tap to payout. Start records the resting scales and subscribes; Open then
 * starts the wobble tween and the Reveal routine side by side, and Reveal ends by switching to
 * EarnCoins with a random amount. Nothing but matching durations ties the tween to the routine.
 * Stop unsubscribes through Dispose and restores the scales Start recorded.
 */
using System.Collections;
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Tweens;

namespace GymHub.Game.Golf;

/// <summary>The gift box: a tap makes it wobble open, a ring of light shows, and the medals inside are counted.</summary>
public sealed class MenuStateGift(MenuHandler h, MenuSettings.Gift settings, AudioPlayer auPlayer) : MenuState(h)
{
    public readonly MenuSettings.Gift settings = settings;
    private Vector3 giftOrgScale;
    private Vector3 circleOrgScale;
    private bool isClickOnGift;

    public override void Start()
    {
        giftOrgScale = Scene.gift.Transform.LocalScale;
        circleOrgScale = Scene.circleGift.Transform.LocalScale;
        Scene.circleGift.SetActive(false);
        Scene.panelGift.SetActive(true);
        Scene.backGroundFade.SetActive(true);
        Scene.gift.SetActive(true);
        MenuEvent.OnGiftOpen += Open;
        MenuEvent.OnGetCoins += GetCoins;
    }

    private void Open()
    {
        // A second tap would start another tween and another Reveal, so another payout; the flag
        // holds until Stop clears it.
        if (isClickOnGift) return;
        isClickOnGift = true;
        var t = Scene.gift.Transform;
        var (sx, sy, sz) = (giftOrgScale.X, giftOrgScale.Y, giftOrgScale.Z);
        // Each target is a multiple of the resting scale, not of the step before, so the last one
        // ends at 2.2 times the original width. Four steps of 0.3 make 1.2 seconds.
        Motion.Sequence(menuHandler.Engine)
            .Append(Motion.Scale(t, new Vector3(sx / 1.6f, sy / 1.2f, sz), 0.3f))
            .Append(Motion.Scale(t, new Vector3(sx * 1.6f, sy * 1.5f, sz), 0.3f))
            .Append(Motion.Scale(t, new Vector3(sx / 1.5f, sy / 1.7f, sz), 0.3f))
            .Append(Motion.Scale(t, new Vector3(sx * 2.2f, sy * 2.4f, sz), 0.3f));
        menuHandler.Async.StartRoutine(Reveal());
    }

    // Deliberately not stopped when the screen is left early: the medals still arrive.
    private IEnumerator Reveal()
    {
        // The ring shows 0.1 seconds before the wobble ends at 1.2, when the sound plays; change
        // these waits along with the tween steps.
        yield return Wait.Seconds(1.1f);
        Scene.circleGift.SetActive(true);
        yield return Wait.Seconds(0.1f);
        auPlayer.Play(Scene.menuAudioSrc, settings.coinsGet);
        yield return Wait.Seconds(0.4f);
        menuHandler.ChangeState(MenuStates.EarnCoins, Tools.RandomInt(menuHandler.Engine.Random, settings.minCoins, settings.maxCoins));
    }

    private void GetCoins()
    {
        menuHandler.Engine.Log.Info("GetCoins");
        menuHandler.ChangeState(MenuStates.GameOver, false);
    }

    public override void Stop()
    {
        Dispose();
        Scene.panelGift.SetActive(false);
        Scene.gift.Transform.LocalScale = giftOrgScale;
        Scene.circleGift.Transform.LocalScale = circleOrgScale;
        isClickOnGift = false;
    }

    public override void Dispose()
    {
        MenuEvent.OnGiftOpen -= Open;
        MenuEvent.OnGetCoins -= GetCoins;
    }
}
