using System.Diagnostics;
using System.Globalization;
using System.Text;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameTime;
using Brasserio.Features.Idle;
using Brasserio.Features.Marketing;
using Brasserio.Features.Milestones;
using Brasserio.Features.Missions;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Rooms;
using Brasserio.Features.Stars;
using Brasserio.Features.Tables;
using Brasserio.Features.Throughput;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StaticData;
using R3;

namespace Brasserio.Balancing;

/// <summary>
/// Plays a new game headless through the game's own models, as a sensible player would: every few seconds of play
/// it buys, among what it can afford, the purchase that adds the most income per second for its price (rooms, tables,
/// component levels and staff), claims every milestone reached and taps its rewards away, and notes when each step of the game's arc comes. A purchase's gain is read from the
/// game's own steady-state rate with the purchase tried and taken back; a table's from the guests one more table
/// serves at what a guest pays now, and a hire's as a share of trying the kind fully staffed.
/// </summary>
public sealed class BalancingPlayer : IDisposable
{
    public const string TierMaxed = "tier maxed";
    private const double FrameSeconds = 1.0 / 10.0;
    private const double DecisionSeconds = 5;
    private const double SampleSeconds = 1800;
    // A hire costs a wage every day: it counts for half of what it adds.
    private const double StaffShare = 0.5;
    private const double RoomShare = 0.2;
    private const double BuildShare = 0.02;
    private const int PurchasesPerDecision = 50;
    // A purchase it can pay within this many seconds of income is worth waiting for, when it pays best.
    private const double SavingSeconds = 240;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brasserio-balancing-");
    private readonly GameApplication _game;
    private readonly ManualFramePump _pump;
    private readonly Stopwatch _wall = new();
    private readonly Dictionary<StaffType, int> _startStaff = new();
    private readonly Dictionary<StaffType, double> _hireGains = new();
    private readonly HashSet<int> _reportedMissions = new();
    private bool _nextRestaurantNoted;

    public BalancingPlayer(int seed = 1)
    {
        var clock = new VirtualTimeProvider(new DateTimeOffset(2026, 1, 1, 8, 0, 0, TimeSpan.Zero));
        _game = new GameApplication(clock, new DataFolder(_folder.FullName), new GameBootOptions
        {
            EngineLog = new SilentEngineLog(), OwnsPromiseLogger = false, DrawsWorld = false, SaveClock = TimeProvider.System, Seed = seed,
            SkipsTutorials = true,
        });
        _pump = new ManualFramePump(_game, clock, FrameSeconds);
    }

    private Scope Game => _game.Scenes.ScopeOf(SceneIndex.Game)!;
    private bool InGame => _game.Scenes.IsLoaded(SceneIndex.Game) && !_game.Scenes.IsLoaded(SceneIndex.LoadingScreen);

    public BalancingReport Play(double hours, RestaurantId restaurant = RestaurantId.Diner)
    {
        Start(restaurant);
        return PlayOn(hours, restaurant);
    }

    /// <summary>
    /// Plays a restaurant until its stars fill the tier it is in (how a chain stage is finished), or for at most as
    /// many hours; the report notes "tier maxed" when that came.
    /// </summary>
    public BalancingReport PlayUntilTierMaxed(RestaurantId restaurant, double maxHours)
    {
        Start(restaurant);
        return PlayOn(maxHours, restaurant, stopWhenTierMaxed: true);
    }

    /// <summary>Plays as many hours of the game's own clock (a game minute takes a second or so of play).</summary>
    public BalancingReport PlayGameHours(double gameHours, RestaurantId restaurant = RestaurantId.Diner)
    {
        Start(restaurant);
        var seconds = Game.Resolve<IGameTimeProvider>().GameTimeToRealTime((int)Math.Round(gameHours * 60)).TotalSeconds;
        return PlayOn(seconds / 3600, restaurant);
    }

