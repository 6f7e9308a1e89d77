using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.SavegameSystem;

public sealed class MetaDataPersistence(MetaDataSavegame savegame) : RecordPersistence<MetaDataSavegame, MetaDataPersistence>(savegame), IMetaDataPersistence;
