using Brasserio.Engine.Logging;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.DebugPanel;

/// <summary>The debug options panel as the HUD's Debug button opens it, and with a category asked for, only that one unfolded.</summary>
public static class DebugOptionsPanelRoute
{
    public static void Open(Scope game, StartRouteArguments arguments)
    {
        game.Resolve<IOpenPanelService>().OpenPanel<DebugOptionsPanelView>();
        if (arguments.Category is { } category && !game.Resolve<DebugOptionsPanelController>().ShowOnly(category))
            game.Resolve<IEngineLog>().Warning($"--debug-category: the debug options panel has no category \"{category}\".");
    }
}