    public void Start(RestaurantId restaurant)
    {
        RunUntil(() => InGame);
        if (restaurant != RestaurantId.Diner)
        {
            var restaurants = Game.Resolve<IRestaurantCollectionModifier>();
            restaurants[restaurant].SetIsUnlocked(true);
            restaurants.SwitchTo(restaurant, SwitchReason.Switch);
            RunUntil(() => _game.Scenes.IsLoaded(SceneIndex.LoadingScreen));
            RunUntil(() => InGame);
        }
    }

    private BalancingReport PlayOn(double hours, RestaurantId restaurant, bool stopWhenTierMaxed = false)
    {
        foreach (var staff in Game.Resolve<IAreaStaffCollectionProvider>().OrderedModifiers) _startStaff[staff.StaffType] = staff.HiredStaff.CurrentValue;
        _reportedMissions.Clear();
        if (restaurant.IsRegular())
            _reportedMissions.UnionWith(Game.Resolve<IMissionCollectionProvider>().Missions.Where(m => m.IsClaimed.CurrentValue).Select(m => m.ObjectiveId));
        var report = new BalancingReport(restaurant);
        var stars = Game.Resolve<IStarsCollectionProvider>().Current;
        var lastStars = stars.TotalStars.CurrentValue;
        var played = 0.0;
        var nextSample = 0.0;
        _wall.Restart();
        while (played < hours * 3600)
        {
            if (played >= nextSample)
            {
                report.Samples.Add(new BalancingSample(played, _wall.Elapsed, IncomePerSecond, Cash, stars.TotalStarsProgress.CurrentValue));
                nextSample += SampleSeconds;
            }
            foreach (var bought in BuyWhatPays())
                report.Note(played, _wall.Elapsed, bought);
            if (ClaimMilestones() is > 0 and var claimed) report.Note(played, _wall.Elapsed, $"{claimed} milestone{(claimed > 1 ? "s" : "")} claimed");
            foreach (var mission in PlayMissions()) report.Note(played, _wall.Elapsed, mission);
            while (stars.TotalStars.CurrentValue > lastStars)
                report.Note(played, _wall.Elapsed, $"star {++lastStars}");
            if (stopWhenTierMaxed && stars.IsTierMaxed.CurrentValue)
            {
                report.Note(played, _wall.Elapsed, TierMaxed);
                break;
            }
            var renovation = Game.Resolve<IRestaurantTierUpgradeCollectionProvider>().Current;
            if (renovation.CanUpgrade.CurrentValue && renovation.TryStart())
            {
                var tier = renovation.NextTier.CurrentValue;
                report.Note(played, _wall.Elapsed, $"renovation to {tier}");
                played += Renovate(renovation, hours * 3600 - played);
                if (renovation.IsCompleted.CurrentValue && renovation.TryClaim())
                {
                    RunUntil(() => _game.Scenes.IsLoaded(SceneIndex.LoadingScreen));
                    RunUntil(() => InGame);
                    report.Note(played, _wall.Elapsed, tier.ToString());
                    stars = Game.Resolve<IStarsCollectionProvider>().Current;
                }
                continue;
            }
            if (!_nextRestaurantNoted && NextRestaurantOpens(restaurant) is { } next)
            {
                report.Note(played, _wall.Elapsed, $"next restaurant {next}");
                _nextRestaurantNoted = true;
            }
            _pump.RunSeconds(DecisionSeconds);
            played += DecisionSeconds;
        }
        report.Samples.Add(new BalancingSample(played, _wall.Elapsed, IncomePerSecond, Cash, stars.TotalStarsProgress.CurrentValue));
        report.Throughput = Game.Resolve<IDebugCustomerThroughputProvider>().ToCsvString() + Environment.NewLine
            + ((IDebugIdleCashProvider)Game.Resolve<IIdleCashProvider>()).ToCsvString();
        return report;
    }

