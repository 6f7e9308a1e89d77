using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.SavegameSystem;

public interface IMetaDataPersistence : IRecordPersistence<MetaDataSavegame>;
