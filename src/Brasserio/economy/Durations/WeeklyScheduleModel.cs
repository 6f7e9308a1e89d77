/*
 * Works out which weekly window is running or comes next, and how many seconds are left in it. Two
 * timers on the injected clock drive it: UpdateWindow moves StartsAt and EndsAt every five
 * seconds, and UpdateRemaining compares the time with them every second. IsActive is derived from
 * the seconds left, so it changes only through UpdateRemaining. The timers and properties end with
 * Disposer.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Formatting;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.Durations;

/// <summary>A window that repeats every week, on the device's local time (the weekly shop offers use it).</summary>
public sealed class WeeklyScheduleModel : AbstractDisposableFeature, IScheduleProvider
{
    private static readonly TimeSpan WindowInterval = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan RemainingInterval = TimeSpan.FromSeconds(1);

    private readonly IWeeklyScheduleData _data;
    private readonly ITimeService _timeService;
    private readonly ReactiveProperty<double> _endsInSeconds = new(0);
    private readonly ReactiveProperty<DateTime> _startsAt = new(DateTime.MinValue);
    private readonly ReactiveProperty<DateTime> _endsAt = new(DateTime.MinValue);

    public WeeklyScheduleModel(IWeeklyScheduleData data, ITimeService timeService, TimeProvider clock)
    {
        _data = data;
        _timeService = timeService;
        _endsInSeconds.AddTo(Disposer);
        _startsAt.AddTo(Disposer);
        _endsAt.AddTo(Disposer);
        IsActive = _endsInSeconds.Select(s => s > 0).ToReadOnlyReactiveProperty(false).AddTo(Disposer);
        UpdateWindow();
        Observable.Interval(WindowInterval, clock).Subscribe(_ => UpdateWindow()).AddTo(Disposer);
        Observable.Interval(RemainingInterval, clock).Subscribe(_ => UpdateRemaining()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsActive { get; }
    public ReadOnlyReactiveProperty<double> EndsInSeconds => _endsInSeconds;
    public ReadOnlyReactiveProperty<DateTime> StartsAt => _startsAt;
    public ReadOnlyReactiveProperty<DateTime> EndsAt => _endsAt;

    private void UpdateWindow()
    {
        var now = _timeService.ClientNow;
        var nextStart = Next(now, _data.StartAtDayOfWeek, _data.StartAtTime);
        // The length is measured on the coming window and then taken back from the chosen end,
        // which gives the start even when it already lies in the past. With a start on Friday
        // 18:00 and an end on Monday 06:00 the length is 60 hours; on Saturday the end is the
        // coming Monday 06:00, and the start is Friday 18:00.
        var length = (Next(nextStart, _data.EndAtDayOfWeek, _data.EndAtTime) - nextStart).Duration();
        // On the end's weekday, before the end time, the window that is running ends today.
        var end = now.DayOfWeek == _data.EndAtDayOfWeek && now.TimeOfDay < _data.EndAtTime
            ? DateTime.SpecifyKind(now.Date + _data.EndAtTime, DateTimeKind.Unspecified)
            : Next(now, _data.EndAtDayOfWeek, _data.EndAtTime);
        // The end is published before the start, so a subscriber to EndsAt that reads StartsAt at
        // once still sees the previous start.
        _endsAt.Value = end;
        _startsAt.Value = end - length;
    }

    private void UpdateRemaining()
    {
        var now = _timeService.ClientNow;
        var outside = now < _startsAt.Value || now > _endsAt.Value;
        _endsInSeconds.Value = outside ? 0 : (_endsAt.Value - now).TotalSeconds;
    }

    private static DateTime Next(DateTime from, DayOfWeek day, TimeSpan time) =>
        TimeUtils.GetNextDayOfWeekDateTime(from, day, time.TotalSeconds);
}
