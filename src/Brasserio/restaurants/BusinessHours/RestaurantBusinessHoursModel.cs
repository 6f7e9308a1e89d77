using Brasserio.Features.AreaStaff;
using Brasserio.Features.GameTime;
using Brasserio.Features.Restaurants.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Features.BusinessHours;

/// <summary>
/// The restaurant's opening hours, its entrance (shut strictly between its closing and opening minutes) and the
/// window in which it takes guests: open, with the host at work. A restaurant without hosts takes guests whenever it is open.
/// </summary>
public sealed class RestaurantBusinessHoursModel : AbstractBusinessHoursModel, IRestaurantBusinessHoursProvider
{
    private readonly ReactiveProperty<bool> _isEntranceOpen;

    public RestaurantBusinessHoursModel(IGameTimeProvider gameTime, IRestaurantData data, IAreaStaffCollectionProvider staff)
        : base(gameTime, new ReadOnlyRange<int>(data.OpenAtMinute, data.CloseAtMinute))
    {
        var host = staff.OrderedModifiers.FirstOrDefault(m => m.StaffType == StaffType.Host);
        CanReceiveGuestsMinutes = host is null
            ? OpeningMinutes
            : new ReadOnlyRange<int>((int)Math.Max(host.ShiftRangeMinutes.From, data.OpenAtMinute), (int)Math.Min(host.ShiftRangeMinutes.To, data.CloseAtMinute));
        _isEntranceOpen = new ReactiveProperty<bool>(true).AddTo(Disposer);
        gameTime.GameTime.Subscribe((this, data), static (time, state) =>
            {
                var minutes = time.TotalMinutes;
                double closes = state.data.EntranceClosesAtMinutes, opens = state.data.EntranceOpensAtMinutes;
                // A door shut in the evening and opened in the morning is shut across midnight, not never.
                var shut = closes <= opens ? closes < minutes && minutes < opens : minutes > closes || minutes < opens;
                state.Item1._isEntranceOpen.Value = !shut;
            })
            .AddTo(Disposer);
        var hostWorking = host?.IsWorking ?? Observable.Return(true);
        CanReceiveGuests = IsOpen.CombineLatest(hostWorking, static (open, working) => open && working).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ReadOnlyRange<int> CanReceiveGuestsMinutes { get; }
    public ReadOnlyReactiveProperty<bool> IsEntranceOpen => _isEntranceOpen;
    public ReadOnlyReactiveProperty<bool> CanReceiveGuests { get; }
}
