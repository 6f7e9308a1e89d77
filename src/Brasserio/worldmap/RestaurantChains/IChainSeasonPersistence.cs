using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RestaurantChains.Persistence;

/// <summary>One weekly chain season; as a duration its window is a copy, never written back.</summary>
public interface IChainSeasonPersistence : IRecordPersistence<ChainSeasonSavegame>, IDurationPersistence
{
    int Id { get; }
    DateTime StartAtUtc { get; }
    DateTime EndAtUtc { get; }
}
