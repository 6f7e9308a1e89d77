using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;

using Brasserio.Services.HostRun;

namespace Brasserio.Services.Robot;

/// <summary>
/// Plays the game as a person with a mouse does: it looks at the laid-out interface and taps what it sees, never
/// touching a model. Its choices, in order: the tutorial's hole (or the tap-anywhere of a dialog); a lost festival run's
/// free or video continue, else leaving it (never a continue for gems); a pop-up's claim or continue; a mission's "Go" and then what the opened panel offers; the best purchase it can afford in the build list
/// or an upgrade list; the map and what it can open there; now and then a rewarded video; else it waits a few seconds.
/// A seed picks among equal choices, so a run repeats. The host calls <see cref="BeforeFrame"/> before each frame and
/// <see cref="AfterFrame"/> after it; <see cref="Watch"/> looks for what went wrong.
/// </summary>
public sealed partial class RobotPlayer : IHeadlessPlayer
{
    // Seconds the game is given to answer a tap before the next look.
    private const double AnswerSeconds = 0.5;
    private const double IdleSeconds = 3;
    // A wheel's turn, or the same purchase again, changes nothing but the list: the next look need not wait as long.
    private const double QuickSeconds = 0.2;
    private bool _quick;
    private UiButton? _lastBought;
    private const int KeptActions = 50;

    private readonly GameApplication _game;
    private readonly Random _random;
    private readonly Queue<string> _actions = new();
    private readonly Queue<InputFrame> _pending = new();
    private double _nextLookAt;
    private double _now;

    public RobotPlayer(GameApplication game, int seed)
    {
        _game = game;
        _random = new Random(seed);
        Watch = new RobotWatch(game, this);
    }

    public RobotWatch Watch { get; }

    /// <summary>The game seconds the robot has played.</summary>
    public double Now => _now;

    /// <summary>The last actions, oldest first.</summary>
    public IReadOnlyCollection<string> LastActions => _actions;

    /// <summary>While set, the robot only watches: a player who left the game alone.</summary>
    public bool IsResting { get; set; }

    /// <summary>Feeds the frame's input: the release of the last tap, or the next look's tap.</summary>
    public void BeforeFrame()
    {
        NoteLoading(InGame);
        if (_pending.TryDequeue(out var frame))
        {
            _game.FeedInput(frame);
            return;
        }
        if (IsResting || _now < _nextLookAt || Ui is not { } ui || !InGame) return;
        var wait = Act(RobotScreen.Read(ui.Root));
        _nextLookAt = _now + wait;
    }

    public bool IsStuck => Watch.SoftLocked;

    public void AfterFrame(double frameSeconds)
    {
        _now += frameSeconds;
        Watch.AfterFrame(_now);
    }

    internal GameUi? Ui => InGame ? _game.ProjectScope.Resolve<GameUi>() : null;

    internal bool InGame => _game.Scenes.IsLoaded(SceneIndex.Game) && !_game.Scenes.IsLoaded(SceneIndex.LoadingScreen);

    /// <summary>Taps a control: the press in this frame, the release in the next.</summary>
    public void Tap(RobotPressable pressable, string why)
    {
        // Which room's list a panel shows is known by the button that opened it.
        if (IsRoom(pressable)) _panelRoom = RobotScreen.Path(pressable.Node);
        else if (Ui is { } ui && !RobotScreen.IsUnder(pressable.Node, ui.PanelLayer)) _panelRoom = null;
        Tap(pressable.At, $"{why}: {pressable}");
    }

    private static bool IsRoom(RobotPressable p) => p.Name == "OpenButton" && RobotScreen.Path(p.Node).Contains("WorldAreas", StringComparison.Ordinal);

    public void Tap(Vector2 at, string what)
    {
        at = Pixel(at);
        Note(what);
        Watch.Pressed(at);
        _game.FeedInput(new InputFrame(at, true));
        _pending.Enqueue(new InputFrame(at, false));
    }

    /// <summary>Presses, moves the pointer to <paramref name="to"/> over some frames, as a hand does, and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to, string what, int frames = 12)
    {
        (from, to) = (Pixel(from), Pixel(to));
        Note(FormattableString.Invariant($"drag {what} from {from.X:0},{from.Y:0} to {to.X:0},{to.Y:0}"));
        Watch.Pressed(from);
        _game.FeedInput(new InputFrame(from, true));
        for (var i = 1; i <= frames; i++)
        {
            var t = i / (float)frames;
            _pending.Enqueue(new InputFrame(Pixel(from * (1 - t) + to * t), true));
        }
        _pending.Enqueue(new InputFrame(to, false));
        _nextLookAt = _now + AnswerSeconds + frames / 60.0;
    }

