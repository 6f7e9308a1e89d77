/*
 * Registers the festival's demo panel, its controller and the start route that shows them. The
 * route opens the panel first and only then passes a requested scene time on to the controller.
 */
using Brasserio.Services.StartRoutes;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.EventFestivals.Views.Demo;

/// <summary>The festival's development scene, a developer's page of a debug build that only <c>--open festival-boxes</c> opens.</summary>
public sealed class EventFestivalBoxesDemoInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // Returning before the first binding keeps panel, controller and route out together.
        if (!debug.IsDebug) return;
        bind.Single<EventFestivalBoxesDemoPanelView>().AsImplementedInterfaces().AsSelf();
        bind.Eager<EventFestivalBoxesDemoController>().AsSelf();
        bind.StartRoute("festival-boxes", "The festival's development scene: boxes, prize row, grand prize and level markers in a loop; --scene-time S holds it at S (development builds).", (game, arguments) =>
        {
            game.Resolve<IOpenPanelService>().OpenPanel<EventFestivalBoxesDemoPanelView>();
            // No time leaves the scene running; zero is not null, so it holds too.
            if (arguments.SceneTime is { } moment) game.Resolve<EventFestivalBoxesDemoController>().HoldAt(moment);
        });
    }
}
