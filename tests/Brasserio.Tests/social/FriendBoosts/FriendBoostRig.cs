/*
 * Assembles the boost models, their persistence and the friend facades on one savegame record, one
 * virtual clock and one frame dispatcher, so that a test can read results from Record, Shared,
 * Facades, Published and Logger. A test fills the friend slots with Show, moves time through Clock
 * and calls Frame for work that waits on the dispatcher. The models receive a common disposer
 * through Owned, and disposing the rig ends them together.
 */
using Brasserio.Engine;
using Brasserio.Features.Analytics;
using Brasserio.Features.Customization;
using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Features.FriendBoosts.Persistence;
using Brasserio.Features.Friends;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.Stars;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.FriendBoosts;

/// <summary>
/// The friend boosts built by hand over a savegame record, on a virtual clock: the shared boost, the slots, and the
/// facades over friend slots a test fills and reloads.
/// </summary>
internal sealed class FriendBoostRig : IDisposable
{
    /// <summary>
    /// The clock begins exactly here, so a window saved before any time passes starts at Start and
    /// ends at Start plus its length.
    /// </summary>
    public static readonly DateTime Start = new(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc);

    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly FrameDispatcher _frames = new();
    private readonly TimeService _time;
    private long _frame;

    /// <param name="saved">Fills the slot records before anything reads them, as a loaded savegame would.</param>
    public FriendBoostRig(int slots = 5, int maxFriends = 5, double secondsPerFriend = 3600, double maxSeconds = 7200, double cooldown = 86400,
        Action<FriendBoostCollectionSavegame>? saved = null)
    {
        Clock = new VirtualTimeProvider(new DateTimeOffset(Start));
        _time = new TimeService(Logger, Clock);
        Data = new Constraints(maxFriends, secondsPerFriend, maxSeconds, cooldown);
        Record = new FriendBoostCollectionSavegame
        {
            FriendBoostSavegames = Enumerable.Range(0, slots).Select(_ => new FriendBoostSavegame()).ToList(),
        };
        saved?.Invoke(Record);
        // One factory serves both the shared boost's window and each slot's cooldown, since both
        // are stored as a DurationSavegame.
        var durations = FuncFactories.Of<DurationSavegame, IDurationPersistence>(record => Owned(new DurationPersistence(record)));
        var persistence = new FriendBoostCollectionPersistence(Record, durations,
            FuncFactories.Of<FriendBoostSavegame, FriendBoostPersistence>(record => new FriendBoostPersistence(record, durations)));
        // Every timer runs on the same time service and clock, so advancing Clock shortens the
        // shared boost and the friends' rests together.
        var timers = FuncFactories.Of<IDurationPersistence, IDurationModifier>(p => Owned(new DurationModel(p, _time, Clock, _frames)));
        // Made before Boosts, because the slot factory below reads Shared at the moment it creates
        // a slot model.
        Shared = Owned(new FriendBoostAggregationModel(Data, persistence, timers));
        Boosts = new FriendBoostCollectionModel(persistence, FuncFactories.Of<IFriendBoostPersistence, FriendBoostModel>(p => Owned(new FriendBoostModel(p, Shared, Data, timers))),
            FuncFactories.Of(() => new DefaultFriendBoostModel()), Logger);
        Friends = new FakeFriends(maxFriends);
        // Subscribed before the facades are built and initialized, so that no event they publish
        // goes unrecorded.
        Bus.OnEvent.Subscribe(Published.Add).AddTo(_disposer);
        Facades = Owned(new FriendFacadeCollectionModel(Friends, Boosts, Data, FuncFactories.Of<IFriendProvider, FriendFacade>(f => Owned(new FriendFacade(f))),
            Bus, new SocialInteractionPayloadFactory(Logger), _frames));
        Facades.Initialize();
    }

    public VirtualTimeProvider Clock { get; }
    public FrameDispatcher Frames => _frames;
    public RecordingLogger Logger { get; } = new();
    public Constraints Data { get; }
    public FriendBoostCollectionSavegame Record { get; }
    public FriendBoostAggregationModel Shared { get; }
    public FriendBoostCollectionModel Boosts { get; }
    public FakeFriends Friends { get; }
    public FriendFacadeCollectionModel Facades { get; }
    public SocialInteractionEventBus Bus { get; } = new();
    public List<SocialInteractionEventPayload> Published { get; } = [];

    /// <summary>Shows these friends in the first slots, the rest empty, as a reload of the friends cache does, and runs the frame.</summary>
    public void Show(params string[] ids)
    {
        Friends.Reload(ids);
        Frame();
    }

