/*
 * Registers the factories that build duration models over a persistence, in-memory persistences
 * from a start and an end, and weekly schedules from their data.
 */
using Brasserio.Features.Durations.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Durations.Installation;

public sealed class DurationInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Factory<IDurationPersistence, IDurationModifier, DurationModel>();
        bind.Single<IFactory<DateTime, DateTime, IDurationPersistence>, InMemoryDurationPersistence.Factory>();
        bind.Factory<IWeeklyScheduleData, IScheduleProvider, WeeklyScheduleModel>();
    }
}
