/*
 * Supplies the setup for action node tests: a rig with an actor, a rival and a virtual clock, and
 * fakes for places, tables, a kitchen, managers and currency gains. The rig subscribes to the
 * actor's events when it is built and writes each one as a short text to Shown, so a test can
 * compare a single ordered list. The place fakes keep the interaction models' own handling of
 * tokens, while the test decides which place is found, how long it takes and which state a table
 * is in. Some members throw or do nothing, so code that relies on them needs a fuller fake.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.ActorState;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.Interactions;
using Brasserio.Features.Kitchen;
using Brasserio.Features.Managers;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Interactions;
using Brasserio.Tests.World.Rooms;
using R3;

namespace Brasserio.Tests.Actors.ActionNodes;

/// <summary>
/// One guest group on a virtual clock with what its view would be told recorded in order: reactions, poses, progress
/// bars. Patience is <see cref="Patience"/> seconds for every wait.
/// </summary>
internal sealed class NodeRig
{
    /// <summary>
    /// Property initialisers run before this body, so Area, Clock and Shown already exist. Because
    /// the rig subscribes here, its entries come before those of a test that later subscribes to
    /// the same event.
    /// </summary>
    public NodeRig(int entityCount = 1, double patience = 10)
    {
        Patience = patience;
        // Both actors get their tokens from this one factory; tests on refused places depend on
        // the two tokens being different.
        var tokens = new InteractionToken.Factory();
        Actor = TestActors.Create(tokens: tokens, entityCount: entityCount);
        // Nothing subscribes to this actor, so its own events do not appear in Shown.
        Other = TestActors.Create(tokens: tokens);
        Actor.Attach(new FixedPatience(this)).Attach(Area).Attach(new FixedCar());
        Actor.OnReactionEvent.Subscribe(r => Shown.Add(r.ToString()));
        Actor.OnInteractionStarted.Subscribe(p => Shown.Add("Start " + p.Interaction));
        Actor.OnInteractionEnded.Subscribe(_ => Shown.Add("End"));
        Actor.OnTimedProgressStartedSeconds.Subscribe(s => Shown.Add("Progress " + s));
        Actor.OnTimedProgressCanceled.Subscribe(_ => Shown.Add("Cancel progress"));
    }

    public VirtualTimeProvider Clock { get; } = new();
    public ActorStateModel Actor { get; }
    public AreaDataComponent Area { get; } = new();
    /// <summary>
    /// Read at the moment a node asks, so a test can still change it after building the rig, as
    /// long as the node has not started.
    /// </summary>
    public double Patience { get; set; }
    public List<string> Shown { get; } = new();

    /// <summary>Another actor, holding places against this one.</summary>
    public ActorStateModel Other { get; }

    public void AdvanceSeconds(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>The patience kinds asked for, in order.</summary>
    public List<InteractionWaitTime> PatienceAsked { get; } = new();

    private sealed class FixedPatience(NodeRig rig) : AbstractActorDataComponent, IWaitTimeDataComponent
    {
        public double GetMaxWaitTime(InteractionWaitTime interactionWaitTime)
        {
            rig.PatienceAsked.Add(interactionWaitTime);
            return rig.Patience;
        }

        /// <summary>
        /// Goes through the overload above, so each question is recorded once, as a wait time kind.
        /// </summary>
        public double GetMaxWaitTime(Interaction interaction) => GetMaxWaitTime(interaction.ToInteractionWaitTime());
    }

    /// <summary>
    /// Fixed skin data: the skin list is empty and rerolling changes nothing, so the vehicle stays
    /// Car07.
    /// </summary>
    private sealed class FixedCar : AbstractActorDataComponent, ISkinDataComponent
    {
        public IReadOnlyList<(string Front, string Back)> Skins => [];
        public string BaseVehicleSkin => "Car07";
        public VehicleSkin VehicleSkin => VehicleSkin.Car07;
        public void RerollSkin() { }
    }
}

/// <summary>Places of one kind in the order given, found the way the world's resolvers find them; <see cref="Offer"/> forces the answer.</summary>
internal sealed class ListedPlaces : IQueueInteractionResolver, IRandomInteractionResolver, IAreaBoundInteractionResolver
{
    private readonly Floor _floor;

    /// <summary>
    /// Creates one waypoint per capacity, with Places in the same order, so Places[i] holds
    /// capacities[i] guests. Without capacities there are no places, and a search succeeds only
    /// through Offer.
    /// </summary>
    public ListedPlaces(Interaction interaction, params int[] capacities)
    {
        Interaction = interaction;
        _floor = new Floor(capacities.Select(c => (interaction, AreaType.Dining, c)).ToArray());
        Places = _floor.Waypoints.Select(w => new DefaultInteractionModel(w)).ToArray();
    }

    public Interaction Interaction { get; }
    public DefaultInteractionModel[] Places { get; }
    /// <summary>
    /// When set, it is returned without a check of availability or capacity; null brings back the
    /// normal search.
    /// </summary>
    public IInteractionProvider? Offer { get; set; }
    public List<AreaType> AreasAsked { get; } = new();

    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        // With capacities 2 and 4 and a group of 4, index 0 is free but too small, so index 1 is
        // returned; once that is taken, the result is null and false. Finding a place does not
        // occupy it.
        point = Offer ?? Places.FirstOrDefault(p => p.IsAvailable && p.Capacity >= capacity);
        return point is not null;
    }

    /// <summary>
    /// Takes the first match instead of drawing one, so that tests can name the place they expect.
    /// </summary>
    public bool TryFindRandomInteraction(int capacity, out IInteractionProvider? point) => TryFindInteraction(capacity, out point);

    public bool TryFindInteraction(AreaType area, int capacity, out IInteractionProvider? point)
    {
        // The area is noted but does not narrow the search: the places lie in Dining, yet a
        // request for Kitchen finds them too.
        AreasAsked.Add(area);
        return TryFindInteraction(capacity, out point);
    }

    /// <summary>
    /// Gives the last place whether or not it is taken; with no places at all the index throws.
    /// </summary>
    public IWaypoint GetQueueEntry() => Places[^1].Waypoint;
}

/// <summary>A place that takes a while, such as a toilet.</summary>
internal sealed class TimedPlace(IWaypoint waypoint, double seconds) : AbstractInteractionModel(waypoint), ITimedInteraction
{
    /// <summary>
    /// Settable so that a test can change it while a wait is already running.
    /// </summary>
    public double DurationSeconds { get; set; } = seconds;
}

/// <summary>A restaurant without managers: no ability doubles a payment.</summary>
internal sealed class NoManagers : IManagerCollectionProvider
{
    public IReadOnlyList<IManagerFacade> All => [];
    /// <summary>
    /// Throws for every id, in line with Contains, so callers have to check before they look up a
    /// manager.
    /// </summary>
    public IManagerFacade this[ManagerId id] => throw new KeyNotFoundException(id.ToString());
    public bool Contains(ManagerId id) => false;
}

/// <summary>Every gain in order, as (currency, amount, where it floats).</summary>
internal sealed class RecordingGains : ICurrencyGainModifier, ICashGainModifier
{
    public List<(CurrencyType Currency, double Amount, Vector3 Position)> Gains { get; } = new();
    /// <summary>
    /// Runs after the gain has been added, so a handler finds it in Gains. It is called for gains
    /// that carry a position, not for those without one.
    /// </summary>
    public Action<CurrencyType, double>? OnGain { get; set; }

    public void GainCurrencyAmount(CurrencyType type, double amount, Vector3 position)
    {
        Gains.Add((type, amount, position));
        OnGain?.Invoke(type, amount);
    }
    /// <summary>
    /// Recorded at Vector3.Zero, so in the list it looks the same as a gain placed at the origin.
    /// </summary>
    public void GainCurrencyAmount(CurrencyType type, double amount) => Gains.Add((type, amount, Vector3.Zero));
    public void GainCashAmount(double amount) => GainCurrencyAmount(CurrencyType.Cash, amount);
    public void GainCashAmount(double amount, Vector3 position) => GainCurrencyAmount(CurrencyType.Cash, amount, position);
    /// <summary>
    /// The area is dropped, and revenue is listed as Cash without a position.
    /// </summary>
    public void GainRevenueAmount(double amount, AreaType areaType) => GainCurrencyAmount(CurrencyType.Cash, amount);
}

/// <summary>A table place whose service steps are set by hand, as the waiters and chefs would.</summary>
internal sealed class FakeTablePlace(IWaypoint waypoint) : AbstractInteractionModel(waypoint), ITableInteractionProvider
{
    /// <summary>
    /// Tests may set this directly, which changes State, the read-only view of the same property,
    /// but leaves no entry in Calls.
    /// </summary>
    public ReactiveProperty<TableInteractionState> Now { get; } = new(TableInteractionState.Empty);
    public ReadOnlyReactiveProperty<TableInteractionState> State => Now;
    public bool IsUnlocked => true;
    public double DurationSeconds { get; set; } = 6;
    public double IncomeAmount { get; set; } = 40;
    public List<string> Calls { get; } = new();

    /// <summary>
    /// The base class decides first, so a refused token leaves the state as it was. Occupying adds
    /// nothing to Calls, unlike leaving.
    /// </summary>
    public override bool TryOccupy(IInteractionToken token)
    {
        if (!base.TryOccupy(token)) return false;
        Now.Value = TableInteractionState.Occupied;
        return true;
    }

    /// <summary>
    /// A refused token changes neither Calls nor the state. Success resets the table to Empty from
    /// whatever step it had reached, so a test that wants a dirty table after the guests left must
    /// call SetDirty afterwards.
    /// </summary>
    public override bool TryLeave(IInteractionToken? token)
    {
        if (!base.TryLeave(token)) return false;
        Calls.Add("Leave");
        Now.Value = TableInteractionState.Empty;
        return true;
    }

    /// <summary>
    /// None of these steps checks the current state or who sits here, so a test may call them in
    /// any order and leave some out.
    /// </summary>
    public void Order() => Step("Order", TableInteractionState.WaitingForMeal);
    public void Serve() => Step("Serve", TableInteractionState.Served);
    public void RequestBill() => Step("RequestBill", TableInteractionState.WaitingForBill);
    public void Bill() => Step("Bill", TableInteractionState.Billed);
    public void SetDirty() => Step("SetDirty", TableInteractionState.Dirty);
    /// <summary>
    /// The token is ignored, so cleaning starts for any caller, even with null.
    /// </summary>
    public void StartCleaning(IInteractionToken? token) => Step("StartCleaning", TableInteractionState.Cleaning);
    public void FinishCleaning() => Step("FinishCleaning", TableInteractionState.Cleaned);

    /// <summary>
    /// Records the call before changing the state, so a subscriber to State already finds it in
    /// Calls. Repeating a step adds a second call but no second notification, because
    /// ReactiveProperty skips equal values.
    /// </summary>
    private void Step(string call, TableInteractionState state)
    {
        Calls.Add(call);
        Now.Value = state;
    }
}

/// <summary>A kitchen that earns <c>income</c> per guest and cooks for <see cref="Duration"/> seconds.</summary>
internal sealed class FakeKitchen(double income = 20) : FakeRoom(AreaType.Kitchen), IKitchenProvider, IEarnCashInteraction
{
    /// <summary>
    /// Starts at 8 seconds; a new value set here also shows in DurationSeconds, which is the same
    /// property.
    /// </summary>
    public ReactiveProperty<double> Duration { get; } = new(8);
    public ReadOnlyReactiveProperty<double> DurationSeconds => Duration;
    /// <summary>
    /// Explicit because it shares its name with the plain double below but has another type.
    /// Reading the income through IKitchenProvider throws, so code run against this fake has to use
    /// the plain amount.
    /// </summary>
    ReadOnlyReactiveProperty<double> IKitchenProvider.IncomeAmount => throw new NotSupportedException();
    public double IncomeAmount => income;
    public double PermaBoostedIncomeAmount => throw new NotSupportedException();
}