    // A mouse reports whole pixels. The laid-out places the robot aims at differ in their last bits between a build
    // that fuses multiplies and adds and one that does not; its pointer, and so the view it drags, does not.
    private static Vector2 Pixel(Vector2 at) => new(MathF.Round(at.X), MathF.Round(at.Y));

    /// <summary>Whether the robot's last gesture has been fed to the game.</summary>
    public bool IsIdle => _pending.Count == 0;

    /// <summary>The back key, as a phone's or Escape.</summary>
    public void Back(string why)
    {
        Note("back: " + why);
        Watch.Pressed(null);
        _pending.Enqueue(new InputFrame(Vector2.Zero, false, BackPressed: true));
    }

    private void Note(string what)
    {
        _actions.Enqueue(FormattableString.Invariant($"{_now:0.0} s {what}"));
        while (_actions.Count > KeptActions) _actions.Dequeue();
    }

    // One look and one choice; returns how long to let the game answer.
    private double Act(RobotScreen screen)
    {
        if (screen.TextOf("Cash") is { } cashText && RobotAmounts.Parse(cashText) is { } cash) _cash = cash;
        NotePlace(screen);
        if (TutorialHole(screen) || LostRun(screen) || PopUpVideo(screen) || OverDim(screen) || PopUp(screen)) return AnswerSeconds;
        var panels = Ui!.PanelLayer;
        var inPanel = screen.Pressables.Where(p => RobotScreen.IsUnder(p.Node, panels)).ToList();
        if (inPanel.Count > 0 || WorldMapShows(screen))
        {
            _quick = false;
            if (InPanel(screen, inPanel)) return _quick ? QuickSeconds : AnswerSeconds;
            Close(screen, inPanel);
            return AnswerSeconds;
        }
        _tried.Clear();
        _wheeled.Clear();
        _inPanelActions = 0;
        _tabShown = null;
        _lookedRow = null;
        return Errand(screen) ? AnswerSeconds : IdleSeconds;
    }

    private double _cash;
    private bool _claimAsked;
    private int _inPanelActions;
    private readonly HashSet<string> _tried = new();
    private readonly Dictionary<UiScrollView, ListLook> _wheeled = new();
    private int _errands;
    private int _lastErrand = -1;
    private const int ErrandKinds = 6;
    private readonly Dictionary<string, int> _roomsOpened = new();
    // The room pulled towards, where its button stood before the last pull, and the pulls so far.
    private (string Path, Vector2 Before, int Pulls)? _bringing;
    // The view stops at its bounds, which ends a pull first; this only keeps a view that never settles from pulling forever.
    private const int MaxPulls = 40;

