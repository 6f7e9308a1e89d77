using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.FirstTimeProgression.Persistence;

public interface IFirstTimeProgressionPersistence : IRecordPersistence<FirstTimeProgressionSavegame>;
