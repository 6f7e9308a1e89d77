using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Customization.Persistence;

public sealed class NameCustomizationPersistence(NameCustomizationSavegame savegame) : RecordPersistence<NameCustomizationSavegame, NameCustomizationPersistence>(savegame), INameCustomizationPersistence;