    // What a panel offers, in order: a mission's "Go", the best purchase it can pay, then the rows and tabs not looked at yet.
    private bool InPanel(RobotScreen screen, List<RobotPressable> inPanel)
    {
        if (++_inPanelActions > MaxPanelActions) return false;
        // What the row looked at last offers shows on the panel's upgrade button now.
        if (_lookedRow is { } looked)
        {
            _looks.LookedAtRow(looked, _now, SelectedPrice(screen));
            _lookedRow = null;
        }
        // The tab shown reads its name where the others show only their icons: it is looked at already.
        if (_tabShown is null && inPanel.Where(p => p.Name == "TabButton").ToList() is { Count: > 1 } allTabs
            && allTabs.Where(p => p.Label.Length > 0).ToList() is [var shownTab])
        {
            _tried.Add(Key(shownTab));
            _tabShown = PanelKey(screen, shownTab);
            _looks.LookedAtTab(_tabShown, _now);
        }
        // A claim that asks "are you sure?" is meant: closing the question would only bring the claim back.
        if (_claimAsked && Pick(inPanel.Where(p => ConfirmLabel().IsMatch(p.Label)).ToList()) is { } sure)
        {
            _claimAsked = false;
            Tap(sure, "confirm the claim");
            return true;
        }
        _claimAsked = false;
        if (Pick(inPanel.Where(p => GoLabel().IsMatch(p.Label) && Takes(screen, p)).ToList()) is { } go && _tried.Add(Key(go)))
        {
            _panelRoom = null;
            Going(screen, go);
            Tap(go, "mission's go");
            return true;
        }
        // A renovation the stars allow is started as soon as it is offered, as the balancing player does.
        if (inPanel.FirstOrDefault(p => RenovateLabel().IsMatch(p.Label)) is { } renovate && _tried.Add(Key(renovate)))
        {
            Tap(renovate, "renovation");
            return true;
        }
        // Once the panel offers the upgrade mode, one purchase buys every level the cash pays: the mode goes round to it.
        if (inPanel.FirstOrDefault(p => p.Name == "Toggle" && p.Node.Parent?.Name == "UpgradeModeView" && LevelsMode().IsMatch(p.Label)) is { } mode)
        {
            _quick = true;
            Tap(mode, "upgrade mode");
            return true;
        }
        if (BestPurchase(screen, inPanel) is { } buy)
        {
            // The same button again buys the next level: the list is already as it will be, a hand taps on at once.
            _quick = buy.Node == _lastBought;
            _lastBought = buy.Node;
            // Purchases do not use up the panel's looks: a list with much to buy is bought out before it is left.
            _inPanelActions--;
            Tap(buy, "purchase");
            return true;
        }
        // On the map: what a building's panel offers, then the buildings themselves.
        if (WorldMapShows(screen) && Pick(screen.Pressables.Where(p => !_tried.Contains(Key(p)) && Takes(screen, p)
                && (EnterLabel().IsMatch(p.Label) || RobotScreen.Path(p.Node).Contains("WorldMapBuildings", StringComparison.Ordinal))).ToList()) is { } enter)
        {
            _tried.Add(Key(enter));
            Going(screen, enter);
            Tap(enter, "map");
            return true;
        }
        // A rewarded video now and then: its advert plays to its end over everything, and pays when it ends.
        if (VideoDue && Pick(inPanel.Where(p => p.Name == "WatchAdButton").ToList()) is { } video)
        {
            TakeVideo(video);
            return true;
        }
        // Rows of an upgrade list show their price once chosen; a row at its top level has none. Every row of the list
        // shown is looked at, the list scrolled on to those past its edge, before a tab shows another list.
        var rows = inPanel.Where(p => p.Name == "Select" && !MaxLevel().IsMatch(p.Label) && !_tried.Contains(Key(p))
            && _looks.IsRowWorthLooking(PanelKey(screen, p), p.Label, _cash, _now)).ToList();
        // The row saved for first, once the cash pays it: its button shows once it is chosen.
        if (_shopping.SavingFor(_cash, Income(screen), _now) is { } goal && goal.Price <= _cash && goal.Where == _panelRoom
            && rows.FirstOrDefault(r => r.Label.StartsWith(goal.Row, StringComparison.Ordinal)) is { } wanted)
        {
            _tried.Add(Key(wanted));
            _lookedRow = PanelKey(screen, wanted);
            Tap(wanted, "look at what was saved for");
            return true;
        }
        if (Pick(rows) is { } row)
        {
            _tried.Add(Key(row));
            _lookedRow = PanelKey(screen, row);
            // Choosing a row only fills the panel's details: the next look need not wait as long.
            _quick = true;
            Tap(row, "look at");
            return true;
        }
        // A list opens where it was left: it is wheeled back to its start, then on to its end. A list the wheel no longer
        // moves is at that end, whatever its content's size says; a long one (the shop's) is given up after some turns,
        // as a player looking for a purchase would.
        foreach (var list in screen.Lists.Where(l => RobotScreen.IsUnder(l.Node, Ui!.PanelLayer)))
        {
            var look = _wheeled.GetValueOrDefault(list.Node);
            if (!look.AtStart)
            {
                if (list.MoreBefore && Wheeling(list, ref look, towardsStart: true)) return true;
                look = new ListLook(AtStart: true, AtEnd: false, Shown: null, Turns: 0);
            }
            if (!look.AtEnd)
            {
                if (list.MoreFurther && Wheeling(list, ref look, towardsStart: false)) return true;
                look = look with { AtEnd = true };
            }
            _wheeled[list.Node] = look;
        }
        var tabs = inPanel.Where(p => p.Name == "TabButton" && !_tried.Contains(Key(p)) && _looks.IsTabWorthLooking(PanelKey(screen, p), _now)).ToList();
        if (Pick(tabs) is { } tab)
        {
            // Another tab may fill the same list anew.
            _wheeled.Clear();
            _tried.Add(Key(tab));
            _tabShown = PanelKey(screen, tab);
            _looks.LookedAtTab(_tabShown, _now);
            Tap(tab, "look at");
            return true;
        }
        return false;
    }

