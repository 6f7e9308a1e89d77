namespace Brasserio.Features.TrackingAuthorization;

/// <summary>Whether the player lets the game track them for personalised adverts.</summary>
public enum AppTrackingAuthorizationStatus
{
    Error = -1,
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
    NotIos14 = 4,
}
