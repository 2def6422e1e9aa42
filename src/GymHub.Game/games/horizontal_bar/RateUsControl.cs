/*
 * Keeps a count of scene openings in the store and handles the two answers to the rating prompt.
 * Agreeing sets the rated key, after which OnCreate returns early and the count stands still.
 */
using GymHub.Engine;
using GymHub.Engine.Platform;
using GymHub.Game.Toolkit;

namespace GymHub.Game.HorizontalBar;

/// <summary>Counts the scene's openings (1 to 4, then back to 0) until the player agrees to rate the game.</summary>
public sealed class RateUsControl : Component
{
    public const string RatedKey = "rated";
    public const string OpenedKey = "opened";
    public const string StorePage = "https://gymhub.example/store";

    public int amountOpened;
    public GenericWindow? NotNow;

    protected override void OnCreate()
    {
        if (Store.GetInt(RatedKey) != 0) return;
        amountOpened = Store.GetInt(OpenedKey) + 1;
        Store.SetInt(OpenedKey, amountOpened);
        // Stored counts run 1, 2, 3, 4, 0, 1: the fifth opening writes 5 first and then wraps to
        // 0.
        if (amountOpened <= 4) return;
        amountOpened = 0;
        Store.SetInt(OpenedKey, 0);
    }

    public void sure()
    {
        NotNow?.render(false);
        Store.SetInt(RatedKey, 1);
        LinkOpener.Of(Engine).Open(StorePage);
    }

    public void notNow() => NotNow?.render(false);
}
