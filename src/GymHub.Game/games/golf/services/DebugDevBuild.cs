using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>Log lines meant for developers: written only in debug builds.</summary>
public static class DebugDevBuild
{
    public static void Log(EngineLog log, string text)
    {
#if DEBUG
        log.Info(text);
#endif
    }
}
