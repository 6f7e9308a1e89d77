/*
 * Checks how tutorial progress is stored and how the collection sums up what is running. The
 * persistence layer is laid over a savegame, where it repairs missing or doubled records and then
 * writes each value straight into the record it belongs to. The savegame object stays with the
 * test, so repairs and writes can be read back from it. The last tests build a collection model
 * over minimal tutorials, one kind reading such a persistence and the other carrying just an id.
 */
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Tutorials.Tutorials;

/// <summary>The tutorials' records: written through at once, repaired on load, and the collection's running flag.</summary>
public sealed class TutorialRecordsTests : IDisposable
{
    private readonly IContainer _container;
    private readonly RecordingLogger _logger = new();

    public TutorialRecordsTests()
    {
        // The factory draws on the keyed registration, which gives a new persistence per request,
        // because each one belongs to a different record.
        var builder = new ContainerBuilder();
        builder.RegisterType<TutorialPersistence>().Keyed<TutorialPersistence>(TutorialPersistence.Factory.Key).InstancePerDependency();
        builder.RegisterType<TutorialPersistence.Factory>();
        _container = builder.Build();
    }

    public void Dispose() => _container.Dispose();

    /// <summary>
    /// Repairs are made in the savegame passed in, so a test has to keep its own reference to check
    /// them.
    /// </summary>
    private TutorialCollectionPersistence Collection(TutorialCollectionSavegame savegame) =>
        new(savegame, _container.Resolve<TutorialPersistence.Factory>(), _logger);

    /// <summary>
    /// One record for each id in the enumeration, so nothing needs repair; tests remove or double a
    /// record from here.
    /// </summary>
    private static TutorialCollectionSavegame Full() =>
        new() { TutorialSavegames = Enum.GetValues<TutorialId>().Select(id => new TutorialSavegame { TutorialId = id }).ToList() };

    [Fact]
    public void A_value_set_on_a_record_s_persistence_is_in_the_savegame_at_once()
    {
        var savegame = Full();
        var persistence = Collection(savegame)[TutorialId.BuyTableTutorial];

        persistence.State.Value = TutorialState.Completed;
        persistence.CurrentStepIndex.Value = 3;

        var record = savegame.TutorialSavegames.Single(r => r.TutorialId == TutorialId.BuyTableTutorial);
        Assert.Equal((TutorialState.Completed, 3), (record.State, record.CurrentStepIndex));
        // A complete savegame loads without a log entry, unlike the repaired ones in the tests
        // below.
        Assert.Empty(_logger.Entries);
    }

    [Fact]
    public void A_missing_record_is_added_not_started_and_logged()
    {
        var savegame = Full();
        savegame.TutorialSavegames.RemoveAll(r => r.TutorialId == TutorialId.AdTicketIntroductionTutorial);

        var persistence = Collection(savegame)[TutorialId.AdTicketIntroductionTutorial];

        Assert.Equal((TutorialState.None, 0), (persistence.State.Value, persistence.CurrentStepIndex.Value));
        // Removing one of 20 records left 19, so the count shows that the new record went into the
        // savegame itself and not just into the returned persistence.
        Assert.Equal(20, savegame.TutorialSavegames.Count);
        Assert.Contains(_logger.Entries, e => e.Message.Contains("held no record"));
    }

