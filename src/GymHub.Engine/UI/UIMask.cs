namespace GymHub.Engine.UI;

/// <summary>Clips the element's children to its screen rectangle, for drawing and for pointers (a scroll view's window).</summary>
public sealed class UIMask : Component;
