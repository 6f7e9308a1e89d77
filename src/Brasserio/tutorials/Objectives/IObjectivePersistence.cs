using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Objectives.Persistence;

/// <summary>One objective's record: both flags start from it and every value set is written straight back.</summary>
public interface IObjectivePersistence : IRecordPersistence<ObjectiveSavegame>
{
    int ObjectiveId { get; }
    ReactiveProperty<bool> IsCompleted { get; }
    ReactiveProperty<bool> IsClaimed { get; }
}
