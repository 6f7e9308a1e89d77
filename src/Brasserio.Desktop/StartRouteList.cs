/*
 * Boots a game on a virtual clock and a temporary data folder, steps it by hand until its game
 * scene can supply the start routes, then writes one aligned line per route. The callback
 * registered with GameStart hands the routes to the frame loop through a captured local. The
 * result is 0 after a listing and 1 when no routes arrived, with the reason and the logged errors
 * on the error writer.
 */
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Services.Audio;
using Brasserio.Services.StartRoutes;
using Brasserio.Services.StaticData;

namespace Brasserio.Desktop;

/// <summary>--open list: the game booted without a window or a backend on a folder of its own, and its routes printed.</summary>
public static class StartRouteList
{
    // Ten minutes of game time: a start takes seconds of it.
    private const int MaxFrames = 36_000;

    public static int Print(Task<StaticDataPack> dataPack, TextWriter output, TextWriter errors)
    {
        var folder = Directory.CreateTempSubdirectory("brasserio-routes-");
        var log = new KeptLog();
        try
        {
            var clock = new VirtualTimeProvider(TimeProvider.System.GetUtcNow());
            IReadOnlyList<IStartRoute>? routes = null;
            // Disposed before the folder is deleted and before the routes are printed, so a
            // route's Name and Description must be readable without a live game.
            using (var game = new GameApplication(clock, new DataFolder(folder.FullName), new GameBootOptions
                   {
                       EngineLog = log, DataPackReading = dataPack, DrawsWorld = false, LaysOutInterface = false, SkipsTutorials = true,
                       NetworkClock = TimeProvider.System, AudioPlayer = new NullAudioPlayer("Listing routes plays no sound"),
                   }))
            {
                GameStart.WhenUp(game, () => routes = StartRoutes.All(game.Scenes.ScopeOf(SceneIndex.Game)!));
                var pump = new ManualFramePump(game, clock);
                // Ends on the first of three: routes set by the callback, a loading failure, or
                // the frame limit, which leaves both null.
                for (var i = 0; i < MaxFrames && routes is null && game.LoadingFailure is null; i++) pump.Step();
                if (routes is null)
                {
                    errors.WriteLine($"The game could not be loaded to list its routes: {game.LoadingFailure ?? "it did not come up"}");
                    foreach (var line in log.Errors) errors.WriteLine(line);
                    return 1;
                }
            }
            // The longest name plus two spaces: with names of 5 and 9 characters, descriptions
            // start after 11.
            var width = routes.Max(r => r.Name.Length) + 2;
            foreach (var route in routes) output.WriteLine(route.Name.PadRight(width) + route.Description);
            return 0;
        }
        finally
        {
            // An IOException here is swallowed so that a leftover folder does not replace the exit
            // code.
            try { folder.Delete(recursive: true); }
            catch (IOException) { }
        }
    }

    // Only the errors are worth telling: the listing is the output.
    private sealed class KeptLog : IEngineLog
    {
        private readonly List<string> _errors = [];

        public IReadOnlyList<string> Errors
        {
            // Copies under the lock that Error takes, so a caller can enumerate while other
            // threads log.
            get { lock (_errors) return [.. _errors]; }
        }

        public void Log(string message) { }

        public void Warning(string message) { }

        public void Error(string message)
        {
            lock (_errors) _errors.Add(message);
        }
    }
}
