using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>The little looping animations that sit on child objects named for them ("ScaleAnimation").</summary>
internal static class ChildAnimation
{
    /// <summary>Plays the first child animation whose name contains the word; one already playing runs on.</summary>
    public static void Play(SceneObject parent, string word)
    {
        if (Find(parent.Transform, word) is { } player && !player.IsPlaying()) player.Play(player.Name);
    }

    /// <summary>Stops that animation and folds its picture away to nothing, where it rests until played.</summary>
    public static void Stop(SceneObject parent, string word)
    {
        if (Find(parent.Transform, word) is not { } player || !player.IsPlaying()) return;
        player.Stop();
        player.Transform.LocalScale = new Vector3(0, 0, 1);
    }

    // Walks the children by hand: the clock asks every frame of its last ten seconds.
    private static ClipPlayer? Find(Transform t, string word)
    {
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.Object.Name.Contains(word, StringComparison.Ordinal) && child.Object.Get<ClipPlayer>() is { } p) return p;
            if (Find(child, word) is { } deeper) return deeper;
        }
        return null;
    }
}
