namespace GymHub.Engine.Animation;

/// <summary>A message sent to the animated object when playback passes <see cref="Time"/> (seconds into the clip).</summary>
public sealed record AnimationEvent(float Time, string Method, object? Argument = null);
