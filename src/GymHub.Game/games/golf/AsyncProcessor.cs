using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>The scene component that hosts the golf game's waiting routines; hiding it stops them.</summary>
public sealed class AsyncProcessor : Component;
