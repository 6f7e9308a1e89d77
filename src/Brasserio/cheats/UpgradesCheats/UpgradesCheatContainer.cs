/*
 * Applies build-out changes in bulk to the rooms, tables and components of one restaurant. The
 * constructor gathers them once into per-room dictionaries and a flat list, and the commands work
 * on those. Area commands act on the chosen Room through SetRoomUnlocked and ComponentsOf, while
 * the commands for everything walk the flat list and the room unlocks. A nullable premium flag
 * runs through the private helpers as a filter. Maxing everything opens rooms and tables at once
 * but raises the components a frame later.
 */
using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.Components;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.UpgradesCheats;

/// <summary>
/// The current restaurant's build-out set directly: rooms and tables unlocked or locked, component levels set, maxed
/// or reset per room or everywhere, with variants that leave out or touch only the components bought with gems.
/// The rooms, tables and components are those of the restaurant the game scope was built for.
/// </summary>
[Category("Upgrades")]
public sealed class UpgradesCheatContainer : AbstractCheatContainer
{
    private readonly FrameProvider _frames;
    private readonly ITableUnlockDebugModifier _tables;
    private readonly IDebugSelectedComponentModifier _selected;
    private readonly IDebugUpgradeModeModifier _upgradeMode;
    /// <summary>
    /// Holds only supported rooms that start locked and whose provider can be unlocked.
    /// SetRoomUnlocked passes over a room without an entry.
    /// </summary>
    private readonly Dictionary<AreaType, IFeatureUnlockModifier> _roomUnlocks = new(EnumEquality<AreaType>.Instance);
    private readonly Dictionary<AreaType, IDebugUpgradeableComponentModifier[]> _components = new(EnumEquality<AreaType>.Instance);
    private readonly IDebugUpgradeableComponentModifier[] _all;
    /// <summary>
    /// Starts at 1 without a call to the upgrade mode; only the setter passes a value on.
    /// </summary>
    private int _upgradeModeLevels = 1;

    public UpgradesCheatContainer(IDisposer disposer, IRoomUnlockData roomUnlocks, IRoomCollectionProvider rooms, ITableCollectionProvider tables,
        ITableUnlockDebugModifier tableUnlocks, IDebugSelectedComponentModifier selected, IDebugUpgradeModeModifier upgradeMode, FrameProvider frames)
        : base(disposer)
    {
        _frames = frames;
        _tables = tableUnlocks;
        _selected = selected;
        _upgradeMode = upgradeMode;
        foreach (var room in roomUnlocks.SupportedRooms)
        {
            // Dining (the tables) and Office have no room to lock.
            if (!roomUnlocks.StartUnlocked(room) && rooms.TryGetRoomProvider(room, out var provider) && provider is IFeatureUnlockModifier unlock)
                _roomUnlocks[room] = unlock;
        }
        foreach (var room in roomUnlocks.SupportedRooms)
        {
            // Office gets no entry at all, so area commands find no components for it. Dining is
            // filled in below from its tables.
            if (room is AreaType.Office or AreaType.Dining) continue;
            _components[room] = Debug(rooms.GetAreaUpgradeableComponentsCollectionProvider(room).UpgradeableComponents.Values).ToArray();
        }
        // Distinct keeps a component that several tables share only once; otherwise
        // NextVisualLevel would step it once for each of those tables.
        _components[AreaType.Dining] = Debug(tables.All.SelectMany(t => t.UpgradeableComponents.Values)).Distinct().ToArray();
        // Flattened after the Dining entry is added, or the commands for everything would miss the
        // tables' components.
        _all = _components.Values.SelectMany(c => c).ToArray();
    }

    [Sort(10)]
    public AreaType Room { get; set; } = AreaType.Power;

    [Sort(11)]
    public int Level { get; set; } = 1;

    [Sort(13), DisplayName("Set Selected Component To Level")]
    public void SetSelectedComponentToLevel() => _selected.SetSelectedComponentLevel(Level);

    [Sort(13), DisplayName("Set Level on Area (Exclude Premium)")]
    public void SetAreaLevelNonPremium() => SetAreaLevel(premium: false);

    [Sort(14), DisplayName("Set Level on Area")]
    public void SetAreaLevel() => SetAreaLevel(premium: null);

    [Sort(15), DisplayName("Max Out Area (Exclude Premium)")]
    public void MaxOutAreaNonPremium() => MaxOutArea(premium: false);

    [Sort(16), DisplayName("Max Out Area")]
    public void MaxOutArea() => MaxOutArea(premium: null);