    /// <summary>
    /// The state decides before the step: Completed at 4 beats Running at 2, and Completed also
    /// beats Skipped. With equal states the higher step wins, so Running at 1 and Running at 3 give
    /// 3. The record that wins may be the first or the second.
    /// </summary>
    [Theory]
    [InlineData(TutorialState.None, 0, TutorialState.Running, 3, TutorialState.Running, 3)]
    [InlineData(TutorialState.Completed, 4, TutorialState.Running, 2, TutorialState.Completed, 4)]
    [InlineData(TutorialState.Skipped, 4, TutorialState.Completed, 4, TutorialState.Completed, 4)]
    [InlineData(TutorialState.Running, 1, TutorialState.Running, 3, TutorialState.Running, 3)]
    public void A_tutorial_stored_twice_keeps_one_record_at_the_furthest_state(TutorialState firstState, int firstStep, TutorialState secondState,
        int secondStep, TutorialState keptState, int keptStep)
    {
        var savegame = Full();
        savegame.TutorialSavegames.Single(r => r.TutorialId == TutorialId.StartGameTutorial).State = firstState;
        savegame.TutorialSavegames.Single(r => r.TutorialId == TutorialId.StartGameTutorial).CurrentStepIndex = firstStep;
        // Full already holds a record for this id, so adding another makes the pair that has to be
        // merged.
        savegame.TutorialSavegames.Add(new TutorialSavegame { TutorialId = TutorialId.StartGameTutorial, State = secondState, CurrentStepIndex = secondStep });

        var persistence = Collection(savegame)[TutorialId.StartGameTutorial];

        Assert.Equal((keptState, keptStep), (persistence.State.Value, persistence.CurrentStepIndex.Value));
        Assert.Single(savegame.TutorialSavegames, r => r.TutorialId == TutorialId.StartGameTutorial);
        Assert.Contains(_logger.Entries, e => e.Message.Contains("stored twice"));
    }

    [Fact]
    public void Any_running_follows_every_tutorial_and_stays_on_while_one_of_two_still_runs()
    {
        var savegame = Full();
        var persistence = Collection(savegame);
        // Each tutorial exposes the State that the test writes below through the same indexer, so
        // the collection reacts without a tutorial model in between.
        var collection = new TutorialCollectionModel(Enum.GetValues<TutorialId>().Select(id => new RecordedTutorial(persistence[id])));
        var seen = new List<bool>();
        collection.IsAnyRunning.Subscribe(seen.Add);

        persistence[TutorialId.BuyTableTutorial].State.Value = TutorialState.Running;
        persistence[TutorialId.RenovationTutorial].State.Value = TutorialState.Running;
        persistence[TutorialId.BuyTableTutorial].State.Value = TutorialState.Completed;
        // One of the two has finished here, and the flag must still be on because the other one
        // runs.
        Assert.True(collection.IsAnyRunning.CurrentValue);
        persistence[TutorialId.RenovationTutorial].State.Value = TutorialState.Skipped;

        // The first false is the value at subscription. Four writes then give two changes: the
        // second start and the first finish leave the flag at true, so subscribers hear nothing of
        // them.
        Assert.Equal([false, true, false], seen);
        Assert.Equal(20, collection.All.Count());
    }

    [Fact]
    public void Two_models_of_one_tutorial_are_refused_naming_it()
    {
        // The clash has to surface while the collection is being built, not at a later lookup by
        // id.
        var error = Assert.Throws<InvalidOperationException>(() =>
            new TutorialCollectionModel([new FixedTutorial(TutorialId.BuyTableTutorial), new FixedTutorial(TutorialId.BuyTableTutorial)]));
        Assert.Contains("BuyTableTutorial", error.Message);
    }

    // A tutorial that only reads its record.
    private sealed class RecordedTutorial(ITutorialPersistence record) : ITutorialProvider
    {
        public TutorialId TutorialId => record.TutorialId;
        public ReadOnlyReactiveProperty<TutorialState> State => record.State;
        public ReadOnlyReactiveProperty<int> StepIndex => record.CurrentStepIndex;
        public Observable<int> OnStepCompleted => Observable.Never<int>();
        /// <summary>
        /// Stays false even when the record reads Completed, so a change of the running flag has to
        /// come from State.
        /// </summary>
        public bool IsCompleted => false;
    }

    private sealed class FixedTutorial(TutorialId id) : ITutorialProvider
    {
        public TutorialId TutorialId => id;
        /// <summary>
        /// Holds None for good, so the id is all that tells two tutorials of this kind apart.
        /// </summary>
        public ReadOnlyReactiveProperty<TutorialState> State { get; } = new ReactiveProperty<TutorialState>(TutorialState.None);
        public ReadOnlyReactiveProperty<int> StepIndex { get; } = new ReactiveProperty<int>(0);
        public Observable<int> OnStepCompleted => Observable.Never<int>();
        public bool IsCompleted => false;
    }
}
