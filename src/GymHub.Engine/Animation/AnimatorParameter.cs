namespace GymHub.Engine.Animation;

/// <summary>A parameter of an <see cref="AnimatorController"/> and the value each animator starts with.</summary>
public sealed record AnimatorParameter(string Name, ParameterType Type, float DefaultValue);
