using GymHub.Engine.Rendering;

namespace GymHub.Game.Cooking;

/// <summary>
/// One entry of an item list: its picture in the list, its picture while carried and once placed (a different
/// sprite object, since lists find entries by the sprite an item shows), and how large it sits on its target.
/// </summary>
public sealed record Peace(Sprite icon, Sprite used, float scale = 1f);
