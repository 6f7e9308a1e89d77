/*
 * Turns each row of the weekly schedule into a ScheduleItem when constructed and serves the items
 * by package id. A window is a start and an end, each a day of the week with a time.
 */
using Brasserio.Features.Durations;
using Brasserio.Features.IapPackages;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Offers.Data;

/// <summary>The weekly offers' windows, the same for every restaurant.</summary>
public sealed class WeeklyOffersScheduleImporter : IWeeklyOffersScheduleData
{
    private readonly Dictionary<IapId, ScheduleItem> _items = new(EnumEquality<IapId>.Instance);

    public WeeklyOffersScheduleImporter(WeeklyOffersScheduleEntity schedule)
    {
        foreach (var row in schedule.Params) _items.Add((IapId)row.IapId, new ScheduleItem(row));
    }

    public IapId[] IapIds => _items.Keys.ToArray();

    public bool IsWeeklyOffer(IapId id) => _items.ContainsKey(id);

    /// <summary>
    /// An id without a row throws KeyNotFoundException; IsWeeklyOffer tells beforehand.
    /// </summary>
    public IWeeklyScheduleData GetWeeklyScheduleData(IapId id) => _items[id];

    public sealed class ScheduleItem(WeeklyOffersScheduleEntity.Param row) : IWeeklyScheduleData
    {
        public IapId IapId { get; } = (IapId)row.IapId;
        /// <summary>
        /// The cast is unchecked, so the table has to number days as DayOfWeek does, from 0 for
        /// Sunday to 6 for Saturday.
        /// </summary>
        public DayOfWeek StartAtDayOfWeek { get; } = (DayOfWeek)row.StartAtDayOfWeek;
        /// <summary>
        /// A stored 36,000 becomes a time of 10:00:00.
        /// </summary>
        public TimeSpan StartAtTime { get; } = TimeSpan.FromSeconds(row.StartAtSeconds);
        public DayOfWeek EndAtDayOfWeek { get; } = (DayOfWeek)row.EndAtDayOfWeek;
        public TimeSpan EndAtTime { get; } = TimeSpan.FromSeconds(row.EndAtSeconds);
    }
}
