namespace GymHub.Game.Golf;

/// <summary>The stars a finished course earns: none for a loss; for a win, more the fewer lives it cost.</summary>
public static class StageStars
{
    public static int For(bool won, int livesKept) => !won ? 0
        : livesKept >= GameController.StartLives - 1 ? 3
        : livesKept >= 2 ? 2
        : 1;
}
