using System.Reflection;

namespace GymHub;

/// <summary>The version set in the build properties, as players see it.</summary>
internal static class AppVersion
{
    public static string Text
    {
        get
        {
            var info = typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
            // The build appends "+<commit>"; players only need the number.
            var plus = info.IndexOf('+');
            return plus < 0 ? info : info[..plus];
        }
    }
}
