using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.OfferCheats.Installation;

/// <summary>The debug options panel's pages of this folder (TieredOffers, RecurringOffers), in a development build only.</summary>
public sealed class OfferCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<TieredOffersCheatContainer>(debug);
        bind.Cheat<RecurringOffersCheatContainer>(debug);
    }
}
