using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Objectives.Persistence;

/// <summary>A set of objective records, one persistence per record in stored order, made once.</summary>
public interface IObjectiveCollectionPersistence : IRecordPersistence<ObjectiveCollectionSavegame>
{
    IReadOnlyList<IObjectivePersistence> Objectives { get; }
}
