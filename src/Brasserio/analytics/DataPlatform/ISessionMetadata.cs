/*
 * Gives the current session's start in client UTC, or null.
 */
namespace Brasserio.Features.DataPlatform;

public interface ISessionMetadata : IMetadata
{
    DateTime? CurrentSessionStartClientTimeUtc { get; }
}
