/*
 * Binds the privacy service and what its constructor takes: config, storage, event factory and
 * analytics bus. Three of these go through protected virtual methods, so a subclass can swap one
 * and leave the rest.
 */
using Brasserio.Features.DataPrivacy;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.DataPrivacy;

/// <summary>The player's privacy choices, for the whole process; installed after the analytics pipeline it publishes to.</summary>
public class DataPrivacyInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<DataPrivacyService>().AsSelf().AsImplementedInterfaces();
        bind.Single<DataPrivacyEventFactory>().As<IDataPrivacyEventFactory>();
        BindConfig(bind);
        BindStorage(bind);
        BindAnalytics(bind);
    }

    protected virtual void BindConfig(ScopeBuilder bind) => bind.Single<DataPrivacyConfig>().As<IDataPrivacyConfig>();

    /// <summary>
    /// An override must still bind IDataPrivacyStorage, because DataPrivacyService reads and writes
    /// every choice through it.
    /// </summary>
    protected virtual void BindStorage(ScopeBuilder bind) => bind.Single<DataPrivacyStorage>().As<IDataPrivacyStorage>();

    protected virtual void BindAnalytics(ScopeBuilder bind) => bind.Single<DefaultDataPrivacyAnalyticsEventBus>().As<IDataPrivacyAnalyticsEventBus>();
}
