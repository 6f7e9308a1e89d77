using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Stars.Persistence;

public interface IStarsPersistence : IRecordPersistence<StarsSavegame>;
