namespace Brasserio.Features.TrackingAuthorization;

public static class AppTrackingAuthorizationStatusExtensions
{
    /// <summary>The status of that number, or <see cref="AppTrackingAuthorizationStatus.Error"/> for a number it does not define.</summary>
    public static AppTrackingAuthorizationStatus ToStatus(int value) =>
        Enum.IsDefined((AppTrackingAuthorizationStatus)value) ? (AppTrackingAuthorizationStatus)value : AppTrackingAuthorizationStatus.Error;
}
