using Autofac;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.PermanentIncomeBoost.Data;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.PermanentIncomeBoost.Installation;

public sealed class PermanentIncomeBoostInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Eager<PermanentIncomeBoostModel>().AsImplementedInterfaces();
        bind.Factory<GameItemSavegame, IIncomeBoostGameItemModifier, IncomeBoostGameItemModel>();
        bind.Factory<IShopProgressionView, IncomeBoostShopProgressionController, IncomeBoostShopProgressionController>();
        bind.Single<IncomeBoostTexts>().As<IIncomeBoostTexts>();

        // The shipped table until the static data layer binds its own.
        bind.Container.Register(_ => PermanentIncomeBoostImporter.LoadDefault()).As<IPermanentIncomeBoostData>()
            .SingleInstance().PreserveExistingDefaults();
    }
}
