using GymHub.Engine;

namespace GymHub;

/// <summary>Plays the game until the window closes or the game quits.</summary>
internal static class RunLoop
{
    public static int Run()
    {
        using var session = new GameSession(DataPaths.Default());
        session.Engine.Boot();
        while (!session.ShouldStop) session.RunFrame();
        return 0;
    }
}
