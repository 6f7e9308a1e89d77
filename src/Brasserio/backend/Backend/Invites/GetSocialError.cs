namespace Brasserio.Services.Backend.Invites;

/// <summary>A failed share as the invite SDK reports it.</summary>
public sealed record GetSocialError(int Code, string Message)
{
    /// <summary>The codes that mean there was no connection to share through.</summary>
    public const int NoConnectionFirst = 701;
    public const int NoConnectionLast = 703;

    public bool IsNoConnection => Code is >= NoConnectionFirst and <= NoConnectionLast;
}
