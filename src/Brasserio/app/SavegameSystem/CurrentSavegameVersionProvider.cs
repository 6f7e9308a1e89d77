/*
 * Supplies savegame version 84, both as a constant and through ICurrentSavegameVersionProvider.
 */
namespace Brasserio.Features.SavegameSystem;

public sealed class CurrentSavegameVersionProvider : ICurrentSavegameVersionProvider
{
    public const int CurrentVersion = 84;

    public int Version => CurrentVersion;
}
