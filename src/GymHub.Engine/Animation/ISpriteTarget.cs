namespace GymHub.Engine.Animation;

/// <summary>A component showing one picture that a clip may swap (flip-books, pose swaps).</summary>
public interface ISpriteTarget
{
    object? Sprite { get; set; }
}