    /// <summary>Runs the shared timer up by friends' extensions, then lets time pass until this much is left.</summary>
    public void SharedLeft(double seconds)
    {
        while (Shared.EndsInSeconds.CurrentValue < seconds) Assert.True(Shared.TryExtend());
        // With the default lengths, a target of 7000 takes two extensions to 7200 and then lets
        // 200 s pass; a target of 0 extends nothing. The extensions go straight to Shared, so no
        // friend starts to rest. The clock does move, though, which would also use up a rest begun
        // earlier; call this before activating friends.
        Clock.AdvanceSeconds(Shared.EndsInSeconds.CurrentValue - seconds);
        Assert.Equal(seconds, Shared.EndsInSeconds.CurrentValue, 3);
    }

    public void Frame()
    {
        // Counted up first, so the first frame is number 1 at 1/60 s. Frame time is separate from
        // Clock: running frames lets no boost or cooldown time pass.
        _frame++;
        var time = new FrameTime(1 / 60.0, _frame / 60.0, _frame);
        _frames.RunUpdate(time);
        _frames.RunLateUpdate(time);
    }

    public void Dispose()
    {
        // The features are disposed while the dispatcher they were given still exists.
        _disposer.Dispose();
        _frames.Dispose();
    }

    /// <summary>
    /// Ties a feature to the rig's disposer and hands it back, so a factory can create and register
    /// it in one expression. Models that a factory makes in the middle of a test are therefore
    /// cleaned up as well.
    /// </summary>
    private T Owned<T>(T feature) where T : AbstractDisposableFeature
    {
        feature.Inject(_disposer);
        return feature;
    }

    /// <summary>
    /// One object stands for both the friend list limits and the boost limits, so the two cannot
    /// disagree within a rig.
    /// </summary>
    internal sealed class Constraints(int maxFriends, double secondsPerFriend, double maxSeconds, double cooldown) : IFriendsData, IFriendBoostsData
    {
        public int MaxFriends => maxFriends;
        public double Factor => 1.5;
        public double SecondsPerFriend => secondsPerFriend;
        public double MaxDurationSeconds => maxSeconds;
        public double CooldownSeconds => cooldown;
    }

    /// <summary>Friend slots a test fills: the i-th id in the i-th slot, the rest invisible, with the reload flag around each fill.</summary>
    internal sealed class FakeFriends : IFriendCollectionProvider
    {
        private readonly ReactiveProperty<bool> _isReloading = new(false);
        private readonly List<FakeFriend> _slots;

        /// <summary>
        /// The slots are created once and later refilled in place, so a facade holding a slot sees
        /// each reload through that same object.
        /// </summary>
        public FakeFriends(int count) => _slots = Enumerable.Range(0, count).Select(i => new FakeFriend($"UNKNOWN_{i}")).ToList();

        public IReadOnlyList<IFriendProvider> All => _slots;
        public ReadOnlyReactiveProperty<bool> IsReloading => _isReloading;
        /// <summary>
        /// Visibility is checked as well, so the placeholder id of an empty slot does not count as
        /// a friend.
        /// </summary>
        public bool IsFriend(string playerId) => _slots.Any(s => s.IsVisible && s.PlayerId == playerId);

        public void Reload(IReadOnlyList<string> ids)
        {
            _isReloading.Value = true;
            // With five slots and the ids A and B, slots 0 and 1 show them and slots 2 to 4 become
            // invisible under UNKNOWN_2 to UNKNOWN_4. Ids beyond the last slot are ignored. Each
            // slot reports its change while the flag is still true, so a listener can tell a
            // half-filled list from a finished one.
            for (var i = 0; i < _slots.Count; i++) _slots[i].Set(i < ids.Count ? ids[i] : null, i);
            _isReloading.Value = false;
        }
    }

    internal sealed class FakeFriend(string emptyId) : IFriendProvider
    {
        private readonly Subject<Unit> _changed = new();

        public string PlayerId { get; private set; } = emptyId;
        public bool IsFriend => true;
        public bool IsVisible { get; private set; }
        public string Name => PlayerId;
        public PlayerRatingType Rating => PlayerRatingType.None;
        public IAvatarCustomizationSkinProvider Avatar => throw new NotSupportedException("No avatar in the boost tests.");
        public IReadOnlyDictionary<StarsTier, int> Stars { get; } = new Dictionary<StarsTier, int>();
        public double CustomerPoints => 0;
        public Observable<Unit> OnDataChanged => _changed;
        public Observable<Unit> OnAvatarChanged => Observable.Empty<Unit>();

        public void Set(string? id, int slot)
        {
            // Both properties are set before the signal, so a subscriber that reads them in its
            // handler gets the new state. The signal is sent even when the slot keeps its id.
            IsVisible = id is not null;
            PlayerId = id ?? $"UNKNOWN_{slot}";
            _changed.OnNext(Unit.Default);
        }
    }
}
