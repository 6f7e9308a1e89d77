using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Currencies;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.Panels;
using Brasserio.Features.Analytics;
using Brasserio.Features.Progression;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Injection;
using Brasserio.Tests.App.SavegameSystem;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Events.EventRestaurants;

/// <summary>
/// A booted game whose savegame holds stored event restaurants, the feature unlocked; it records the progression
/// events the game publishes.
/// </summary>
public sealed class EventRestaurantGame : IDisposable
{
    private readonly SavegameFixture _fixture = new();
    private readonly List<BootedGame> _boots = [];

    public static DateTime Now => SavegameFixture.Start.UtcDateTime;

    public List<ProgressionMilestoneEventPayload> Progression { get; } = [];

    public BootedGame Boot => _boots[^1];

    /// <summary>The data folder every boot of this game uses.</summary>
    public string Folder => _fixture.Folder;

    public Scope Game => Boot.GameScope;

    public Savegame Savegame => Boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>();

    public IPanelManagementService Panels => Game.Resolve<IPanelManagementService>();

    public void Dispose()
    {
        foreach (var boot in _boots) boot.Dispose();
        _fixture.Dispose();
    }

    /// <summary>An event announced, started and ended at these seconds from the boot.</summary>
    public EventRestaurantSavegame Event(int id, int announceSeconds, int startSeconds, int endSeconds) =>
        _fixture.Factory.CreateEventRestaurantSavegame(new EventRestaurantDto
        {
            Id = id, AnnounceAtUtc = Now.AddSeconds(announceSeconds), StartAtUtc = Now.AddSeconds(startSeconds), EndAtUtc = Now.AddSeconds(endSeconds),
        });

    /// <summary>Writes a savegame with these events and boots it; the next boot of the same folder is a restart.</summary>
    public BootedGame Start(params EventRestaurantSavegame[] events) => StartWith(data => data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.AddRange(events));

    /// <summary>Writes a new savegame, the event feature unlocked, prepared as asked, and boots it.</summary>
    public BootedGame StartWith(Action<SavegameData> prepare, GameBootOptions? options = null, DateTimeOffset? at = null)
    {
        var savegame = _fixture.Factory.CreateNew();
        savegame.Data.EventRestaurantCollectionSavegame.IsUnlocked = true;
        prepare(savegame.Data);
        new LocalSavegameFileWriter(_fixture.Paths).WriteSavegame(_fixture.Parser.ToJson(_fixture.Converter.ToStorable(savegame)));
        return Restart(at, options);
    }

    public BootedGame Restart(DateTimeOffset? at = null, GameBootOptions? options = null)
    {
        if (_boots.Count > 0)
        {
            Boot.Dispose();
            _boots.RemoveAt(_boots.Count - 1);
        }
        var boot = new BootedGame(options, folder: new DataFolder(_fixture.Folder), clockStart: at ?? SavegameFixture.Start);
        _boots.Add(boot);
        boot.Game.Scenes.Events.Subscribe(e =>
        {
            if (e is { Scene: SceneIndex.GameRoot, Loaded: true })
                boot.Root.Resolve<IProgressionMilestoneEventBus>().OnEvent.Where(p => p.ProgressionMilestone.StartsWith("EventMilestone"))
                    .Subscribe(Progression.Add);
        });
        boot.RunUntilInGame();
        return boot;
    }

    public void EnterEvent() => Boot.SwitchTo(RestaurantId.Event);

    /// <summary>Cash earned in the restaurant being played, as a guest's payment counts.</summary>
    public void Earn(double cash) => Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(cash);

    public IEventMilestonesCollectionProvider Milestones => Game.Resolve<IEventMilestonesCollectionProvider>();
}
