/*
 * Checks what the error dump puts on the clipboard. The tests log through the game's engine log, a
 * cheat container picks the messages up from the log message source, and the result is read from
 * the project scope's clipboard. The container has to exist before the messages are logged, so
 * each test calls Fresh first.
 */
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Features.GameLogsCheats;
using Brasserio.Features.Profiling;
using Brasserio.Packages.Debugging;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.GameLogsCheats;

public sealed class GameLogsErrorLogTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public GameLogsErrorLogTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Brasserio.Packages.Injection.Scope Game => _boot.GameScope;
    private string Clipboard => _boot.Game.ProjectScope.Resolve<IClipboard>().Text;

    // A container made now sees only what is logged from now on, whatever the boot logged.
    private GameLogsCheatContainer Fresh() => new(Game.Resolve<ILoadingTimeProfiler>(), _boot.Game.ProjectScope.Resolve<IClipboard>(),
        Game.Resolve<ILogMessageSource>(), Game.Resolve<IDisposer>());

    [Fact]
    public void After_twenty_errors_the_copy_holds_the_last_fifteen_oldest_first_and_no_warnings_or_plain_lines()
    {
        var cheat = Fresh();
        var log = Game.Resolve<IEngineLog>();

        // Twenty errors exceed the fifteen that are kept, so errors 1 to 5 drop out and 6 to 20
        // remain. The warnings and plain lines in between must neither appear nor use up places.
        for (var i = 1; i <= 20; i++)
        {
            log.Error("error " + i);
            log.Warning("warning " + i);
            log.Log("line " + i);
        }
        cheat.DumpErrorLogsToClipBoard();

        Assert.Equal(Enumerable.Range(6, 15).Select(i => "error " + i), Clipboard.Split(Environment.NewLine));
    }

    [Fact]
    public void An_empty_error_log_copies_empty_text()
    {
        var cheat = Fresh();
        // Earlier text makes the check meaningful: the clipboard must be overwritten with empty
        // text, not left alone when there are no errors.
        _boot.Game.ProjectScope.Resolve<IClipboard>().Text = "earlier";
        Game.Resolve<IEngineLog>().Warning("only a warning");

        cheat.DumpErrorLogsToClipBoard();

        Assert.Equal("", Clipboard);
    }
}
