/*
 * Holds the offline time to be saved, in whole seconds.
 */
namespace Brasserio.Features.Idle.Persistence;

public sealed class IdleSavegame
{
    public long OfflineSeconds;
}
