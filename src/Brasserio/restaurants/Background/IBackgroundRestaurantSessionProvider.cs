using Brasserio.Features.Sessions;

namespace Brasserio.Features.Background;

public interface IBackgroundRestaurantSessionProvider : IOfflineTimeProvider
{
    /// <summary>When the restaurant's last session ended.</summary>
    DateTime EndedAtUtc { get; }
}
