using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RateUs.Persistence;

public interface IRateUsPersistence : IRecordPersistence<RateUsSavegame>;
