using System.Globalization;
using System.Numerics;
using System.Text;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.Idle;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Features.Stars;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Debugging;
using Brasserio.Packages.Injection;
using Brasserio.Services.Firebase;
using Brasserio.Services.StaticData;
using Brasserio.Services.Ui;
using R3;

namespace Brasserio.Services.Robot;

/// <summary>
/// What the robot watches every game second while it plays: error lines and crash reports, the HUD's counters while
/// no panel takes the screen, a panel that gives no way on, presses that change nothing for two minutes (a
/// soft-lock), and an open restaurant left without a chef or a waiter. It also keeps the arc: when the first purchase,
/// each star, each tier and the next restaurant came. Models are only read here, to judge; the robot never acts on them.
/// </summary>
public sealed class RobotWatch : IDisposable
{
    public const double SoftLockSeconds = 120;
    // A panel is given this long to show its controls (it slides in, fades, loads) before it counts as a dead end.
    private const double PanelGraceSeconds = 10;
    // A guard counts its wait from the frame after the opening one, and the press comes a frame before that.
    private const double SettleSlackSeconds = 0.1;

    private readonly GameApplication _game;
    private readonly RobotPlayer _robot;
    private readonly object _gate = new();
    private readonly List<string> _errorLines = new();
    private readonly IDisposable _logSubscription;
    private readonly string _crashFile;
    private long _crashLength;
    private double _nextWatchAt = 1;
    private double _lastChangeAt;
    private (double At, string Before)? _pressed;
    private double? _panelWithoutWayOnSince;
    private double _lastPressAt = double.NegativeInfinity;
    private double? _hudMissingSince;
    private readonly Dictionary<RestaurantId, (int Stars, RestaurantTier Tier, HashSet<AreaType> Rooms)> _seen = new(EnumEquality<RestaurantId>.Instance);
    private RestaurantId? _firstRestaurant;
    private bool _nextRestaurantNoted;
    private double _cash = double.NaN;

    public RobotWatch(GameApplication game, RobotPlayer robot)
    {
        _game = game;
        _robot = robot;
        _logSubscription = game.ProjectScope.Resolve<ILogMessageSource>().OnLogMessage.Subscribe(this, static (m, watch) =>
        {
            if (m.Type != LogMessageType.Error) return;
            lock (watch._gate) watch._errorLines.Add(m.Message);
        });
        _crashFile = game.ProjectScope.Resolve<DataFolder>().Combine(LocalFirebaseSdk.CrashReportsFileName);
        _crashLength = CrashLength();
    }

    public List<RobotFault> Faults { get; } = new();

    /// <summary>The arc's milestones as they came: game seconds and what.</summary>
    public List<(double At, string What)> Arc { get; } = new();

    /// <summary>The restaurant shown, its offline earnings' steady-state rate, cash and stars every half hour of play, as the balancing player samples them.</summary>
    public List<(double At, RestaurantId Restaurant, double IncomePerSecond, double Cash, float Stars)> Samples { get; } = new();

    private const double SampleSeconds = 1800;
    private double _nextSampleAt;

    /// <summary>Faults that end a run: a soft-lock is told once with the screen and the last actions.</summary>
    public bool SoftLocked { get; private set; }

    /// <summary>An exception a subscriber let through, as a host that does not log them hands it over.</summary>
    public void Unhandled(Exception exception) => Fault(_robot.Now, "unhandled exception: " + exception);

    /// <summary>A scripted wait: nothing is expected to change, so no soft-lock is counted.</summary>
    public void Rest(double now) => _lastChangeAt = now;

    internal void Pressed(Vector2? at)
    {
        if (_robot.Ui is not { } ui) return;
        _pressed = (_robot.Now, RobotScreen.Read(ui.Root).Fingerprint());
        if (at is not null) _lastPressAt = _robot.Now;
    }

    public double? First(string what) => Arc.FirstOrDefault(a => a.What.StartsWith(what, StringComparison.Ordinal)) is { What: not null } hit ? hit.At : null;

