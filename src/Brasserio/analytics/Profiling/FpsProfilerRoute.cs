using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.Profiling;

public static class FpsProfilerRoute
{
    // Only development builds have the line, and only they bind this route.
    public static void Bind(ScopeBuilder bind) =>
        bind.StartRoute("fps", "The developer's frame-rate line at the top, switched on (development builds).", _ => FpsProfilerView.IsEnabled = true);
}
