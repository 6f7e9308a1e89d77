using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.AreaStaff.Views;

public interface IStaffFiredNotificationProvider
{
    /// <summary>The firings of one second, in arrival order; a second without any gives nothing.</summary>
    Observable<IReadOnlyList<(AreaType AreaType, int Count)>> OnShowFiredNotification { get; }
}
