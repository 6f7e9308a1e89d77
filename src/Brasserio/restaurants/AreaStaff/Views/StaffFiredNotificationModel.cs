/*
 * Collects firings from the wages provider over fixed time windows and republishes each non-empty
 * window as one list. Initialize starts the collecting; the subject exists from construction, so
 * listeners may subscribe before that.
 */
using Brasserio.Features.Rooms;
using Brasserio.Features.StaffWages;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.AreaStaff.Views;

/// <summary>Gathers the payroll's firings into one notice a second, so the areas fired at one shift end show together.</summary>
public sealed class StaffFiredNotificationModel : AbstractDisposableFeature, IInitializable, IStaffFiredNotificationProvider
{
    public static readonly TimeSpan Window = TimeSpan.FromSeconds(1);

    private readonly IStaffWagesProvider _staffWagesProvider;
    private readonly TimeProvider _clock;
    /// <summary>
    /// A plain subject replays nothing, so a listener that subscribes late misses earlier notices.
    /// </summary>
    private readonly Subject<IReadOnlyList<(AreaType AreaType, int Count)>> _onShowFiredNotification;

    public StaffFiredNotificationModel(IStaffWagesProvider staffWagesProvider, TimeProvider clock)
    {
        _staffWagesProvider = staffWagesProvider;
        _clock = clock;
        _onShowFiredNotification = new Subject<IReadOnlyList<(AreaType, int)>>().AddTo(Disposer);
    }

    public Observable<IReadOnlyList<(AreaType AreaType, int Count)>> OnShowFiredNotification => _onShowFiredNotification;

    public void Initialize()
    {
        // Two firings within one window give one list of two entries, even for the same area, as
        // counts are not summed. Chunk can yield empty windows, which Where drops.
        _staffWagesProvider.FiredStaffByArea
            .Chunk(Window, _clock)
            .Where(window => window.Length > 0)
            .Subscribe(window => _onShowFiredNotification.OnNext(window))
            .AddTo(Disposer);
    }
}
