using GymHub.Engine;
using GymHub.Game.Kit;

namespace GymHub.Game.HorizontalBar;

/// <summary>The scene's players and the photo shoot's two sounds.</summary>
public sealed record HorizontalAudio(PlaySFX Effects, PlayMusic Music, AudioClip Zoom, AudioClip Shutter);
