using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Objectives.Persistence;

public interface IObjectivePersistence : IRecordPersistence<ObjectiveSavegame>;
