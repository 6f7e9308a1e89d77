using Brasserio.Packages.Injection;

namespace Brasserio.Features.Transactions.Installation;

/// <summary>The economy's transaction payloads and the gems' analytics of the game scope.</summary>
public sealed class TransactionsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<EconomyTransactionPayloadFactory>().AsImplementedInterfaces();
        bind.Single<GemAnalyticsModel>().AsImplementedInterfaces();
    }
}
