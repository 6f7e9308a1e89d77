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
/// component levels and staff), claims every milestone reached and taps its rewards away, and notes when each step of
/// the game's arc comes. Its income is the cash play has earned over the last game day. A purchase is weighed without
/// touching the game, from the models' own price and values: a component's gain is its room's share of that income
/// times the share of the room's value its next level adds (the room's share as the steady-state rates split it); a
/// table's the guests one more table serves at what a guest pays now; a room to open, or a first hire, a share of the
/// income; a further hire a share of its room's income.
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
    private readonly VirtualTimeProvider _clock = new(new DateTimeOffset(2026, 1, 1, 8, 0, 0, TimeSpan.Zero));
    private readonly int _seed;
    private GameApplication _game;
    private ManualFramePump _pump;
    private readonly HashSet<int> _reportedMissions = new();
    private readonly Queue<(double Seconds, double Earned)> _earnings = new();
    // A whole game day (24 real minutes), closed hours included, so the figure is a day's earning rate.
    private const double IncomeWindowSeconds = 24 * 60;
    private double _windowSeconds;
    private double _windowEarned;
    private bool _nextRestaurantNoted;

    public BalancingPlayer(int seed = 1)
    {
        _seed = seed;
        (_game, _pump) = Boot();
    }

    /// <summary>Hours of play between two nights away; 0 plays on without a break.</summary>
    public double SessionHours { get; init; }

    /// <summary>How long each night away lasts, the game closed: the offline earnings pay for it when it opens again.</summary>
    public double NightHours { get; init; } = 8;

    private (GameApplication, ManualFramePump) Boot()
    {
        var game = new GameApplication(_clock, new DataFolder(_folder.FullName), new GameBootOptions
        {
            EngineLog = new SilentEngineLog(), OwnsPromiseLogger = false, DrawsWorld = false, SaveClock = TimeProvider.System, Seed = _seed,
            SkipsTutorials = true,
            // A renovation reloads the restaurant: a forced full collection then would stop every other game the process runs.
            CollectsBeforeRestaurantLoad = false,
        });
        return (game, new ManualFramePump(game, _clock, FrameSeconds));
    }

    /// <summary>The player closes the game for the night and opens it again in the morning; what the offline earnings paid.</summary>
    private double NightAway()
    {
        _game.OnApplicationQuit();
        _game.Dispose();
        _clock.Leap(TimeSpan.FromHours(NightHours));
        (_game, _pump) = Boot();
        RunUntil(() => InGame);
        _pump.Step(5);
        var earned = Game.Resolve<IIdleTransactionProvider>().CashEarned.CurrentValue;
        Game.Resolve<IPanelManagementService>().CloseAllPanels();
        return earned;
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
        _reportedMissions.Clear();
        if (restaurant.IsRegular())
            _reportedMissions.UnionWith(Game.Resolve<IMissionCollectionProvider>().Missions.Where(m => m.IsClaimed.CurrentValue).Select(m => m.ObjectiveId));
        var report = new BalancingReport(restaurant);
        var stars = Game.Resolve<IStarsCollectionProvider>().Current;
        var lastStars = stars.TotalStars.CurrentValue;
        var played = 0.0;
        var session = 0.0;
        var nextSample = 0.0;
        while (played < hours * 3600)
        {
            if (played >= nextSample)
            {
                report.Samples.Add(new BalancingSample(played, GameDay, IncomePerSecond, FormulaPerSecond, Cash, stars.TotalStarsProgress.CurrentValue));
                nextSample += SampleSeconds;
            }
            foreach (var bought in BuyWhatPays())
                report.Note(played, GameDay, bought);
            if (ClaimMilestones() is > 0 and var claimed) report.Note(played, GameDay, $"{claimed} milestone{(claimed > 1 ? "s" : "")} claimed");
            foreach (var mission in PlayMissions()) report.Note(played, GameDay, mission);
            while (stars.TotalStars.CurrentValue > lastStars)
                report.Note(played, GameDay, $"star {++lastStars}");
            if (stopWhenTierMaxed && stars.IsTierMaxed.CurrentValue)
            {
                report.Note(played, GameDay, TierMaxed);
                break;
            }
            var renovation = Game.Resolve<IRestaurantTierUpgradeCollectionProvider>().Current;
            if (renovation.CanUpgrade.CurrentValue && renovation.TryStart())
            {
                var tier = renovation.NextTier.CurrentValue;
                report.Note(played, GameDay, $"renovation to {tier}");
                played += Renovate(renovation, hours * 3600 - played);
                if (renovation.IsCompleted.CurrentValue && renovation.TryClaim())
                {
                    RunUntil(() => _game.Scenes.IsLoaded(SceneIndex.LoadingScreen));
                    RunUntil(() => InGame);
                    report.Note(played, GameDay, tier.ToString());
                    stars = Game.Resolve<IStarsCollectionProvider>().Current;
                }
                continue;
            }
            if (!_nextRestaurantNoted && NextRestaurantOpens(restaurant) is { } next)
            {
                report.Note(played, GameDay, $"next restaurant {next} ({Game.Resolve<IRestaurantCollectionModifier>()[next].RequiredStars} stars)");
                _nextRestaurantNoted = true;
            }
            PlayFor(DecisionSeconds);
            played += DecisionSeconds;
            session += DecisionSeconds;
            if (SessionHours > 0 && session >= SessionHours * 3600)
            {
                var offline = NightAway();
                report.Note(played, GameDay, FormattableString.Invariant($"night away {NightHours:0.#} h: {offline:0} offline"));
                stars = Game.Resolve<IStarsCollectionProvider>().Current;
                session = 0;
            }
        }
        report.Samples.Add(new BalancingSample(played, GameDay, IncomePerSecond, FormulaPerSecond, Cash, stars.TotalStarsProgress.CurrentValue));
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
            PlayFor(DecisionSeconds);
            waited += DecisionSeconds;
        }
        return waited;
    }

    /// <summary>The next restaurant, once the stars that unlock it are held (the model's own rule: the first tier's stars of every restaurant).</summary>
    private RestaurantId? NextRestaurantOpens(RestaurantId current)
    {
        var next = current + 1;
        if (!Enum.IsDefined(next) || next > RestaurantId.AzureOasis) return null;
        var model = Game.Resolve<IRestaurantCollectionModifier>()[next];
        return model.CanUnlock.CurrentValue || model.IsUnlocked.CurrentValue ? next : null;
    }

    /// <summary>Plays on, counting every cash gain of the time (purchases and claims happen between, so they do not count).</summary>
    private void PlayFor(double seconds)
    {
        var earned = 0.0;
        using (Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount.Pairwise()
                   .Subscribe(pair => earned += Math.Max(0, pair.Current - pair.Previous)))
            _pump.RunSeconds(seconds);
        _earnings.Enqueue((seconds, earned));
        _windowSeconds += seconds;
        _windowEarned += earned;
        while (_windowSeconds > IncomeWindowSeconds && _earnings.Count > 1)
        {
            var (s, e) = _earnings.Dequeue();
            _windowSeconds -= s;
            _windowEarned -= e;
        }
    }

    /// <summary>What play earned a second over the last game day (or the time played, when less); before any play, the steady-state rate stands in.</summary>
    private double IncomePerSecond => _windowSeconds > 0 ? _windowEarned / _windowSeconds : FormulaPerSecond;

    /// <summary>The offline earnings' steady-state rate, printed beside what play earns.</summary>
    private double FormulaPerSecond => Game.Resolve<IIdleCashProvider>().IdleCashPerSecond.CurrentValue;

    /// <summary>Game days since the start: a game hour takes a real minute.</summary>
    private double GameDay
    {
        get
        {
            var time = Game.Resolve<IGameTimeProvider>();
            return time.CumulativeDays.CurrentValue + time.GameTime.CurrentValue.TotalHours / 24;
        }
    }
    private double Cash => Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount.CurrentValue;

    /// <summary>Every purchase on offer now, its price and the income it adds.</summary>
    public IEnumerable<string> Offers()
    {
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
                // A room earns through its components and staff as much as by itself (the power room only through the
                // levels it powers): it is worth a share of the income.
                yield return new Purchase($"room {area}", unlock.Cost.CurrentValue, income => RoomShare * income, unlock.TryUnlock);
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
        {
            var area = staff.StaffType.ToAreaType();
            if (staff.HasMaxStaff.CurrentValue || !unlocks[area].IsUnlocked.CurrentValue) continue;
            // A bought room with nobody to run it earns nothing, whatever its components; each later hire adds less.
            var hired = staff.HiredStaff.CurrentValue;
            yield return new Purchase($"hire {staff.StaffType}", staff.HiringCost.CurrentValue,
                income => hired == 0 ? RoomShare * income : StaffShare * AreaIncome(area, income) / (hired + 1), staff.TryHire);
        }
    }

    private Purchase? Upgrade(IUpgradeableComponentModifier component, string owner)
    {
        if (!component.CanUpgrade.CurrentValue || component.CurrencyType != CurrencyType.Cash) return null;
        var level = component.Level.CurrentValue;
        // A component still to build may open a place that only pays with the rest of its room: it is worth a little at least.
        var floor = level == 0 ? BuildShare : 0;
        return new Purchase($"{owner} component {component.ComponentId} to level {level + 1}", component.Cost.CurrentValue,
            income => Math.Max(floor * income, ComponentGain(component, level, income)), component.TryUpgrade);
    }

    // The share of the room's value the next level adds, of the room's share of the income. The lobby's and the
    // cleaning room's values are shares taken off the service, so they speed up the dining room; the power room's levels
    // pay only where a component waits for power.
    private double ComponentGain(IUpgradeableComponentProvider component, int level, double income)
    {
        var added = component.GetEffectValueAtLevel(level + 1) - component.CurrentValue.CurrentValue;
        if (added <= 0) return 0;
        switch (component.AreaId)
        {
            case AreaType.Power:
                return WaitsForPower() ? BuildShare * income : 0;
            case AreaType.Lobby or AreaType.Cleaning:
                return AreaIncome(AreaType.Dining, income) * added / Math.Max(0.05, 1 - RoomValue(component.AreaId));
            default:
                return AreaIncome(component.AreaId, income) * added / Math.Max(added, RoomValue(component.AreaId));
        }
    }

    private double RoomValue(AreaType area) => area == AreaType.Dining
        ? Game.Resolve<ITableCollectionProvider>().All.Where(t => t.IsUnlocked.CurrentValue).SelectMany(t => t.UpgradeableComponents.Values).Sum(c => c.CurrentValue.CurrentValue)
        : Game.Resolve<IRoomCollectionProvider>()[area].UpgradeableComponents.Values.Sum(c => c.CurrentValue.CurrentValue);

    private bool WaitsForPower() => Game.Resolve<IRoomCollectionProvider>().RoomProviders.Values.SelectMany(r => r.UpgradeableComponents.Values)
        .Concat(Game.Resolve<ITableCollectionProvider>().All.Where(t => t.IsUnlocked.CurrentValue).SelectMany(t => t.UpgradeableComponents.Values))
        .Any(c => c.IsUnlocked.CurrentValue && !c.IsMaxLevel.CurrentValue && !c.CanUpgrade.CurrentValue && c.PowerRequirement.CurrentValue > 0);

    // What a guest pays now, for the guests one more table would seat before the street runs out of them.
    private double OneMoreTable(double income, int unlocked)
    {
        var served = Game.Resolve<ICustomerThroughputProvider>().CustomersPerSecond.CurrentValue;
        if (served <= 0) return 0;
        var more = 1 / Game.Resolve<IProcessTimesProvider>().GetDiningProcessTimeSeconds(unlocked + 1);
        var street = Game.Resolve<IIdleCustomerSpawnRateProvider>().CustomersPerSecond.CurrentValue - served;
        return income / served * Math.Max(0, Math.Min(more, street));
    }

    // The room's part of the income, as the steady-state rates split it (read, never changed); the kitchen, lobby and
    // cleaning room earn through the dining room.
    private double AreaIncome(AreaType area, double income)
    {
        var formula = Game.Resolve<IIdleCashProvider>();
        var total = formula.IdleCashPerSecond.CurrentValue;
        if (total <= 0) return 0;
        var part = area switch
        {
            AreaType.Dining or AreaType.Kitchen or AreaType.Lobby or AreaType.Cleaning => Game.Resolve<RestaurantIdleCashModel>().BoostedIdleGainPerSecond.CurrentValue,
            AreaType.Bathroom => Game.Resolve<BathroomIdleCashModel>().BoostedIdleGainPerSecond.CurrentValue,
            AreaType.Parking => Game.Resolve<ParkingIdleCashModel>().BoostedIdleGainPerSecond.CurrentValue,
            AreaType.Delivery => formula.GetDeliverydleCashPerSecond().BoostedIdleGainPerSecond.CurrentValue,
            AreaType.Entertainment1 or AreaType.Entertainment2 or AreaType.Entertainment3 or AreaType.Entertainment4
                => Game.Resolve<IRoomCollectionProvider>().SupportedEntertainmentRooms.Contains(area)
                    ? formula.GetEntertainmentIdleCashPerSecond(area).BoostedIdleGainPerSecond.CurrentValue : 0,
            _ => 0,
        };
        return income * Math.Min(1, part / total);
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