    /// <summary>
    /// What a player does for the active missions: staff and campaigns they ask for when the cash allows, and every
    /// completed one claimed at once (its pop-up closed as it opens). Each claim is named with its tier and game day once,
    /// also one made by closing the pop-up elsewhere: a mission a renovation's new tier completes at once pops up as the
    /// tier loads, and the milestones' claim closes every panel, that pop-up and its claim included.
    /// </summary>
    private IEnumerable<string> PlayMissions()
    {
        var restaurant = Game.Resolve<IRestaurantInstallProvider>();
        if (!restaurant.CurrentRestaurantId.IsRegular()) yield break;
        var selection = Game.Resolve<IMissionSelectionModifier>();
        foreach (var mission in selection.ActiveMissions.CurrentValue)
        {
            foreach (var requirement in mission.Requirements.Where(r => !r.IsCompleted.CurrentValue))
            {
                if (requirement.MissionRequirementType == MissionRequirementType.StaffCount)
                    Game.Resolve<IAreaStaffCollectionProvider>()[(StaffType)requirement.SubType].TryHire();
                if (requirement.MissionRequirementType == MissionRequirementType.ActiveMarketingCampaign
                    && (int)Game.Resolve<IActiveMarketingCampaignProvider>().ActiveCampaignType.CurrentValue < requirement.RequiredValue)
                {
                    var panel = Game.Resolve<IManagementMarketingCampaignPanelModifier>();
                    panel.SetSelectedMarketingCampaignType((MarketingCampaignType)requirement.RequiredValue);
                    if (panel.SetSelectedCampaignActiveCommand.CanExecute()) panel.SetSelectedCampaignActiveCommand.Execute(Unit.Default);
                }
            }
        }
        var missions = Game.Resolve<IMissionCollectionProvider>().Missions;
        while (selection.CurrentUnclaimedMission.CurrentValue is { } done)
        {
            selection.Claim();
            if (!done.IsClaimed.CurrentValue) break;
        }
        // The pop-up a claim queued opens a frame later; closing it claims whatever became current meanwhile.
        _pump.Step(2);
        var popUp = Game.Resolve<MissionPopUpPanelController>();
        if (popUp.View.Visible) popUp.Close(true);
        foreach (var claimed in missions.Where(m => m.IsClaimed.CurrentValue && _reportedMissions.Add(m.ObjectiveId)).ToArray())
            yield return $"mission {claimed.ObjectiveId} claimed ({restaurant.CurrentRestaurantTier}, day {Game.Resolve<IGameTimeProvider>().CumulativeDays.CurrentValue})";
    }

    // The restaurant earns nothing new while it is renovated: the player waits it out, within the hours it has left.
    private double Renovate(IRestaurantTierUpgradeModel renovation, double secondsLeft)
    {
        var waited = 0.0;
        while (!renovation.IsCompleted.CurrentValue && waited < secondsLeft)
        {
            _pump.RunSeconds(DecisionSeconds);
            waited += DecisionSeconds;
        }
        return waited;
    }

    /// <summary>The next restaurant, once the stars the player holds open it.</summary>
    private RestaurantId? NextRestaurantOpens(RestaurantId current)
    {
        var next = current + 1;
        if (!Enum.IsDefined(next) || next > RestaurantId.AzureOasis) return null;
        var required = Game.Resolve<IRestaurantCollectionModifier>()[next].RequiredStars;
        return Game.Resolve<IStarsCollectionProvider>().Current.TotalStars.CurrentValue >= required ? next : null;
    }

    private double IncomePerSecond => Game.Resolve<IIdleCashProvider>().IdleCashPerSecond.CurrentValue;
    private double Cash => Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount.CurrentValue;

