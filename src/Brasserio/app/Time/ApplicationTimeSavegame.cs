/*
 * Holds the time of the last save, which ApplicationTimePersistence overwrites before each save.
 */
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Services.Time;

public sealed class ApplicationTimeSavegame
{
    public SerializableTimestamp LastSavedTimeStamp = new();
}
