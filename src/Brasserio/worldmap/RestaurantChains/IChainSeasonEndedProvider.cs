using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>Inside a chain stage, the end of its season, told each time the ended state or the next season's start comes.</summary>
public interface IChainSeasonEndedProvider
{
    Observable<Unit> OnSeasonEnded { get; }
}
