namespace Brasserio.Services.Backend.Profiles;

/// <summary>
/// The statistic that tells other players an avatar changed. Whole seconds since 1970 fit the statistic's 32 bits,
/// never negative and later for a later upload (until 2038), where a cut tick count goes negative or back.
/// </summary>
public static class AvatarStamp
{
    public static int Of(DateTimeOffset utc) => (int)Math.Clamp(utc.ToUnixTimeSeconds(), 0, int.MaxValue);
}
