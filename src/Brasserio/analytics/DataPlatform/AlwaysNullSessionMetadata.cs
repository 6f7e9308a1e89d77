namespace Brasserio.Features.DataPlatform;

/// <summary>The session provider while the game registers none.</summary>
public sealed class AlwaysNullSessionMetadata : ISessionMetadata
{
    public DateTime? CurrentSessionStartClientTimeUtc => null;
}
