/*
 * Lets debug code overwrite the session count, which SessionService copies into the savegame.
 */
namespace Brasserio.Services.Time;

public interface IDebugSessionService
{
    void SetSessionCount(int count);
}
