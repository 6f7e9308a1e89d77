/*
 * Exposes a savegame's id and version without its data type.
 */
namespace Brasserio.Features.SavegameSystem;

public interface ISavegame
{
    string Id { get; }
    int Version { get; }
}
