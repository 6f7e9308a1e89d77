using Brasserio.Features.Cheats;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.EventCheats.Installation;

/// <summary>The debug options panel's pages of this folder (EventRestaurants, EventSeasons, EventFestivals), in a development build only.</summary>
public sealed class EventCheatsInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Cheat<EventRestaurantsCheatContainer>(debug);
        bind.Cheat<EventSeasonsCheatContainer>(debug);
        bind.Cheat<EventFestivalsCheatContainer>(debug);
        if (debug.IsDevelopmentBuild) LiveEventRoutes.Bind(bind);
    }
}
