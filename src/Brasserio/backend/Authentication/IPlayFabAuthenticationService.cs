namespace Brasserio.Services.Authentication;

/// <summary>The PlayFab login, under the name its consumers ask for.</summary>
public interface IPlayFabAuthenticationService : IAuthenticationService
{
}
