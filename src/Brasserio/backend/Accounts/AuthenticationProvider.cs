namespace Brasserio.Services.Halvard;

/// <summary>The platform accounts the account service links; sent by name.</summary>
public enum AuthenticationProvider
{
#pragma warning disable IDE1006 // The service knows them by these names.
    google = 0,
    testing = 1,
    gameCenter = 2,
    appleTeams = 3,
#pragma warning restore IDE1006
}
