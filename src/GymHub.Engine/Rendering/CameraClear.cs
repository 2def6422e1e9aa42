namespace GymHub.Engine.Rendering;

/// <summary>What a camera paints under its picture.</summary>
public enum CameraClear
{
    /// <summary>Its background colour over its whole viewport.</summary>
    Color,

    /// <summary>Nothing: it draws over what cameras of lower depth drew.</summary>
    Nothing,
}
