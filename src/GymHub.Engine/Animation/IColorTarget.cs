namespace GymHub.Engine.Animation;

/// <summary>A component with a tint that clips and opacity tweens may drive (renderers, interface graphics).</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}
