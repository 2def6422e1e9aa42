using GymHub.Engine;

namespace GymHub.Game.Championship.Shell;

/// <summary>Says how to begin until the routine starts, unless the tutorial is there to say it.</summary>
public sealed class StartHint : Component
{
    public SceneObject? card;

    protected override void OnFrame()
    {
        var show = GameManager.CurrentGameState == GameState.Starting && RoutineTutorial.Current is not { Active: true };
        if (card != null && card.ActiveSelf != show) card.SetActive(show);
    }
}
