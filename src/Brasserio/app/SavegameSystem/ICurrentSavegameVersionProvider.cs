/*
 * Provides the current savegame version without tying callers to the constant.
 */
namespace Brasserio.Features.SavegameSystem;

public interface ICurrentSavegameVersionProvider
{
    int Version { get; }
}
