using Brasserio.Packages.Injection;

namespace Brasserio.Features.RewardTooltips.Installation;

/// <summary>The tool tips that explain a reward item, with their texts.</summary>
public sealed class RewardTooltipsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<RewardItemToolTipModel.Factory>();
        bind.Single<RewardItemToolTipController.Factory>();
        bind.Single<RewardItemToolTipFactory>().AsImplementedInterfaces();
        bind.Single<RewardItemToolTipTexts>().AsImplementedInterfaces();
    }
}
