using GymHub.Engine.Rendering;

namespace GymHub.Game.Dressing;

/// <summary>The characters a game offers: their previews and the one chosen for this visit.</summary>
public interface ICharacterRoster
{
    IReadOnlyList<Sprite> Previews { get; }
    int CurrentCharacter { get; set; }
}