    /// <summary>Every purchase on offer now, its price and the income it adds.</summary>
    public IEnumerable<string> Offers()
    {
        foreach (var staff in Game.Resolve<IAreaStaffCollectionProvider>().OrderedModifiers) _startStaff[staff.StaffType] = staff.HiredStaff.CurrentValue;
        var income = IncomePerSecond;
        var blocked = Game.Resolve<IRoomCollectionProvider>().RoomProviders.Values.SelectMany(r => r.UpgradeableComponents.Values)
            .Concat(Game.Resolve<ITableCollectionProvider>().All.Where(t => t.IsUnlocked.CurrentValue).SelectMany(t => t.UpgradeableComponents.Values))
            .Where(c => !c.IsMaxLevel.CurrentValue && !c.CanUpgrade.CurrentValue)
            .Select(c => $"blocked {c.AreaId} {c.ComponentId} level {c.Level.CurrentValue} power {c.PowerRequirement.CurrentValue} unlocked {c.IsUnlocked.CurrentValue}");
        return Purchases().Select(p => FormattableString.Invariant($"{p.Name}: {p.Cost} for {p.Gain(income):0.####}/s")).Concat(blocked).ToArray();
    }

    // The offers are weighed once a decision and bought best first while the cash lasts; saving for the best stops it.
    private IEnumerable<string> BuyWhatPays()
    {
        var cash = Cash;
        var income = IncomePerSecond;
        var reach = cash + income * SavingSeconds;
        var ranked = Purchases().Where(p => p.Cost <= reach).Select(p => (Purchase: p, Gain: p.Gain(income)))
            .OrderByDescending(p => p.Gain / Math.Max(p.Purchase.Cost, 1)).ThenBy(p => p.Purchase.Cost).Select(p => p.Purchase).ToArray();
        var bought = new List<string>();
        foreach (var purchase in ranked.Take(PurchasesPerDecision))
        {
            if (purchase.Cost > Cash || !purchase.Buy()) break;
            bought.Add(purchase.Name);
        }
        return bought;
    }

    // As the gift box does when it opens; the reward panels that follow are tapped away at once.
    private int ClaimMilestones()
    {
        var reached = Game.Resolve<IRoomCollectionProvider>().RoomProviders.Values.SelectMany(r => r.Milestones)
            .Concat(Game.Resolve<ITableCollectionProvider>().All.SelectMany(t => t.Milestones))
            .Where(m => m.IsClaimable).ToArray();
        if (reached.Length == 0) return 0;
        var claim = Game.Resolve<IMilestoneClaimModifier>();
        claim.ProcessMilestones(reached);
        claim.ClaimRewards();
        Game.Resolve<IPanelManagementService>().CloseAllPanels();
        return reached.Length;
    }

    private IEnumerable<Purchase> Purchases()
    {
        var unlocks = Game.Resolve<IRoomUnlockCollectionProvider>();
        var rooms = Game.Resolve<IRoomCollectionProvider>();
        foreach (var area in rooms.RoomProviders.Keys)
        {
            var unlock = unlocks[area];
            if (!unlock.IsUnlocked.CurrentValue)
            {
                yield return new Purchase($"room {area}", unlock.Cost.CurrentValue, RoomGain(unlock.SetIsUnlocked), unlock.TryUnlock);
                continue;
            }
            foreach (var component in rooms[area].UpgradeableComponents.Values)
                if (Upgrade(component, area.ToString()) is { } purchase) yield return purchase;
        }
        var tables = Game.Resolve<ITableCollectionProvider>().All;
        var unlockedTables = tables.Count(t => t.IsUnlocked.CurrentValue);
        var tableUnlocks = Game.Resolve<ITablesUnlockModifier>();
        foreach (var table in tables)
        {
            if (!table.IsUnlocked.CurrentValue)
            {
                // Through the tables' unlock, as the build list buys them: it tells whoever counts tables.
                var kind = table.DiningTableType;
                yield return new Purchase($"table {kind}", table.Cost.CurrentValue, income => OneMoreTable(income, unlockedTables), () => tableUnlocks.UnlockTable(kind));
                continue;
            }
            foreach (var component in table.UpgradeableComponents.Values)
                if (Upgrade(component, $"{table.DiningTableType} table") is { } purchase) yield return purchase;
        }
        foreach (var staff in Game.Resolve<IAreaStaffCollectionProvider>().OrderedModifiers)
            if (!staff.HasMaxStaff.CurrentValue && unlocks[staff.StaffType.ToAreaType()].IsUnlocked.CurrentValue)
                yield return new Purchase($"hire {staff.StaffType}", staff.HiringCost.CurrentValue,
                    // A bought room with nobody to run it earns nothing, whatever its components.
                    income => staff.HiredStaff.CurrentValue == 0 ? Math.Max(RoomShare * income, OneMoreHire(income, staff)) : OneMoreHire(income, staff),
                    staff.TryHire);
    }

