/*
 * Registers the services that show gained currency as floating amounts. The template is settled at
 * construction, with a default when none is passed, and is instantiated later, when the container
 * is asked for a floating item.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.CurrencyGain.Config;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.CurrencyGain.Installation;

/// <summary>The currency gain service and its floating amounts, made from the given template.</summary>
public sealed class CurrencyGainInstaller : IInstaller
{
    private readonly FloatingCashItemTemplate _floatingTextTemplate;

    public CurrencyGainInstaller(FloatingCashItemTemplate? floatingTextTemplate = null) =>
        _floatingTextTemplate = floatingTextTemplate ?? FloatingCashItemTemplate.Default;

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<CurrencyGainFeedbackView>();
        // Each resolve makes a new item on the one shared feedback view. ExternallyOwned means the
        // container does not dispose these items, so whoever resolves one must end its life.
        bind.Container.Register(c => _floatingTextTemplate.Instantiate(c.Resolve<CurrencyGainFeedbackView>(), c.Resolve<ICamera>()))
            .AsSelf().InstancePerDependency().ExternallyOwned();
        bind.Single<FloatingCurrencyItemModel.Factory>().AsImplementedInterfaces();
        bind.Single<FloatingCurrencyItemController.Factory>().AsImplementedInterfaces();
        bind.Single<CurrencyGainModel>().AsImplementedInterfaces();
        bind.Single<FloatingCurrencyPoolModel>().AsImplementedInterfaces();
    }
}
