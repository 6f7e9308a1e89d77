using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>
/// Mends a layout that builds of this game wrote under the current version number, so no migration can tell it apart;
/// runs on every load after the migrations and must leave a sound "Data" node untouched.
/// </summary>
public interface ISavegameRepair
{
    void Repair(JsonMigrationObject savegameData);
}
