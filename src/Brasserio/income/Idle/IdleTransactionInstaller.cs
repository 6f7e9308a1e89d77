using Brasserio.Features.Idle;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Idle.Installation;

/// <summary>The offline earnings: the idle factor, the boosts and the spending of an idle span, the collection and its trigger, and the popup.</summary>
public sealed class IdleTransactionInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<IdleCashConstraintsModel>().AsImplementedInterfaces();
        bind.Single<IdleBoostModel>().AsImplementedInterfaces();
        bind.Single<IdleSpendingModel>().AsImplementedInterfaces();
        bind.Single<IdleTransactionModel>().AsImplementedInterfaces();
        bind.Eager<IdleCashPopUpModel>().AsImplementedInterfaces();
        bind.InitializeOrder<IdleCashPopUpModel>(IdleCashPopUpModel.IdleCashInitializeOrder);
        bind.Single(c => new IdleCashPopupView(c.Resolve<PanelCanvas>(), c.Resolve<FrameProvider>())).AsImplementedInterfaces().AsSelf();
        bind.Transient<MultipliedIdleCashVideoRewardButtonController>();
        bind.Eager<IdleCashPopupController>();
    }
}