    private Purchase? Upgrade(IUpgradeableComponentModifier component, string owner)
    {
        if (!component.CanUpgrade.CurrentValue || component.CurrencyType != CurrencyType.Cash) return null;
        var level = component.Level.CurrentValue;
        var debug = (IDebugUpgradeModifier)component;
        // A component still to build may open a place that only pays with the rest of its room: it is worth a little at least.
        var floor = level == 0 ? BuildShare : 0;
        return new Purchase($"{owner} component {component.ComponentId} to level {level + 1}", component.Cost.CurrentValue,
            income => Math.Max(floor * income, Tried(income, () => debug.SetLevel(level + 1), () => debug.SetLevel(level))), component.TryUpgrade);
    }

    // What a guest pays now, for the guests one more table would seat before the street runs out of them.
    private double OneMoreTable(double income, int unlocked)
    {
        var served = Game.Resolve<ICustomerThroughputProvider>().CustomersPerSecond.CurrentValue;
        if (served <= 0) return 0;
        var more = 1 / Game.Resolve<IProcessTimesProvider>().GetDiningProcessTimeSeconds(unlocked + 1);
        var street = Game.Resolve<IIdleCustomerSpawnRateProvider>().CustomersPerSecond.CurrentValue - served;
        return income / served * Math.Max(0, Math.Min(more, street));
    }

    // Only a kind at its start count can be tried fully staffed and put back; the others are valued as the last try was.
    private double OneMoreHire(double income, IAreaStaffModifier staff)
    {
        if (staff is not IAreaStaffDebugModifier debug || staff.HiredStaff.CurrentValue != _startStaff.GetValueOrDefault(staff.StaffType, staff.HiredStaff.CurrentValue))
            return _hireGains.GetValueOrDefault(staff.StaffType);
        var missing = staff.MaxStaff - staff.HiredStaff.CurrentValue;
        var gain = StaffShare * Tried(income, debug.HireAll, debug.ResetToMin) / Math.Max(1, missing);
        _hireGains[staff.StaffType] = gain;
        return gain;
    }

    // A room earns through its components as much as by itself (the power room only through the levels it powers):
    // it is worth at least a share of the income.
    private Func<double, double> RoomGain(Action<bool> setUnlocked) =>
        income => Math.Max(Tried(setUnlocked)(income), RoomShare * income);

    private Func<double, double> Tried(Action<bool> setUnlocked) => income => Tried(income, () => setUnlocked(true), () => setUnlocked(false));

    // The rate follows the models at once, so trying a purchase and taking it back leaves the game as it was.
    private double Tried(double income, Action apply, Action undo)
    {
        apply();
        var gain = IncomePerSecond - income;
        undo();
        return gain;
    }

    private void RunUntil(Func<bool> condition)
    {
        for (var i = 0; i < 2000 && !condition(); i++) _pump.Step();
        if (!condition()) throw new InvalidOperationException("The game did not reach its scene: " + _game.LoadingFailure);
    }

    public void Dispose()
    {
        _game.OnApplicationQuit();
        _game.Dispose();
        _folder.Delete(recursive: true);
    }

    /// <param name="Gain">The income per second it adds, given the income now.</param>
    private sealed record Purchase(string Name, double Cost, Func<double, double> Gain, Func<bool> Buy);
}