    // One notch, unless the last did not move the list or it has had its turns that way.
    private bool Wheeling(RobotList list, ref ListLook look, bool towardsStart)
    {
        var shown = list.Node.Content.ScreenRect;
        if (look.Shown == (shown.X, shown.Y) || look.Turns >= MaxWheelTurns) return false;
        look = look with { Shown = (shown.X, shown.Y), Turns = look.Turns + 1 };
        _wheeled[list.Node] = look;
        _quick = true;
        Wheel(list.At, towardsStart ? -NotchesATurn : NotchesATurn, (towardsStart ? "back to the start of " : "to see the rest of ") + list.Node.Name);
        return true;
    }

    private readonly record struct ListLook(bool AtStart, bool AtEnd, (float X, float Y)? Shown, int Turns);

    /// <summary>Turns the mouse wheel notches over the spot given: towards the list's end for a positive count, its start for a negative.</summary>
    public void Wheel(Vector2 at, int notches, string what)
    {
        at = Pixel(at);
        Note(FormattableString.Invariant($"wheel at {at.X:0},{at.Y:0} {what}"));
        Watch.Pressed(at);
        _pending.Enqueue(new InputFrame(at, false, Wheel: -notches));
    }

    private const int MaxPanelActions = 40;

    // A player watches an advert for a boost now and then, not at every chance.
    private const double VideoEverySeconds = 30 * 60;
    private double _lastVideoAt = double.NegativeInfinity;
    private bool VideoDue => _now - _lastVideoAt >= VideoEverySeconds;

    private readonly RobotLooks _looks = new();
    // The row tapped to look at, until the next look reads its price; the tab shown, while its panel is open.
    private string? _lookedRow;
    private string? _tabShown;

    // A row or tab is known by the panel it is in (the room's name, and for a table the button that opened it) and its place.
    private string PanelKey(RobotScreen screen, RobotPressable p) => $"{screen.TextOf("AreaName")}|{_panelRoom}|{Key(p)}";

    // The cash price on the selected row's upgrade button, none when it shows another currency or none.
    private static double? SelectedPrice(RobotScreen screen) =>
        screen.Texts.FirstOrDefault(t => t.Node.Name == "Price" && t.Node.Parent?.Name is "UpgradeButton").Text is { } price
        && price.Contains("{Cash}", StringComparison.Ordinal) ? RobotAmounts.Parse(price) : null;

    // A turn of a few notches moves a list by less than it shows, so no row slips past unseen.
    private const int NotchesATurn = 3;
    private const int MaxWheelTurns = 15;

    // What was looked at stays looked at until the robot is back in the restaurant: the map's buildings are each opened once a visit.
    private void Close(RobotScreen screen, List<RobotPressable> inPanel)
    {
        _inPanelActions = 0;
        var controls = inPanel.Concat(screen.Pressables).ToList();
        var close = controls.FirstOrDefault(p => p.Name == "CloseButton" || p.Label is "X" or "Close" or "Back")
            ?? controls.FirstOrDefault(p => DeclineLabel().IsMatch(p.Label))
            ?? controls.FirstOrDefault(p => CloseLabel().IsMatch(p.Name));
        if (close is not null)
        {
            Tap(close, "close");
            return;
        }
        // With no way out shown, what was looked at may have changed since: the next looks start over.
        _tried.Clear();
        Back("nothing more to do here");
    }

