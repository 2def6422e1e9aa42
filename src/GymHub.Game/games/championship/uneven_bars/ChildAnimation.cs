using GymHub.Engine;
using GymHub.Engine.Animation;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>The little looping animations that sit on child objects named for them ("ScaleAnimation").</summary>
internal static class ChildAnimation
{
    /// <summary>Plays the first child animation whose name contains the word; one already playing runs on.</summary>
    public static void Play(SceneObject parent, string word)
    {
        foreach (var player in parent.GetAllInChildren<ClipPlayer>())
        {
            if (!player.Name.Contains(word, StringComparison.Ordinal)) continue;
            if (!player.IsPlaying()) player.Play(player.Name);
            return;
        }
    }
}
