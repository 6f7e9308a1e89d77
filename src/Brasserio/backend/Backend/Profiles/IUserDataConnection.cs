/*
 * Writes key-to-text user data; the permission is required here, though UpdateUserDataRequest
 * allows null.
 */
using Brasserio.Contracts.Player;
using R3;

namespace Brasserio.Services.Backend.Profiles;

public interface IUserDataConnection
{
    Observable<Unit> UpdateUserData(Dictionary<string, string> data, UserDataPermission permission);
}
