using Brasserio.Features.AreaManagement;
using Brasserio.Features.Bathroom;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Currencies;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using Brasserio.Tests.Support;
using Brasserio.Tests.World.Interactions;
using Brasserio.Tests.World.Rooms;
using R3;

namespace Brasserio.Tests.World.Bathroom;

/// <summary>
/// A bathroom of switchable components on a floor of toilet and basin points, with the resolvers the game binds.
/// Components 1–3 open toilets and 4–5 basins unless the interaction rows say otherwise.
/// </summary>
public sealed class BathroomFixture
{
    public BathroomFixture(int toiletPoints = 3, int basinPoints = 2, int[]? toiletIds = null, int[]? basinIds = null, int toiletSlots = 1,
        bool toiletRowsMissing = false)
    {
        Floor = new Floor([
            .. Enumerable.Repeat((Interaction.Toilet, AreaType.Bathroom, toiletSlots), toiletPoints),
            .. Enumerable.Repeat((Interaction.WashBasin, AreaType.Bathroom, 1), basinPoints),
        ]);
        Interactions = new Rows(toiletIds ?? [1, 2, 3], basinIds ?? [4, 5], toiletRowsMissing);
        var rooms = new RoomCollectionModel(new Supported(), [Room], [Components]);
        Toilets = new ToiletInteractionResolver(Floor.Selection, new ToiletFactory(Room), Interactions, rooms, Logger);
        Basins = new WashBasinInteractionResolver(Floor.Selection, new BasinFactory(), Interactions, rooms, Logger);
    }

    public Floor Floor { get; }
    public Rows Interactions { get; }
    public RecordingLogger Logger { get; } = new();
    public FakeBathroom Room { get; } = new();
    public Parts Components { get; } = new(5);
    public ToiletInteractionResolver Toilets { get; }
    public WashBasinInteractionResolver Basins { get; }

    public void Unlock(params int[] ids)
    {
        foreach (var id in ids) Components.Part(id).Unlocked.Value = true;
    }

    public IInteractionPoint PointOf(IInteractionProvider provider) => provider.Waypoint.InteractionPoint!;

    public sealed class Rows(int[] toilets, int[] basins, bool toiletsMissing) : IBathroomInteractionData
    {
        public int[] ToiletInteractionIds => toiletsMissing ? throw new KeyNotFoundException("no Toilet points at Tier0.") : toilets;
        public int[] WashBasinInteractionIds => basins;

        public int[] GetInteractableIds(Interaction interaction) =>
            interaction == Interaction.Toilet ? ToiletInteractionIds : interaction == Interaction.WashBasin ? basins : throw new KeyNotFoundException();
    }

    public sealed class FakeBathroom() : FakeRoom(AreaType.Bathroom), IBathroomProvider
    {
        public ReactiveProperty<double> Duration { get; } = new(6);
        public ReadOnlyReactiveProperty<double> DurationSeconds => Duration;
        public ReadOnlyReactiveProperty<double> IncomeAmount { get; } = new ReactiveProperty<double>(1);
        public double PermaBoostedIncomeAmount => 1;
    }

    /// <summary>The bathroom's components, 1 to n, each only a lock.</summary>
    public sealed class Parts : IAreaUpgradeableComponentsCollectionProvider
    {
        public Parts(int count) =>
            UpgradeableComponents = Enumerable.Range(1, count).ToDictionary(id => id, id => (IUpgradeableComponentModifier)new Part(id));

        public AreaType AreaType => AreaType.Bathroom;
        public IReadOnlyDictionary<int, IUpgradeableComponentModifier> UpgradeableComponents { get; }
        public IReadOnlyReactiveDictionary<AreaInformationType, double> AreaEffects { get; } = new ReactiveDictionary<AreaInformationType, double>();
        public ReadOnlyReactiveProperty<double> UpgradePercentage { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<int> CurrentUpgradedLevels { get; } = new ReactiveProperty<int>(0);
        public IUpgradeableComponentModifier FindById(int id) => UpgradeableComponents[id];
        public Part Part(int id) => (Part)UpgradeableComponents[id];
    }

    public sealed class Part(int id) : IUpgradeableComponentModifier
    {
        public ReactiveProperty<bool> Unlocked { get; } = new(false);
        public int ComponentId => id;
        public int GroupId => 0;
        public AreaType AreaId => AreaType.Bathroom;
        public bool IsPremium => false;
        public CurrencyType CurrencyType => CurrencyType.Cash;
        public bool RequiresPower => false;
        public int StartLevel => 0;
        public ReadOnlyReactiveProperty<bool> IsUnlocked => Unlocked;
        public ReadOnlyReactiveProperty<int> Level { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<bool> IsMaxLevel { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> CanUpgrade { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<double> Cost { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<bool> CanAfford { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<double> CurrentValue { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<int> PowerRequirement { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<int> VisualLevel { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<int> NextVisualLevel { get; } = new ReactiveProperty<int>(0);
        public IComponentUpgradeProvider UpgradeProvider => throw new NotSupportedException();
        public double GetEffectValueAtLevel(int level) => 0;
        public bool TryUpgrade() => false;
    }

    private sealed class ToiletFactory(IBathroomProvider room) : IFactory<IWaypoint, IUpgradeableComponentProvider, ToiletInteractionModel>
    {
        public ToiletInteractionModel Create(IWaypoint waypoint, IUpgradeableComponentProvider stall) => new(waypoint, stall, room);
    }

    private sealed class BasinFactory : IFactory<IWaypoint, IUpgradeableComponentProvider, WashBasinInteractionModel>
    {
        public WashBasinInteractionModel Create(IWaypoint waypoint, IUpgradeableComponentProvider sink) => new(waypoint, sink);
    }

    private sealed class Supported : IRoomUnlockData
    {
        public AreaType[] SupportedRooms => [AreaType.Bathroom];
        public IEnumerable<AreaType> SupportedRoomsExcept(AreaType[] exclude) => SupportedRooms.Except(exclude);
        public double GetUnlockCost(AreaType area) => 0;
        public bool StartUnlocked(AreaType area) => false;
    }
}