    internal void AfterFrame(double now)
    {
        if (_pressed is { } pressed && now >= pressed.At + 0.5)
        {
            _pressed = null;
            if (_robot.Ui is { } ui && RobotScreen.Read(ui.Root).Fingerprint() != pressed.Before) _lastChangeAt = now;
        }
        if (now < _nextWatchAt) return;
        _nextWatchAt = now + 1;
        WatchLog(now);
        if (!_robot.InGame)
        {
            // A reload is no soft-lock; the clock starts again once the game is back.
            _lastChangeAt = now;
            return;
        }
        var game = _game.Scenes.ScopeOf(SceneIndex.Game)!;
        var screen = RobotScreen.Read(_robot.Ui!.Root);
        WatchScreen(now, screen, game);
        WatchStaff(now, game);
        NoteArc(now, game);
        if (_robot.IsResting) _lastChangeAt = now;
        else if (!SoftLocked && now - _lastChangeAt > SoftLockSeconds)
        {
            SoftLocked = true;
            Fault(now, $"soft-lock: nothing pressed changed the screen for {SoftLockSeconds:0} s\nscreen:\n{screen.Describe()}\nlast actions:\n"
                + string.Join("\n", _robot.LastActions));
        }
    }

    private void WatchLog(double now)
    {
        string[] lines;
        lock (_gate)
        {
            lines = _errorLines.ToArray();
            _errorLines.Clear();
        }
        foreach (var line in lines) Fault(now, "error line in the log: " + line);
        var length = CrashLength();
        if (length > _crashLength) Fault(now, "a crash report was written: " + LastLine(_crashFile));
        _crashLength = length;
    }

    private void WatchScreen(double now, RobotScreen screen, Scope game)
    {
        var panels = game.Resolve<GameUi>().PanelLayer;
        var panelOpen = Shows(panels);
        var worldMap = screen.Texts.Any(t => RobotScreen.Path(t.Node).Contains("WorldMap", StringComparison.Ordinal));
        // The counters belong on the screen while nothing covers it.
        if (!panelOpen && !worldMap && screen.Dims.Count == 0 && screen.TextOf("Cash") is null)
        {
            _hudMissingSince ??= now;
            if (now - _hudMissingSince >= PanelGraceSeconds)
            {
                Fault(now, "the HUD's counters are hidden with no panel open\n" + screen.Describe());
                _hudMissingSince = double.PositiveInfinity;
            }
        }
        else _hudMissingSince = null;
        // A panel the robot's own tap has just opened holds taps a moment: its controls are not missing yet. A robot that
        // taps as fast as panels settle would otherwise meet a guarded panel at every look.
        if (SettlingAfterPress(now, screen)) return;
        // A panel that takes the screen offers a way on: a control of its own, over it, or the back key's listener. A
        // catcher over it that a tap takes away (an open tooltip's) leads back to the panel's own controls.
        if (panelOpen && !screen.Pressables.Any(p => RobotScreen.IsUnder(p.Node, panels) || p.Node.Root is null || SortsOver(p.Node, panels))
            && !screen.Dims.Any(d => d is UiBlocker { AnswersTaps: true } && SortsOver(d, panels) && screen.PointOn(d) is not null))
        {
            _panelWithoutWayOnSince ??= now;
            if (now - _panelWithoutWayOnSince >= PanelGraceSeconds)
            {
                Fault(now, "a panel is open with no control to close or advance it\n" + screen.Describe() + RunningTutorials(game));
                _panelWithoutWayOnSince = double.PositiveInfinity;
            }
        }
        else _panelWithoutWayOnSince = null;
    }

    private bool SettlingAfterPress(double now, RobotScreen screen) =>
        now - _lastPressAt <= OpeningGuard.Settle.TotalSeconds + SettleSlackSeconds && screen.Dims.Any(d => d is OpeningGuard { IsSettling: true });

    // Which lesson holds the screen, and at which step: what a reproduction starts from.
    private static string RunningTutorials(Scope game) =>
        string.Concat(game.Resolve<ITutorialCollectionProvider>().All.Where(t => t.State.CurrentValue == TutorialState.Running)
            .Select(t => string.Create(CultureInfo.InvariantCulture, $"tutorial running: {t.TutorialId} at step {t.StepIndex.CurrentValue}\n")));

    private void WatchStaff(double now, Scope game)
    {
        var tutorials = game.Resolve<ITutorialCollectionProvider>();
        var started = tutorials[TutorialId.StartGameTutorial].State.CurrentValue == TutorialState.Completed
            || tutorials[TutorialId.StartGameTutorialVariant].State.CurrentValue == TutorialState.Completed;
        if (!started) return;
        var staff = game.Resolve<IAreaStaffCollectionProvider>();
        foreach (var type in new[] { StaffType.Chef, StaffType.Waiter })
        {
            if (staff.OrderedModifiers.All(s => s.StaffType != type) || staff[type].HiredStaff.CurrentValue > 0) continue;
            var what = $"the open restaurant has no {type.ToString().ToLowerInvariant()}";
            if (Faults.All(f => !f.What.StartsWith(what, StringComparison.Ordinal))) Fault(now, what);
        }
    }