    // With nothing on screen to answer: the missions, the build list, a room's upgrades, the map, now and then an advert.
    private bool Errand(RobotScreen screen)
    {
        var hud = screen.Pressables;
        var errands = new List<(RobotPressable Button, string Why, int Kind)>();
        void Add(Func<RobotPressable, bool> which, string why, int kind)
        {
            if (hud.FirstOrDefault(which) is { } button) errands.Add((button, why, kind));
        }
        // A power counter at its limit ("42/42") holds back every upgrade that draws more: the power room raises it.
        if (screen.TextOf("Power") is { } power && power.Split('/') is [var used, var limit]
            && RobotAmounts.Parse(used) is { } drawn && RobotAmounts.Parse(limit) is { } most && drawn >= most)
            Add(p => p.Name == "OpenPowerRoomButton", "power room", 0);
        Add(p => p.Label == "Missions", "missions", 1);
        Add(p => p.Name == "ManagementBuild", "build list", 2);
        // A room pulled towards is opened once it shows, and pulled on while the pulls still move the view: its turn
        // counts once its list opened, or once the view goes no further towards it, so the other rooms get theirs.
        if (_bringing is { } wanted)
        {
            if (hud.FirstOrDefault(p => IsRoom(p) && RobotScreen.Path(p.Node) == wanted.Path) is { } arrived)
            {
                _bringing = null;
                _roomsOpened[wanted.Path] = ++_errands;
                Tap(arrived, "upgrade list of " + arrived.Node.Parent?.Parent?.Name);
                return true;
            }
            _bringing = null;
            if (screen.Elsewhere.FirstOrDefault(p => IsRoom(p) && RobotScreen.Path(p.Node) == wanted.Path) is { } still)
            {
                if (wanted.Pulls < MaxPulls && Vector2.Distance(still.At, wanted.Before) > 1f && screen.WorldPoint() is { } at)
                {
                    _bringing = (wanted.Path, still.At, wanted.Pulls + 1);
                    Pull(at, still);
                    return true;
                }
                Note("the view goes no further towards " + still.Node.Parent?.Parent?.Name);
                _roomsOpened[wanted.Path] = ++_errands;
            }
        }
        _tables = Math.Max(1, hud.Concat(screen.Elsewhere).Count(p => IsRoom(p) && p.Node.Parent?.Parent?.Name.StartsWith("dining.table", StringComparison.Ordinal) == true));
        // The best purchase the cash pays now, seen in a list before: that list first.
        if (Goal(screen) is { Where: { } where } goal)
        {
            if (goal.Where == RobotShopping.BuildList && hud.FirstOrDefault(p => p.Name == "ManagementBuild") is { } build)
            {
                Tap(build, "build list for " + goal.Row);
                return true;
            }
            if (hud.FirstOrDefault(p => IsRoom(p) && RobotScreen.Path(p.Node) == goal.Where) is { } shownRoom)
            {
                _roomsOpened[where] = ++_errands;
                Tap(shownRoom, $"upgrade list of {shownRoom.Node.Parent?.Parent?.Name} for {goal.Row}");
                return true;
            }
            if (screen.Elsewhere.FirstOrDefault(p => IsRoom(p) && RobotScreen.Path(p.Node) == goal.Where) is { } awayRoom && screen.WorldPoint() is { } start)
            {
                _bringing = (where, awayRoom.At, 1);
                Pull(start, awayRoom);
                return true;
            }
        }
        // Each room in its turn, the one least recently opened first, so every list is seen before any twice; one past
        // the screen's edge is first brought into view.
        var room = LeastFirst(hud.Where(IsRoom).Select(r => (Room: r, Shown: true)).Concat(screen.Elsewhere.Where(IsRoom).Select(r => (Room: r, Shown: false))),
            r => _roomsOpened.GetValueOrDefault(RobotScreen.Path(r.Room.Node)), _random);
        if (room.Room is { } shown && room.Shown) errands.Add((shown, "upgrade list of " + shown.Node.Parent?.Parent?.Name, 3));
        else if (room.Room is { } away && screen.WorldPoint() is { } from)
        {
            _bringing = (RobotScreen.Path(away.Node), away.At, 1);
            Pull(from, away);
            return true;
        }
        Add(p => p.Name == "OpenWorldMapButton", "map", 4);
        if (VideoDue && _random.Next(8) == 0) Add(p => p.Name == "OpenAdCampaign", "rewarded video", 5);
        if (errands.Count == 0) return false;
        // Each kind in its turn, the one after the last taken first: a list of errands that changes its length from one
        // look to the next skipped some kinds for good when one was picked by a count.
        var (button, why, kind) = errands.OrderBy(e => (e.Kind - _lastErrand - 1 + ErrandKinds) % ErrandKinds).First();
        _lastErrand = kind;
        _errands++;
        if (why.StartsWith("upgrade list", StringComparison.Ordinal)) _roomsOpened[RobotScreen.Path(button.Node)] = _errands;
        Tap(button, why);
        return true;
    }

