namespace GymHub.Game.Golf;

/// <summary>
/// One golf menu screen, made fresh on every change. What its enter subscribes to, its leave and its teardown both
/// remove, so no handler outlives the screen, even when the scene ends while it is current.
/// </summary>
public abstract class MenuState(MenuHandler menuHandler)
{
    public readonly MenuHandler menuHandler = menuHandler;

    protected MenuScene Scene => menuHandler.sceneSettings;

    /// <summary>A hook nothing calls.</summary>
    public virtual void StartWithCoroutine() { }

    public abstract void Start();

    public virtual void Update() { }

    public virtual void Stop() { }

    public virtual void Dispose() { }

    /// <summary>The close button of the in-game screens: the game ends here, the ball falls silent.</summary>
    protected void GiveUp(Ball ball)
    {
        menuHandler.PlayClick();
        ball.AuSource.Volume = 0;
        GameEvent.GameOverFromClose();
    }
}
