/*
 * Gives tests a business-hours provider whose open, entrance and guest states all hand out one
 * reactive flag, so a write to it changes the three together while the minute figures and the
 * progress stay fixed.
 */
using Brasserio.Features.BusinessHours;
using Brasserio.Packages.ValueHelpers;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>Business hours the test opens and closes by hand; open and taking guests go together.</summary>
public sealed class TestRestaurantHours(bool open = true) : IRestaurantBusinessHoursProvider
{
    public ReactiveProperty<bool> Open { get; } = new(open);

    /// <summary>
    /// The figures fit OpeningMinutes: 1320 - 360 = 960 minutes open, and 1440 - 960 = 480 closed.
    /// </summary>
    public int CloseMinutes => 480;
    public int OpenMinutes => 960;
    public ReadOnlyRange<int> OpeningMinutes => new(360, 1320);
    public ReadOnlyReactiveProperty<float> Progress { get; } = new ReactiveProperty<float>(0);
    public ReadOnlyReactiveProperty<bool> IsOpen => Open;
    public ReadOnlyRange<int> CanReceiveGuestsMinutes => OpeningMinutes;
    public ReadOnlyReactiveProperty<bool> IsEntranceOpen => Open;
    public ReadOnlyReactiveProperty<bool> CanReceiveGuests => Open;
}
