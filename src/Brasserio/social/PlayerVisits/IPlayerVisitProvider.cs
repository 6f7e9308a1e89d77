using R3;

namespace Brasserio.Features.PlayerVisits;

/// <summary>A visited player and how the player rated them.</summary>
public interface IPlayerVisitProvider
{
    string PlayerId { get; }
    ReadOnlyReactiveProperty<PlayerRatingType> Rating { get; }
}
