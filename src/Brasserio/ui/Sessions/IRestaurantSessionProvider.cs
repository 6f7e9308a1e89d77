/*
 * Exposes the session's start and end stamps read-only, beside the offline seconds.
 */
using R3;

namespace Brasserio.Features.Sessions;

public interface IRestaurantSessionProvider : IOfflineTimeProvider
{
    ReadOnlyReactiveProperty<DateTime> StartedAtUtc { get; }
    ReadOnlyReactiveProperty<DateTime> EndedAtUtc { get; }
}
