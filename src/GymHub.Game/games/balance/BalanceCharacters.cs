using GymHub.Engine.Rendering;
using GymHub.Game.Art;
using GymHub.Game.Dressing;

namespace GymHub.Game.Balance;

/// <summary>The gymnasts the balance chooser shows, one per outfit; the one looked at is kept for this visit only.</summary>
public sealed class BalanceCharacters : ICharacterRoster
{
    private static readonly Lazy<IReadOnlyList<Sprite>> Pictures = new(() =>
        Outfit.All.Select((o, i) => WardrobeArt.Figure("Balance Gymnast " + i, o.Skin, o.Leotard, o.Trim, o.Hair)).ToArray());

    public IReadOnlyList<Sprite> Previews => Pictures.Value;

    public int CurrentCharacter { get; set; }
}
