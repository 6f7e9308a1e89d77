/*
 * Checks which missions the regular and the star selection models make active, which completed one
 * they put forward for claiming, and when they ask for its pop-up. The models run over FakeMission
 * objects whose completion the tests set. Their asks pass through QueuesOn into a recording panel
 * queue, while a fake frame provider and a fake panel stack let a test step frames and report a
 * closed panel by hand. Set-up runs Inject, then the subscriptions, then Initialize; the fakes at
 * the end stand for missions and their rows.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.Missions;
using Brasserio.Features.Panels;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Tutorials.Missions;

/// <summary>The three missions on offer and the pop-ups, over missions whose flags the test sets.</summary>
public sealed class MissionSelectionTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly FakeFrameProvider _frames = new();
    private readonly QueuedPanels _panels = new();
    private readonly FakePanelStack _stack = new();

    public void Dispose() => _disposer.Dispose();

    private (MissionSelectionModel Selection, Dictionary<int, FakeMission> Missions, List<Unit> Added) Select(params FakeMission[] missions)
    {
        var selection = new MissionSelectionModel(new Collection(missions), _panels, _stack, _frames);
        selection.Inject(_disposer);
        // Both subscriptions come before Initialize, so nothing raised during it is missed. Only
        // then does an empty list after set-up show that the first fill makes no announcement.
        var added = new List<Unit>();
        selection.OnNewMissionAdded.Subscribe(added.Add).AddTo(_disposer);
        QueuesOn<MissionPopUpPanelView>(selection.OnMissionToClaim);
        selection.Initialize();
        return (selection, missions.ToDictionary(m => m.ObjectiveId), added);
    }

    [Fact]
    public void Three_missions_are_active_by_id_and_a_claim_brings_the_next_with_one_announcement()
    {
        // The ids come unsorted, so 1, 3, 5 shows that the order is by id; 9, the fourth, has to
        // wait for a free place.
        var (selection, missions, added) = Select(new(5), new(3), new(9), new(1));

        Assert.Equal([1, 3, 5], selection.ActiveMissions.CurrentValue.Select(m => m.ObjectiveId));
        Assert.True(missions[1].IsActive && missions[3].IsActive && missions[5].IsActive && !missions[9].IsActive);
        Assert.Empty(added);

        // Claim takes no argument and works on the current unclaimed mission, here 3. Its place
        // goes to 9, which gives 1, 5, 9 and one entry in added.
        missions[3].Completed.Value = true;
        Assert.Same(missions[3], selection.CurrentUnclaimedMission.CurrentValue);
        selection.Claim();

        Assert.Equal([1, 5, 9], selection.ActiveMissions.CurrentValue.Select(m => m.ObjectiveId));
        Assert.False(missions[3].IsActive);
        Assert.Single(added);
        Assert.Null(selection.CurrentUnclaimedMission.CurrentValue);
    }

    [Fact]
    public void A_stored_completed_mission_is_current_at_start_and_its_pop_up_is_queued_a_frame_later_once()
    {
        // The nested initialiser sets the flag on mission 4 before the selection exists, as for a
        // mission loaded already completed.
        var (selection, _, _) = Select(new(2), new(4) { Completed = { Value = true } });

        Assert.Equal(4, selection.CurrentUnclaimedMission.CurrentValue!.ObjectiveId);
        Assert.Empty(_panels.Queued);
        _frames.Advance();
        Assert.Equal([typeof(MissionPopUpPanelView)], _panels.Queued);

        // Mission 4 is still unclaimed when its panel closes. The view is still listed too, and
        // QueuesOn skips a listed view, so the count stays at one even if the model asks again.
        _stack.Closed.OnNext(typeof(MissionPopUpPanelView));
        _frames.Advance(2);
        Assert.Single(_panels.Queued);
    }

    [Fact]
    public void While_switched_off_no_pop_up_is_queued_and_after_it_the_next_comes_at_a_panel_closing_not_at_once()
    {
        var (selection, missions, _) = Select(new(1), new(2));
        selection.SetIsEnabled(false);
        missions[1].Completed.Value = true;
        _frames.Advance(2);
        Assert.Empty(_panels.Queued);

        // Switching on does not catch up by itself. Mission 1 is completed and waiting, yet two
        // frames bring nothing; a panel closing and then one frame do.
        selection.SetIsEnabled(true);
        _frames.Advance(2);
        Assert.Empty(_panels.Queued);
        _stack.Closed.OnNext(typeof(MissionPopUpPanelView));
        _frames.Advance();

        Assert.Equal([typeof(MissionPopUpPanelView)], _panels.Queued);
    }

    [Fact]
    public void Once_every_mission_is_claimed_nothing_is_refilled_nor_offered()
    {
        var (selection, missions, _) = Select(new(1), new(2));
        // Completes and claims one mission at a time, since Claim needs a completed one to be
        // current. With two missions in total, nothing is left to fill the freed places.
        foreach (var mission in missions.Values)
        {
            mission.Completed.Value = true;
            selection.Claim();
        }
        // Emptied so that the last check sees only what the panel closing below brings about.
        _panels.Queued.Clear();
        _stack.Closed.OnNext(typeof(MissionPopUpPanelView));
        _frames.Advance(2);

        Assert.True(selection.HasClaimedAllMissions.CurrentValue && selection.HasCompletedAllMissions.CurrentValue);
        Assert.Empty(selection.ActiveMissions.CurrentValue);
        Assert.Empty(_panels.Queued);
        Assert.False(selection.TryGetActiveMission(0, out _));
    }

    [Fact]
    public void Star_missions_are_all_active_and_two_completed_are_offered_one_after_the_other()
    {
        // Kept as an array because the checks go by index: missions[0] is id 10, the one that is
        // never completed.
        var missions = new FakeMission[] { new(10), new(11) { Completed = { Value = true } }, new(12) { Completed = { Value = true } } };
        // This model gets no panel stack: the claim and one frame are enough to bring the second
        // pop-up, without a panel closing.
        var selection = new StarMissionSelectionModel(new Collection(missions), _panels, _frames);
        selection.Inject(_disposer);
        QueuesOn<StarMissionPopUpPanelView>(selection.OnMissionToClaim);
        selection.Initialize();

        Assert.All(missions, m => Assert.True(m.IsActive));
        Assert.Equal(11, selection.CurrentUnclaimedMission.CurrentValue!.ObjectiveId);
        _frames.Advance();
        Assert.Equal([typeof(StarMissionPopUpPanelView)], _panels.Queued);
        // Without this, QueuesOn would find the view still listed and the second pop-up would
        // leave no trace.
        _panels.Queued.Clear();

        selection.Claim();
        Assert.Equal(12, selection.CurrentUnclaimedMission.CurrentValue!.ObjectiveId);
        _frames.Advance();
        Assert.Equal([typeof(StarMissionPopUpPanelView)], _panels.Queued);
        selection.Claim();
        Assert.Null(selection.CurrentUnclaimedMission.CurrentValue);
        Assert.True(missions[1].IsClaimed.CurrentValue && missions[2].IsClaimed.CurrentValue && !missions[0].IsClaimed.CurrentValue);
    }

    /// <summary>
    /// Implements both interfaces so the same fakes serve either model, and passes the missions on
    /// in the order given, leaving any sorting to the model.
    /// </summary>
    private sealed class Collection(FakeMission[] missions) : IMissionCollectionProvider, IStarMissionCollectionProvider
    {
        public IReadOnlyList<IMissionModifier> Missions { get; } = missions;
    }

    /// <summary>A panel queue: a queued view stays queued until the test clears it.</summary>
    // What the pop-up's controller does with the model's asks: it queues itself unless it waits in the queue already.
    private void QueuesOn<TView>(Observable<Unit> asks) where TView : IPanelView =>
        asks.Subscribe(_ =>
        {
            if (!_panels.IsAlreadyEnqueued<TView>()) _panels.EnqueuePanel<TView>();
        }).AddTo(_disposer);

    private sealed class QueuedPanels : IOpenPanelService
    {
        public List<Type> Queued { get; } = new();
        public Observable<Unit> ObservePanelOpen<TView>() where TView : IPanelView => Observable.Empty<Unit>();
        /// <summary>
        /// Throws, so a pop-up that is opened directly instead of queued fails the test.
        /// </summary>
        public void OpenPanel<TView>() where TView : IPanelView => throw new NotSupportedException();
        /// <summary>
        /// Ignores the priority; the list shows the order of the calls.
        /// </summary>
        public void EnqueuePanel<TView>(int priority = QueuePriority.Default) where TView : IPanelView => Queued.Add(typeof(TView));
        public bool IsAlreadyEnqueued<TView>() where TView : IPanelView => Queued.Contains(typeof(TView));
        /// <summary>
        /// Matches a base type or interface as well, where IsAlreadyEnqueued wants the exact view
        /// type.
        /// </summary>
        public bool IsQueued(Type kind) => Queued.Any(type => type.IsAssignableTo(kind));
        public void ClearQueue() => Queued.Clear();
    }
}

/// <summary>A mission whose completion and season points the test sets; a claim marks it claimed.</summary>
public sealed class FakeMission(int id) : IMissionModifier
{
    /// <summary>
    /// The test writes here, and the interface's read-only properties return these same objects, so
    /// subscribers see the change at once.
    /// </summary>
    public ReactiveProperty<bool> Completed { get; } = new(false);
    public ReactiveProperty<bool> Claimed { get; } = new(false);
    public ReactiveProperty<int> Points { get; } = new(0);
    public bool IsActive { get; private set; }
    public int ObjectiveId => id;
    public ReadOnlyReactiveProperty<bool> IsCompleted => Completed;
    public ReadOnlyReactiveProperty<bool> IsClaimed => Claimed;
    public ReadOnlyReactiveProperty<int> SeasonPoints => Points;
    public IRewardItem RewardItem { get; init; } = new RewardItem(GameItemType.Cash, 0, 10);
    public IReadOnlyList<IMissionRequirementModifier> Requirements { get; init; } = [];

    // As a mission model reads its rows: the area of the first row about one.
    public bool IsAreaRelated => Requirements.Any(r => r.IsAreaRelated);
    /// <summary>
    /// Falls back in two steps: without an area-related row the first row's area counts, and
    /// without rows it is 0. An unrelated row followed by a Kitchen row gives Kitchen.
    /// </summary>
    public AreaType AreaType => (Requirements.FirstOrDefault(r => r.IsAreaRelated) ?? Requirements.FirstOrDefault())?.AreaType ?? 0;

    public void SetIsActive(bool active) => IsActive = active;
    /// <summary>
    /// Does not look at Completed, so the fake would let an early claim through; choosing the right
    /// moment is up to the selection.
    /// </summary>
    public void Claim() => Claimed.Value = true;
}

/// <summary>A requirement row of a fake mission: its kind, area and sub-type.</summary>
public sealed class FakeRequirement(MissionRequirementType type, AreaType area = 0, int subType = 0) : IMissionRequirementModifier
{
    public int RequirementId => 0;
    public int MissionId => 0;
    /// <summary>
    /// Stays false, as nothing here writes it and set-up does nothing. A fake mission's completion
    /// comes from its own flag, not from its rows.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> IsCompleted { get; } = new ReactiveProperty<bool>(false);
    public AreaType AreaType => area;
    public bool IsAreaRelated => AreaTypeExtensions.IsValid((int)area);
    public MissionRequirementType MissionRequirementType => type;
    public int SubType => subType;
    public int RequiredValue => 1;
    public void SetupSubscriptions() { }
}
