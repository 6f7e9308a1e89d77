using Brasserio.Packages.Promises;
using Brasserio.Services.Backend.PlayFab;

namespace Brasserio.Services.Authentication;

/// <summary>The device's way of logging in to PlayFab; asks for the account to be made on the first login.</summary>
public interface IAuthenticationConnection
{
    IPromise<BackendAccount, PlayFabError> Authenticate();
}