    /// <summary>
    /// Locks the room, resets the tables if it is Dining, and then resets its components, premium
    /// ones included.
    /// </summary>
    [Sort(17), DisplayName("Reset Area")]
    public void ResetArea()
    {
        SetRoomUnlocked(Room, false);
        if (Room == AreaType.Dining) _tables.Reset();
        foreach (var component in ComponentsOf(Room, null)) component.Reset();
    }

    /// <summary>
    /// Touches component levels only; the room and its tables stay as unlocked as they were.
    /// </summary>
    [Sort(18), DisplayName("Reset Area (Premium Only)")]
    public void ResetAreaPremium()
    {
        foreach (var component in ComponentsOf(Room, true)) component.Reset();
    }

    [Sort(20), DisplayName("Max Out All (Exclude Premium)")]
    public void UpgradeAllNonPremium() => UpgradeAll(premium: false);

    [Sort(21), DisplayName("Max Out All")]
    public void UpgradeAll() => UpgradeAll(premium: null);

    [Sort(21), DisplayName("Reset All")]
    public void ResetAll()
    {
        foreach (var component in _all) component.Reset();
        _tables.Reset();
        foreach (var unlock in _roomUnlocks.Values) unlock.SetIsUnlocked(false);
    }

    [Sort(22), DisplayName("Reset All (Premium Only)")]
    public void ResetAllPremium()
    {
        foreach (var component in Where(_all, true)) component.Reset();
    }

    /// <summary>Kept for the panel's layout; the levels' experience is on the statistics panel.</summary>
    [Sort(30), DisplayName("Log XP Ladder")]
    public void LogXp()
    {
    }

    [Category("Upgrades - Visuals"), Sort(10), DisplayName("Next Visual Level")]
    public void NextVisualLevel()
    {
        foreach (var component in _all) component.GoToNextVisualLevel();
    }

    [Category("Upgrade Mode"), Sort(10), DisplayName("Upgrade Mode Levels")]
    public int UpgradeModeLevels
    {
        get => _upgradeModeLevels;
        set
        {
            _upgradeModeLevels = value;
            _upgradeMode.SetUpgradeLevels(value);
        }
    }

    private void SetAreaLevel(bool? premium)
    {
        // A level below 1, such as 0, stands for a reset of the whole area, and the premium filter
        // is not consulted on this path.
        if (Level < 1)
        {
            ResetArea();
            return;
        }
        SetRoomUnlocked(Room, true);
        foreach (var component in ComponentsOf(Room, premium)) component.SetLevel(Level);
    }

    private void MaxOutArea(bool? premium)
    {
        SetRoomUnlocked(Room, true);
        // Dining is opened table by table, so its tables are unlocked before their components are
        // maxed.
        if (Room == AreaType.Dining) _tables.UnlockAll();
        foreach (var component in ComponentsOf(Room, premium)) component.UpgradeToMax();
    }

    // The rooms' unlocks first, so the components are maxed in rooms that are open; the levels wait one frame.
    private void UpgradeAll(bool? premium)
    {
        foreach (var unlock in _roomUnlocks.Values) unlock.SetIsUnlocked(true);
        _tables.UnlockAll();
        // The subscription goes to Disposer, so disposal before the next frame drops the pending
        // upgrade. The container and the flag travel as state, which lets the callback be static
        // and capture nothing.
        Disposer.Add(Observable.TimerFrame(1, _frames).Subscribe((this, premium), static (_, s) =>
        {
            foreach (var component in Where(s.Item1._all, s.premium)) component.UpgradeToMax();
        }));
    }

    private void SetRoomUnlocked(AreaType room, bool unlocked)
    {
        if (_roomUnlocks.TryGetValue(room, out var unlock)) unlock.SetIsUnlocked(unlocked);
    }

    /// <summary>
    /// A room without components yields an empty sequence, so callers can loop over the result
    /// without a check.
    /// </summary>
    private IEnumerable<IDebugUpgradeableComponentModifier> ComponentsOf(AreaType room, bool? premium) =>
        _components.TryGetValue(room, out var components) ? Where(components, premium) : [];

    /// <summary>Every component for null, else only the premium or only the other ones.</summary>
    private static IEnumerable<IDebugUpgradeableComponentModifier> Where(IEnumerable<IDebugUpgradeableComponentModifier> components, bool? premium) =>
        premium is { } wanted ? components.Where(c => c.IsPremium == wanted) : components;

    /// <summary>
    /// Cast is lazy; the ToArray calls in the constructor force it, so a component without the
    /// debug interface throws there and not when a command runs.
    /// </summary>
    private static IEnumerable<IDebugUpgradeableComponentModifier> Debug(IEnumerable<IUpgradeableComponentModifier> components) =>
        components.Cast<IDebugUpgradeableComponentModifier>();
}