    /// <summary>
    /// The item of the lowest rank, a draw settling ties. The draws are made one an item before the order: how often an
    /// order calls its keys is the library's business (the ahead-of-time build's calls them for every item, the JIT
    /// build's only on a tie), and every later choice of the robot follows from its draws.
    /// </summary>
    internal static T? LeastFirst<T>(IEnumerable<T> items, Func<T, int> rank, Random random) =>
        items.Select(item => (Item: item, Tie: random.Next())).ToList().OrderBy(d => rank(d.Item)).ThenBy(d => d.Tie).Select(d => d.Item).FirstOrDefault();

    // A held pointer pulls the view towards where it is held.
    private void Pull(Vector2 from, RobotPressable away)
    {
        var towards = away.At - from;
        if (towards.Length() > 300) towards = Vector2.Normalize(towards) * 300;
        Drag(from, from + towards, "to look at " + away.Node.Parent?.Parent?.Name, frames: 60);
    }

    private static bool WorldMapShows(RobotScreen screen) =>
        screen.Pressables.Any(p => RobotScreen.Path(p.Node).Contains("WorldMap", StringComparison.Ordinal) && p.Name != "OpenWorldMapButton");

    // A control in a scrolling list is known by its place in the list, which scrolling does not change.
    private static string Key(RobotPressable p) => RobotList.PlaceInList(p.Node) is { } place
        ? FormattableString.Invariant($"{p.Name}@list {place.X:0},{place.Y:0}")
        : FormattableString.Invariant($"{p.Name}@{p.At.X:0},{p.At.Y:0}");

    // The tutorial's hole, and a button showing through it; a world arrow's spot when no button shows there.
    private bool TutorialHole(RobotScreen screen)
    {
        if (screen.Hole is not { } hole) return false;
        if (screen.PressablesIn(hole).FirstOrDefault() is { } inHole) Tap(inHole, "tutorial arrow");
        else Tap(hole.Center, "tutorial arrow's spot");
        return true;
    }

    private bool OverDim(RobotScreen screen)
    {
        if (screen.Dims.Count == 0) return false;
        // A dim with no hole leaves only what stands over it: a dialog's tap-anywhere, a panel's own controls. A video
        // among them waits for its turn, as every video does.
        if (Pick(screen.Pressables.Where(p => !IsVideo(p)).ToList()) is { } over)
        {
            Tap(over, "over the tutorial's dim");
            return true;
        }
        // Nothing over it: a catcher that takes the tap itself, as a tooltip's does, is tapped away.
        if (screen.Dims.OfType<UiBlocker>().Select(screen.PointOn).FirstOrDefault(p => p is not null) is { } onDim)
        {
            Tap(onDim, "the dim");
            return true;
        }
        return false;
    }

    // A pop-up that pays more for a video (the idle cash doubled, a lost festival run continued) takes the video when
    // one is due, as a player who watches one now and then; otherwise its claim or continue answers it.
    private bool PopUpVideo(RobotScreen screen)
    {
        if (!VideoDue || Pick(screen.Pressables.Where(IsPopUpVideo).ToList()) is not { } video) return false;
        TakeVideo(video);
        return true;
    }

    // A continue that costs gems (a lost festival run's) is never paid: gems are kept for what they buy. The run's video
    // continue, offered once a run, is its free way on and is taken whether a video is due or not; without one the run
    // is left through its close and the question that follows.
    private bool LostRun(RobotScreen screen)
    {
        if (_leavingRun)
        {
            _leavingRun = false;
            if (Pick(screen.Pressables.Where(p => LeaveLabel().IsMatch(p.Label)).ToList()) is { } leave)
            {
                Tap(leave, "leave the lost run");
                return true;
            }
        }
        if (!screen.Pressables.Any(IsGemContinue))
        {
            _lostRunVideoAt = double.NegativeInfinity;
            return false;
        }
        if (screen.Pressables.FirstOrDefault(p => p.Name == "FreeContinueButton") is { } free)
        {
            Tap(free, "free continue");
            return true;
        }
        // One try a loss: an advert that could not be shown leaves the run lost, and the run is left. A loss found a
        // while later, unseen in between, is another run's.
        if (_now - _lostRunVideoAt >= LostRunVideoRetrySeconds && Pick(screen.Pressables.Where(p => p.Name == "VideoButton").ToList()) is { } video)
        {
            _lostRunVideoAt = _now;
            TakeVideo(video);
            return true;
        }
        if (screen.Pressables.FirstOrDefault(p => p.Name == "CloseButton") is not { } close) return false;
        _leavingRun = true;
        Tap(close, "no gems for a continue");
        return true;
    }

