/*
 * Fixes the season week from Monday 00:00:00 to Sunday 23:59:59, since 86,399 seconds is one short
 * of a day.
 */
using Brasserio.Services.StaticData;

namespace Brasserio.Features.RestaurantChains.Data;

public sealed class ChainSeasonsImporter : AbstractImporter, IChainSeasonsData
{
    public DayOfWeek StartAtDayOfWeek => DayOfWeek.Monday;
    public TimeSpan StartAtTime => TimeSpan.Zero;
    public DayOfWeek EndAtDayOfWeek => DayOfWeek.Sunday;
    public TimeSpan EndAtTime => TimeSpan.FromSeconds(86_399);
}
