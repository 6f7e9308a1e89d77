/*
 * Registers the income boost feature: the combined model, the item factory, the slider texts, and
 * a factory that makes a progression controller for a given shop view.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.PermanentIncomeBoost.Installation;

public sealed class PermanentIncomeBoostInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<PermanentIncomeBoostModel>().AsImplementedInterfaces();
        bind.Single<IncomeBoostGameItemModel.Factory>();
        bind.Factory<IShopProgressionView, IncomeBoostShopProgressionController, IncomeBoostShopProgressionController>();
        bind.Single<IncomeBoostTexts>().As<IIncomeBoostTexts>();
    }
}
