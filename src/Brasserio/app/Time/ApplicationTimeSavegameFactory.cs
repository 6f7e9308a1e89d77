/*
 * Creates the time record already stamped with the clock's current UTC time, which stands until
 * the first save overwrites it.
 */
namespace Brasserio.Services.Time;

public sealed class ApplicationTimeSavegameFactory(TimeProvider clock) : IApplicationTimeSavegameFactory
{
    public ApplicationTimeSavegame CreateSavegame()
    {
        var savegame = new ApplicationTimeSavegame();
        savegame.LastSavedTimeStamp.Time = clock.GetUtcNow().UtcDateTime;
        return savegame;
    }
}
