/*
 * Derives two reactive flags from the game clock by comparing its total minutes with the first
 * opening-hours row.
 */
using Brasserio.Features.GameTime;
using Brasserio.Packages.Disposers;
using Brasserio.Services.StaticData.Tables;
using R3;

namespace Brasserio.Features.Restaurants;

/// <summary>Until the restaurants' own business hours land: open and taking guests by the opening-hours table.</summary>
public sealed class StandInBusinessHoursModel : AbstractDisposableFeature, IRestaurantBusinessHoursProvider
{
    public StandInBusinessHoursModel(IGameTimeProvider gameTime, OpeningHoursEntity hours)
    {
        var row = hours.Params[0];
        // The start counts and the end does not: with hours of 600 to 1320, minute 600 is open and
        // minute 1320 is closed.
        IsOpen = gameTime.TotalMinutes.Select(m => m >= row.OpenAtMinute && m < row.CloseAtMinute).ToReadOnlyReactiveProperty().AddTo(Disposer);
        // Uses the entrance's own minutes, so guests can be refused while IsOpen is still true.
        CanReceiveGuests = gameTime.TotalMinutes.Select(m => m >= row.EntranceOpensAtMinutes && m < row.EntranceClosesAtMinutes)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsOpen { get; }
    public ReadOnlyReactiveProperty<bool> CanReceiveGuests { get; }
}
