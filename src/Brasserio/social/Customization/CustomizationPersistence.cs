using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Customization.Persistence;

public sealed class CustomizationPersistence(CustomizationSavegame savegame) : RecordPersistence<CustomizationSavegame, CustomizationPersistence>(savegame), ICustomizationPersistence;
