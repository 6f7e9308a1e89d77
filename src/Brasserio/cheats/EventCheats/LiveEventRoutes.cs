using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventCheats;

/// <summary>The live events' development routes: each plants its event as the cheat panel does.</summary>
public static class LiveEventRoutes
{
    public static void Bind(ScopeBuilder bind)
    {
        EventRestaurantRoutes.Bind(bind);
        EventFestivalRoutes.Bind(bind);
        EventSeasonRoutes.Bind(bind);
    }
}
