/*
 * Makes the time record of a savegame; ApplicationTimeSavegameFactory stamps it with the current
 * time.
 */
namespace Brasserio.Services.Time;

public interface IApplicationTimeSavegameFactory
{
    ApplicationTimeSavegame CreateSavegame();
}
