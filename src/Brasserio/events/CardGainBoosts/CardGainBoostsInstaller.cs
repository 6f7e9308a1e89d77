using Brasserio.Packages.Injection;

namespace Brasserio.Features.CardGainBoosts.Installation;

/// <summary>The card gain boosts of the game scope: their game items' models, which the game items' collection makes.</summary>
public sealed class CardGainBoostsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<CardGainBoostGameItemModel.Factory>();
    }
}
