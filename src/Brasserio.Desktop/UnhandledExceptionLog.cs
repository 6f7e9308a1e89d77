using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Desktop;

/// <summary>
/// What a subscriber let through (a button's handler, a frame's update, a tween's callback) is logged as an error, so
/// it reaches the crash reports, and the game plays on. One game per process: the handler is process-wide.
/// </summary>
public static class UnhandledExceptionLog
{
    public const string Message = "Unhandled exception";

    public static void RouteTo(GameApplication game)
    {
        var logger = game.ProjectScope.Resolve<ILogger>();
        ObservableSystem.RegisterUnhandledExceptionHandler(exception => logger.Error(Message, exception));
    }
}
