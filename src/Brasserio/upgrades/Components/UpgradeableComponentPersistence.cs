using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Components.Persistence;

public sealed class UpgradeableComponentPersistence(UpgradeableComponentSavegame savegame) : RecordPersistence<UpgradeableComponentSavegame, UpgradeableComponentPersistence>(savegame), IUpgradeableComponentPersistence;