    private bool _leavingRun;
    private double _lostRunVideoAt = double.NegativeInfinity;
    private const double LostRunVideoRetrySeconds = 60;

    private static bool IsGemContinue(RobotPressable p) => ContinueLabel().IsMatch(p.Label) && p.Label.Contains("{Gem}", StringComparison.Ordinal);

    private static bool IsPopUpVideo(RobotPressable p) => p.Name is "RewardedVideoButton" or "VideoButton";

    private static bool IsVideo(RobotPressable p) => IsPopUpVideo(p) || p.Name == "WatchAdButton";

    private void TakeVideo(RobotPressable video)
    {
        _lastVideoAt = _now;
        Tap(video, "rewarded video");
    }

    private bool PopUp(RobotScreen screen)
    {
        foreach (var label in PopUpLabels)
        {
            if (Pick(screen.Pressables.Where(p => label.IsMatch(p.Label)).ToList()) is { } button)
            {
                Tap(button, "pop-up");
                _claimAsked = label == ClaimLabel();
                return true;
            }
        }
        if (screen.Pressables.FirstOrDefault(p => p.CoversScreen(screen.Bounds) && !CloseLabel().IsMatch(p.Name)) is { } anywhere)
        {
            Tap(anywhere, "tap anywhere");
            return true;
        }
        return false;
    }

    private static readonly Regex[] PopUpLabels = [ClaimLabel(), ContinueLabel()];

    private RobotPressable? Pick(IReadOnlyList<RobotPressable> among) => among.Count == 0 ? null : among[_random.Next(among.Count)];

    [GeneratedRegex(@"^renovate\b", RegexOptions.IgnoreCase)]
    private static partial Regex RenovateLabel();

    [GeneratedRegex(@"\breward\b", RegexOptions.IgnoreCase)]
    private static partial Regex RewardLabel();

    [GeneratedRegex(@"\bmax(imum)? level\b", RegexOptions.IgnoreCase)]
    private static partial Regex MaxLevel();

    // A mode that buys a set number of levels ("x10"); the last reads "MAX".
    [GeneratedRegex(@"^x\s*[0-9]+$", RegexOptions.IgnoreCase)]
    private static partial Regex LevelsMode();

    [GeneratedRegex(@"^go\b", RegexOptions.IgnoreCase)]
    private static partial Regex GoLabel();

    [GeneratedRegex(@"^(enter|open|unlock|visit|go(?! back)|start)\b", RegexOptions.IgnoreCase)]
    private static partial Regex EnterLabel();

    [GeneratedRegex(@"^(leave|yes|confirm)\b", RegexOptions.IgnoreCase)]
    private static partial Regex ConfirmLabel();

    [GeneratedRegex(@"^leave\b", RegexOptions.IgnoreCase)]
    private static partial Regex LeaveLabel();

    [GeneratedRegex(@"close|back", RegexOptions.IgnoreCase)]
    private static partial Regex CloseLabel();

    [GeneratedRegex(@"^(no|not now|later|maybe later|no thanks|cancel)\b", RegexOptions.IgnoreCase)]
    private static partial Regex DeclineLabel();


    [GeneratedRegex(@"^(?:build|upgrade|hire|buy|unlock|start)\b.*\{Cash\}\s*([0-9][0-9.,]*\s*[A-Za-z]{0,2})", RegexOptions.IgnoreCase)]
    private static partial Regex PurchaseLabel();


    [GeneratedRegex(@"^(\{[^}]*\} ?)*(claim|collect|get|receive)\b", RegexOptions.IgnoreCase)]
    private static partial Regex ClaimLabel();

    [GeneratedRegex(@"^(continue|ok|okay|got it|tap to continue|great|nice|awesome|next)\b", RegexOptions.IgnoreCase)]
    private static partial Regex ContinueLabel();
}

/// <summary>One thing the robot found wrong, with the game second it found it at.</summary>
public sealed record RobotFault(double At, string What)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{At:0.0} s: {What}");
}
