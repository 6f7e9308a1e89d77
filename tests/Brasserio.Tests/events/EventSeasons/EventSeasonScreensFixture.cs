/*
 * Writes a savegame with the given seasons to disk and boots a game that loads it. Season and
 * Reached build the records, Boot stores them and hands back a game that is already running, and
 * the static helpers reach its scope and its buttons. The fixture keeps the games it boots and
 * disposes them with the savegame fixture, so a test needs to dispose just this one.
 */
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Events.EventSeasons;

/// <summary>A booted game over a savegame holding the given seasons, for the season's screens.</summary>
public sealed class EventSeasonScreensFixture : IDisposable
{
    private readonly SavegameFixture _fixture = new();
    private readonly List<BootedGame> _boots = [];

    /// <summary>
    /// Games go first, because they run over the folder that belongs to the savegame fixture.
    /// </summary>
    public void Dispose()
    {
        foreach (var boot in _boots) boot.Dispose();
        _fixture.Dispose();
    }

    public static DateTime Now => SavegameFixture.Start.UtcDateTime;

    /// <summary>A season from start to end (seconds from the boot) with its points; milestone i needs 100 (i + 1).</summary>
    public EventSeasonSavegame Season(int id, int startSeconds, int endSeconds, double points = 0, bool sawStart = true)
    {
        // The announcement comes two hours before the start: a start at 3600 is announced at
        // -3600, an hour before the boot.
        var record = _fixture.Factory.CreateEventSeasonSavegame(new EventSeasonDto
        {
            Id = id, AnnounceAtUtc = Now.AddSeconds(startSeconds - 7200), StartAtUtc = Now.AddSeconds(startSeconds), EndAtUtc = Now.AddSeconds(endSeconds),
        });
        record.MetaSavegame.Points = points;
        record.MetaSavegame.HasSeenStartedPopup = sawStart;
        return record;
    }

    /// <summary>Marks objectives completed by the milestone's id: "F" free, "P" premium, lower case claimed as well.</summary>
    public static EventSeasonSavegame Reached(EventSeasonSavegame season, params string[] objectives)
    {
        for (var i = 0; i < objectives.Length; i++)
        {
            // Matched by position, so there may be no more strings than objectives; an empty
            // string leaves its milestone untouched. "Fp" completes both rewards and claims the
            // premium one.
            var record = season.ObjectiveSavegames[i];
            foreach (var c in objectives[i])
            {
                var item = char.ToUpperInvariant(c) == 'F' ? record.FreeItem : record.PremiumItem;
                item.IsCompleted = true;
                item.IsClaimed = char.IsLower(c);
            }
        }
        return season;
    }

    public BootedGame Boot(params EventSeasonSavegame[] seasons) => Boot(null, seasons);

    public BootedGame Boot(GameBootOptions? options, params EventSeasonSavegame[] seasons)
    {
        var savegame = _fixture.Factory.CreateNew();
        savegame.Data.EventSeasonCollectionSavegame.Savegames.AddRange(seasons);
        // The file has to be written before the game is built over the same folder. The clock
        // starts at the instant Now returns, so season offsets count from the boot.
        new LocalSavegameFileWriter(_fixture.Paths).WriteSavegame(_fixture.Parser.ToJson(_fixture.Converter.ToStorable(savegame)));
        var boot = new BootedGame(options, folder: new DataFolder(_fixture.Folder), clockStart: SavegameFixture.Start);
        _boots.Add(boot);
        boot.RunUntilInGame();
        return boot;
    }

    public static Scope Game(BootedGame boot) => boot.GameScope;

    /// <summary>
    /// Calls the handler directly, without hit testing, so a button that is covered or scrolled out
    /// of view still gets the click.
    /// </summary>
    public static void Click(object button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));
}