    private void NoteArc(double now, Scope game)
    {
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount.CurrentValue;
        if (!double.IsNaN(_cash) && cash < _cash - 0.5 && First("first purchase") is null) Arc.Add((now, "first purchase"));
        _cash = cash;
        if (now >= _nextSampleAt)
        {
            _nextSampleAt = now + SampleSeconds;
            Samples.Add((now, game.Resolve<IRestaurantInstallProvider>().CurrentRestaurantId, game.Resolve<IIdleCashProvider>().IdleCashPerSecond.CurrentValue, cash,
                game.Resolve<IStarsCollectionProvider>().Current.TotalStarsProgress.CurrentValue));
        }
        // Each restaurant's stars, tiers and rooms from what it had when first seen; a restaurant after the first is named.
        var install = game.Resolve<IRestaurantInstallProvider>();
        var restaurant = install.CurrentRestaurantId;
        _firstRestaurant ??= restaurant;
        var named = restaurant == _firstRestaurant ? "" : restaurant + " ";
        var stars = game.Resolve<IStarsCollectionProvider>().Current.TotalStars.CurrentValue;
        var tier = install.CurrentRestaurantTier;
        var rooms = game.Resolve<IRoomCollectionProvider>().RoomProviders.Where(r => r.Value.IsUnlocked.CurrentValue).Select(r => r.Key);
        if (_seen.TryGetValue(restaurant, out var seen))
        {
            for (var s = seen.Stars + 1; s <= stars; s++) Arc.Add((now, $"{named}star {s}"));
            if (tier > seen.Tier) Arc.Add((now, named + tier));
            foreach (var room in rooms.Where(r => seen.Rooms.Add(r))) Arc.Add((now, $"{named}room {room}"));
            _seen[restaurant] = (Math.Max(seen.Stars, stars), tier > seen.Tier ? tier : seen.Tier, seen.Rooms);
        }
        else _seen[restaurant] = (stars, tier, rooms.ToHashSet());
        if (!_nextRestaurantNoted && game.Resolve<IRestaurantCollectionModifier>().Providers.Skip(1).FirstOrDefault() is { } next
            && next.IsUnlocked.CurrentValue)
        {
            _nextRestaurantNoted = true;
            Arc.Add((now, $"next restaurant {next.RestaurantId}"));
        }
    }

    /// <summary>The arc as a table (as the balancing player prints it), then every fault met.</summary>
    public string Report()
    {
        var text = new StringBuilder();
        text.AppendLine("| step | play time |");
        text.AppendLine("|---|---|");
        foreach (var (at, what) in Arc) text.AppendLine(CultureInfo.InvariantCulture, $"| {what} | {Time(at)} |");
        if (Samples.Count > 1)
        {
            text.AppendLine();
            // The restaurant shown then: the robot visits the others it opens.
            text.AppendLine("| play time | restaurant | steady-state rate | cash | stars |");
            text.AppendLine("|---|---|---|---|---|");
            foreach (var (at, restaurant, income, cash, stars) in Samples)
                text.AppendLine(CultureInfo.InvariantCulture, $"| {Time(at)} | {restaurant} | {income:0.###} | {cash:0} | {stars:0.00} |");
        }
        text.AppendLine();
        text.AppendLine(Faults.Count == 0 ? "no errors, no soft-locks" : $"{Faults.Count} faults:");
        foreach (var fault in Faults) text.AppendLine(fault.ToString());
        return text.ToString();
    }

    public static string Time(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"h\:mm\:ss", CultureInfo.InvariantCulture);

    private void Fault(double now, string what) => Faults.Add(new RobotFault(now, what));

    private static bool Shows(UiNode layer)
    {
        foreach (var child in layer.Children)
        {
            if (!child.ActiveInHierarchy) continue;
            if (child is UiGraphic && child.EffectiveAlpha > 0f && child.ScreenRect.Width > 0f) return true;
            if (Shows(child)) return true;
        }
        return false;
    }

    // A control drawn over the panels (a dialog's own canvas, a tutorial's hole) also leads on.
    private static bool SortsOver(UiNode node, UiCanvas panels)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n is UiCanvas { SortsAmongSiblings: false } canvas) return canvas.SortOrder > panels.SortOrder;
        return false;
    }

    private long CrashLength() => File.Exists(_crashFile) ? new FileInfo(_crashFile).Length : 0;

    private static string LastLine(string file)
    {
        try
        {
            return File.ReadLines(file).LastOrDefault() ?? "";
        }
        catch (IOException)
        {
            return "";
        }
    }

    public void Dispose() => _logSubscription.Dispose();
}
