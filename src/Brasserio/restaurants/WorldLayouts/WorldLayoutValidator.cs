/*
 * Tests one layout against the rules of the game world and adds a line to the problem list for
 * each breach it finds. Check first indexes the waypoints by id, and that dictionary serves the
 * table spot and reachability checks. The walks through the nested Graph run only when the
 * required locations exist, and the comparison with the bundle only when one is given. Later
 * checks step over faults that an earlier one has reported, such as a link to an unknown id.
 * WorldLayoutReader checks layouts in parallel, so the static tables here must only be read.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Features.Pathfinding;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.WorldLayouts;

/// <summary>
/// The rules a restaurant's layout must keep for the actors to work in it: a sound graph, table spots and places
/// for what the data pack allows at the tier, and every place reachable by the actors that use it and left again.
/// </summary>
public static class WorldLayoutValidator
{
    /// <summary>
    /// Limits the length of a reachability line: of 8 failing waypoints, six are named and the line
    /// ends with "and 2 more".
    /// </summary>
    private const int IdsPerProblem = 6;

    /// <summary>
    /// A customer on foot must get from every WorldEntry to each point of these kinds, and back to
    /// one of them. Parking is also a target of the car check, so a parking waypoint with a Mode
    /// set fails one of the two.
    /// </summary>
    private static readonly Interaction[] GuestOnFootPoints =
    [
        Interaction.Table, Interaction.Toilet, Interaction.WashBasin, Interaction.ToiletQueue, Interaction.LobbyQueue, Interaction.Parking,
        Interaction.Entertainment1Queue, Interaction.Entertainment1, Interaction.Entertainment2Queue, Interaction.Entertainment2,
        Interaction.Entertainment3Queue, Interaction.Entertainment3, Interaction.Entertainment4Queue, Interaction.Entertainment4,
    ];

    /// <summary>
    /// The walk knows only the actor type Staff, not the kind of staff, so each of these points
    /// must be open to staff in general, whoever works there.
    /// </summary>
    private static readonly Interaction[] StaffPoints =
    [
        Interaction.Table, Interaction.FoodPickUp, Interaction.Cook, Interaction.WaitForShiftEnd, Interaction.Host, Interaction.CleanTable,
        Interaction.ServeEntertainment1, Interaction.ServeEntertainment2, Interaction.ServeEntertainment3, Interaction.ServeEntertainment4,
        Interaction.CookDelivery,
    ];

    /// <summary>
    /// Managers start from the same StaffEntryWorld as staff but walk as another actor type, so a
    /// waypoint whose Actor is Staff is closed to them.
    /// </summary>
    private static readonly Interaction[] ManagerPoints =
        [Interaction.Manage, Interaction.ManageCooks, Interaction.ManagerWander, Interaction.MaintainGenerator];

    /// <summary>
    /// These are the starts and goals of the reachability walks, plus the queue entries the walks
    /// must reach. InstantCashEntry is not listed because CheckReachability falls back to
    /// WorldEntry without it.
    /// </summary>
    private static readonly WorldLocation[] RequiredLocations =
    [
        WorldLocation.WorldEntry, WorldLocation.StaffEntryWorld, WorldLocation.LobbyQueueEntry, WorldLocation.WorldEntryVehicle,
        WorldLocation.WorldExitVehicle1, WorldLocation.WorldExitVehicle2, WorldLocation.ParkingQueueEntry,
    ];

    /// <summary>Where each kind of staff works while waiting for work, and where it enters its area.</summary>
    private static readonly Dictionary<StaffType, (Interaction Place, WorldLocation Entry)> StaffPlaces = new(EnumEquality<StaffType>.Instance)
    {
        [StaffType.Waiter] = (Interaction.FoodPickUp, WorldLocation.StaffEntryDining),
        [StaffType.Cleaner] = (Interaction.WaitForShiftEnd, WorldLocation.StaffEntryCleaning),
        [StaffType.Chef] = (Interaction.Cook, WorldLocation.StaffEntryKitchen),
        [StaffType.Host] = (Interaction.Host, WorldLocation.StaffEntryLobby),
        [StaffType.Entertainer1] = (Interaction.ServeEntertainment1, WorldLocation.StaffEntryEntertainment1),
        [StaffType.Entertainer2] = (Interaction.ServeEntertainment2, WorldLocation.StaffEntryEntertainment2),
        [StaffType.Entertainer3] = (Interaction.ServeEntertainment3, WorldLocation.StaffEntryEntertainment3),
        [StaffType.Entertainer4] = (Interaction.ServeEntertainment4, WorldLocation.StaffEntryEntertainment4),
        [StaffType.DeliveryWorker] = (Interaction.CookDelivery, WorldLocation.StaffEntryDelivery),
    };

    /// <summary>The points whose number follows the components that open them.</summary>
    private static readonly (AreaType Area, Interaction Point)[] ComponentPoints =
    [
        (AreaType.Bathroom, Interaction.Toilet), (AreaType.Bathroom, Interaction.WashBasin),
        (AreaType.Entertainment1, Interaction.Entertainment1), (AreaType.Entertainment2, Interaction.Entertainment2),
        (AreaType.Entertainment3, Interaction.Entertainment3), (AreaType.Entertainment4, Interaction.Entertainment4),
    ];

    /// <summary>The parking component whose value is the number of slots that take cars.</summary>
    public const int ParkingSlotComponentId = 1;

    /// <summary>
    /// Adds one line per broken rule to <paramref name="problems"/>, each starting with <paramref name="where"/>.
    /// <paramref name="data"/> is the restaurant's bundle, or null when it has problems of its own: the rules that
    /// compare with it are then left for the next run.
    /// </summary>
    public static void Check(WorldLayout layout, RestaurantEntities? data, string where, List<string> problems)
    {
        // Puts the file, restaurant and tier in front of each text, so the checks below word only
        // the fault itself.
        var report = (string text) => problems.Add($"{where}: {text}");
        var byId = CheckWaypoints(layout, report);
        CheckAreas(layout, report);
        CheckTableSpots(layout, byId, report);
        CheckCamera(layout, report);
        CheckInstantCashSpots(layout, report);

        var missing = RequiredLocations.Where(l => !layout.Locations(l).Any()).ToArray();
        foreach (var location in missing) report($"no waypoint is the {location}.");
        // Without a start or a goal a walk has nothing to test and would pass in silence, so the
        // walks wait until every required place exists.
        if (missing.Length == 0) CheckReachability(layout, byId, report);

        if (data != null) CheckAgainstData(layout, data, report);
    }

    /// <summary>
    /// Returns the lookup by id that the later checks use. Waypoints with a blank id are left out
    /// and a repeated id keeps its first waypoint, so the lookup is usable even when problems were
    /// found.
    /// </summary>
    private static Dictionary<string, LayoutWaypoint> CheckWaypoints(WorldLayout layout, Action<string> report)
    {
        var byId = new Dictionary<string, LayoutWaypoint>();
        foreach (var waypoint in layout.Waypoints)
            if (string.IsNullOrWhiteSpace(waypoint.Id)) report("a waypoint has no id.");
            else if (!byId.TryAdd(waypoint.Id, waypoint)) report($"waypoint id \"{waypoint.Id}\" is given twice.");

        // A second pass, because a link may name a waypoint further down the list, which byId
        // holds only once the first pass is complete.
        foreach (var waypoint in layout.Waypoints)
        {
            var seen = new HashSet<string>();
            foreach (var link in waypoint.Links)
            {
                // A link gets at most one of the three reports. An unknown "x" listed twice gives
                // one line for not being a waypoint and one for the repeat.
                if (!seen.Add(link)) report($"waypoint \"{waypoint.Id}\" links to \"{link}\" twice.");
                else if (link == waypoint.Id) report($"waypoint \"{waypoint.Id}\" links to itself.");
                else if (!byId.ContainsKey(link)) report($"waypoint \"{waypoint.Id}\" links to \"{link}\", which is not a waypoint.");
            }
            if (waypoint.Point is { } point)
            {
                // Capacity is the number of anchors, so a point without any could take nobody.
                if (point.Anchors.Count == 0) report($"the {point.Interaction} point of waypoint \"{waypoint.Id}\" has no anchor.");
                if (layout.Area(point.Area) == null)
                    report($"the {point.Interaction} point of waypoint \"{waypoint.Id}\" belongs to area {point.Area}, which the layout does not have.");
            }
        }
        return byId;
    }

    private static void CheckAreas(WorldLayout layout, Action<string> report)
    {
        foreach (var group in layout.Areas.GroupBy(a => a.Area).Where(g => g.Count() > 1))
            report($"area {group.Key} is given {group.Count()} times.");
        foreach (var area in layout.Areas.Where(a => a.Floors.Count == 0))
            report($"area {area.Area} has no floor.");
        // The world draws its actors by depth alone, over flat floors; a floor laid over another area's would need a
        // drawing order of its own for the actors on it, which the world does not have.
        var floors = layout.Areas.SelectMany(a => a.Floors.Select(f => (a.Area, Floor: f))).ToArray();
        // Starting j after i compares each pair once and never a floor with itself. Floors of one
        // area may overlap each other.
        for (var i = 0; i < floors.Length; i++)
            for (var j = i + 1; j < floors.Length; j++)
                if (floors[i].Area != floors[j].Area && Overlap(floors[i].Floor, floors[j].Floor))
                    report($"a floor of area {floors[i].Area} overlaps one of area {floors[j].Area}.");
    }

    /// <summary>
    /// On each axis the shared length is the smaller far edge minus the larger near edge, and it is
    /// negative when the boxes are apart. Boxes spanning x 0 to 5 and 5 to 8 share 0, so neighbours
    /// that touch pass; the 0.01 also forgives rounding. Both axes must exceed it.
    /// </summary>
    private static bool Overlap(WorldRect a, WorldRect b) =>
        MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X) > 0.01f && MathF.Min(a.Top, b.Top) - MathF.Max(a.Y, b.Y) > 0.01f;

    /// <summary>
    /// Table spots and Table points must pair off one to one: each spot names a Table point marked
    /// with its own table type, no two spots share one, and no Table point is left over.
    /// </summary>
    private static void CheckTableSpots(WorldLayout layout, Dictionary<string, LayoutWaypoint> byId, Action<string> report)
    {
        var used = new HashSet<string>();
        foreach (var spot in layout.Tables)
        {
            if (!byId.TryGetValue(spot.Waypoint, out var waypoint))
                report($"a {spot.Type} table spot names waypoint \"{spot.Waypoint}\", which is not a waypoint.");
            else if (waypoint.Point?.Interaction != Interaction.Table || waypoint.TableType != spot.Type)
                report($"the waypoint \"{spot.Waypoint}\" of a {spot.Type} table spot carries no Table point marked {spot.Type}.");
            else if (!used.Add(spot.Waypoint))
                report($"two table spots share waypoint \"{spot.Waypoint}\".");
        }
        foreach (var waypoint in layout.Points(Interaction.Table).Where(w => !used.Contains(w.Id)))
            report($"waypoint \"{waypoint.Id}\" carries a Table point but no table spot names it.");
    }

    private static void CheckCamera(WorldLayout layout, Action<string> report)
    {
        var camera = layout.Camera;
        // The rule is written as it must hold and then negated, so a NaN zoom would fail too.
        // FocusZoom is bound to the range but not to DefaultZoom: 4, 6, 10 with a focus of 5
        // passes, with a focus of 3 it fails.
        if (!(camera.MinZoom > 0 && camera.MinZoom <= camera.DefaultZoom && camera.DefaultZoom <= camera.MaxZoom
              && camera.FocusZoom >= camera.MinZoom && camera.FocusZoom <= camera.MaxZoom))
            report($"the camera's zooms must keep 0 < MinZoom <= DefaultZoom, FocusZoom <= MaxZoom ({camera.MinZoom}, {camera.DefaultZoom}, {camera.FocusZoom}, {camera.MaxZoom}).");
        // One line per area, however many of its floors stick out.
        foreach (var area in layout.Areas.Where(a => a.Floors.Any(f => !camera.Bounds.Contains(f))))
            report($"a floor of area {area.Area} lies outside the camera's bounds.");
    }

    // The character is sent to its spots by their order, so the order must match where they lie.
    private static void CheckInstantCashSpots(WorldLayout layout, Action<string> report)
    {
        // Points keeps the order of the file, so swapping two InstantCash waypoints there changes
        // which one counts as the first.
        var spots = layout.Points(Interaction.InstantCash).ToArray();
        if (spots.Length < 2)
        {
            // Returning here keeps the indexing of spots[0] and spots[1] below within the array.
            // More than two points are accepted, and those after the second are not compared with
            // their areas.
            report($"has {spots.Length} InstantCash point{(spots.Length == 1 ? "" : "s")}; it needs two: first the spot in front of the restaurant, then the one inside.");
            return;
        }
        // The answer can be null, which matches neither true here nor false below, so such a point
        // gets no line from these tests. Point is not null, because Points picks only waypoints
        // that have one.
        if (IsInsideItsArea(layout, spots[0]) is true)
            report($"the first InstantCash point \"{spots[0].Id}\" lies inside area {spots[0].Point!.Area}; the first is the spot in front of the restaurant.");
        if (IsInsideItsArea(layout, spots[1]) is false)
            report($"the second InstantCash point \"{spots[1].Id}\" lies outside area {spots[1].Point!.Area}; the second is the spot inside the restaurant.");
    }

    // Null when the point's area is missing, which is reported on its own.
    private static bool? IsInsideItsArea(WorldLayout layout, LayoutWaypoint waypoint) =>
        layout.Area(waypoint.Point!.Area) is { } area ? area.Floors.Any(f => f.Contains(waypoint.At)) : null;

    /// <summary>
    /// Sends each kind of actor through the graph with its own type and locomotion mode. People
    /// must make a round trip between their entry and their points; cars have separate ways in and
    /// out, so their reach and return are checked apart.
    /// </summary>
    private static void CheckReachability(WorldLayout layout, Dictionary<string, LayoutWaypoint> byId, Action<string> report)
    {
        // One graph serves all the walks, since it stores links only; who may enter a waypoint is
        // asked during each walk.
        var graph = new Graph(layout.Waypoints, byId);
        var onFoot = (ActorType.Customer, LocomotionMode.Pedestrian);
        var targets = PointsOf(layout, GuestOnFootPoints).Concat(layout.Locations(WorldLocation.LobbyQueueEntry)).ToArray();
        graph.CheckRoundTrip("a guest on foot", onFoot, layout.Locations(WorldLocation.WorldEntry), WorldLocation.WorldEntry, targets, report);

        var staff = (ActorType.Staff, LocomotionMode.Pedestrian);
        // Besides the work points, staff must reach each area entry named in StaffPlaces that the
        // layout has, whether or not the tier employs that kind of staff.
        targets = PointsOf(layout, StaffPoints)
            .Concat(layout.Waypoints.Where(w => w.Location is { } l && StaffPlaces.Values.Any(p => p.Entry == l))).ToArray();
        graph.CheckRoundTrip("staff", staff, layout.Locations(WorldLocation.StaffEntryWorld), WorldLocation.StaffEntryWorld, targets, report);

        var manager = (ActorType.AssignableManager, LocomotionMode.Pedestrian);
        graph.CheckRoundTrip("a manager", manager, layout.Locations(WorldLocation.StaffEntryWorld), WorldLocation.StaffEntryWorld,
            PointsOf(layout, ManagerPoints).ToArray(), report);

        // A layout without an InstantCashEntry sends the character in through WorldEntry, which is
        // known to exist by now because it is a required location.
        var cashEntry = layout.Locations(WorldLocation.InstantCashEntry).Any() ? WorldLocation.InstantCashEntry : WorldLocation.WorldEntry;
        graph.CheckRoundTrip("the instant cash character", (ActorType.InstantCash, LocomotionMode.Pedestrian), layout.Locations(cashEntry), cashEntry,
            layout.Points(Interaction.InstantCash).ToArray(), report);

        var car = (ActorType.Customer, LocomotionMode.Vehicle);
        var entry = layout.Locations(WorldLocation.WorldEntryVehicle).ToArray();
        var parking = PointsOf(layout, [Interaction.ParkingQueue, Interaction.ParkingGate, Interaction.Parking])
            .Concat(layout.Locations(WorldLocation.ParkingQueueEntry)).ToArray();
        // Every vehicle entry must lead to every queue, gate and parking point and to the queue's
        // entry.
        graph.CheckReach("a car", car, entry, WorldLocation.WorldEntryVehicle, parking, report);
        graph.CheckReturn("a car", car, layout.Points(Interaction.Parking).ToArray(), entry, WorldLocation.WorldEntryVehicle, report);
        // A car in the queue must be able to leave by WorldExitVehicle2 and one at the gate by
        // WorldExitVehicle1; a route to the other exit alone does not satisfy the rule. Both exits
        // must then lead back to the vehicle entry.
        graph.CheckReturn("a car", car, layout.Points(Interaction.ParkingQueue).ToArray(),
            layout.Locations(WorldLocation.WorldExitVehicle2).ToArray(), WorldLocation.WorldExitVehicle2, report);
        graph.CheckReturn("a car", car, layout.Points(Interaction.ParkingGate).ToArray(),
            layout.Locations(WorldLocation.WorldExitVehicle1).ToArray(), WorldLocation.WorldExitVehicle1, report);
        graph.CheckReturn("a car", car, layout.Locations(WorldLocation.WorldExitVehicle1).Concat(layout.Locations(WorldLocation.WorldExitVehicle2)).ToArray(),
            entry, WorldLocation.WorldEntryVehicle, report);
    }

    private static IEnumerable<LayoutWaypoint> PointsOf(WorldLayout layout, IReadOnlyCollection<Interaction> kinds) =>
        layout.Waypoints.Where(w => w.Point is { } p && kinds.Contains(p.Interaction));

    /// <summary>
    /// Rows add up over the tiers: one counts when its Tier is at or below the layout's, so a row
    /// of tier 2 also counts for tier 3. Table spots, rooms and component spots must match the data
    /// both ways, while points for components, parking and staff need only be enough.
    /// </summary>
    private static void CheckAgainstData(WorldLayout layout, RestaurantEntities data, Action<string> report)
    {
        var tier = (int)layout.Tier;
        foreach (var type in Enum.GetValues<TableType>())
        {
            // With 5 slots, both 4 and 6 spots are reported.
            var slots = data.TableUnlockCostsEntity.Params.Count(r => r.TableType == (int)type && r.Tier <= tier);
            var spots = layout.TableSpots(type).Count();
            if (spots != slots)
                report($"has {spots} {type} table spot{(spots == 1 ? "" : "s")}; the tier has {slots} {type} table slot{(slots == 1 ? "" : "s")} ({nameof(data.TableUnlockCostsEntity)}).");
            var seats = data.TablesEntity.Params.FirstOrDefault(r => r.TableType == (int)type)?.ActorSlots;
            // Null means the bundle has no row for this table type, so there is no seat count to
            // compare with.
            if (seats == null) continue;
            foreach (var spot in layout.TableSpots(type))
                if (layout.TryGetWaypoint(spot.Waypoint, out var waypoint) && waypoint.Point is { } point && point.Capacity != seats)
                    report($"the {type} table at waypoint \"{spot.Waypoint}\" seats {point.Capacity}; a {type} table seats {seats} ({nameof(data.TablesEntity)}).");
        }

        // The rooms open at this tier; the component, spot and staff checks below use the same
        // set.
        var rooms = data.RoomsEntity.Params.Where(r => r.Tier <= tier).Select(r => (AreaType)r.AreaId).ToHashSet();
        foreach (var room in rooms.Where(r => layout.Area(r) == null).Order())
            report($"has no area for the room {room} ({nameof(data.RoomsEntity)}).");
        foreach (var area in layout.Areas.Where(a => !rooms.Contains(a.Area)))
            report($"has area {area.Area}, which is no room of the restaurant at this tier ({nameof(data.RoomsEntity)}).");

        foreach (var (area, kind) in ComponentPoints)
        {
            // Each matching row calls for one point, so three Toilet rows up to this tier need at
            // least three Toilet points. For an area the tier lacks, a count of 0 asks for
            // nothing.
            var needed = data.InteractableComponentsEntity.Params.Count(r => r.AreaType == (int)area && r.Interaction == (int)kind && r.Tier <= tier);
            // A room the tier has needs a row for each of its kinds, or its points could never open.
            if (needed == 0 && rooms.Contains(area))
                report($"has no {kind} row for the room {area} up to this tier ({nameof(data.InteractableComponentsEntity)}).");
            RequireAtLeast(layout, kind, needed, $"for the {area} components that open them ({nameof(data.InteractableComponentsEntity)})", report);
        }

        CheckComponentSpots(layout, data, rooms, report);

        var slotLevels = data.ParkingAreaComponentLevelsEntity.Params.Where(r => r.ComponentId == ParkingSlotComponentId && r.Tier <= tier).ToArray();
        // Max throws on an empty sequence, hence the test before it. The highest EffectValue is
        // taken as the total, not added to the others: levels of 2, 4 and 6 need six Parking
        // points, not twelve.
        if (slotLevels.Length > 0)
            RequireAtLeast(layout, Interaction.Parking, (int)slotLevels.Max(r => r.EffectValue),
                $"for the parking slots its component {ParkingSlotComponentId} opens ({nameof(data.ParkingAreaComponentLevelsEntity)})", report);

        // A staffed room the tier has needs its staff's rows, or the room could not be built.
        var staffed = data.AreaStaffEntity.Params.Where(r => r.Tier <= tier).Select(r => (StaffType)r.StaffType).ToHashSet();
        // HasStaff comes first so that ToStaffType is asked only of rooms that have staff.
        foreach (var room in rooms.Where(r => r.HasStaff() && !staffed.Contains(r.ToStaffType())).Order())
            report($"has no {room.ToStaffType()} staff rows for the room {room} up to this tier ({nameof(data.AreaStaffEntity)}).");

        foreach (var group in data.AreaStaffEntity.Params.Where(r => r.Tier <= tier).GroupBy(r => (StaffType)r.StaffType).OrderBy(g => g.Key))
        {
            // A kind of staff without an entry in StaffPlaces has no place to check and is passed
            // over.
            if (!StaffPlaces.TryGetValue(group.Key, out var places)) continue;
            // MaxStaff is a limit, not an increment, so the largest one decides: rows of 1, 2 and
            // 3 for the chef need three Cook points.
            RequireAtLeast(layout, places.Place, group.Max(r => r.MaxStaff), $"for up to that many {group.Key} staff ({nameof(data.AreaStaffEntity)})", report);
            if (!layout.Locations(places.Entry).Any())
                report($"no waypoint is the {places.Entry} of its {group.Key} staff ({nameof(data.AreaStaffEntity)}).");
        }
    }

    // Every component the tier has stands somewhere: one spot each, and no spot for a component the tier lacks.
    private static void CheckComponentSpots(WorldLayout layout, RestaurantEntities data, HashSet<AreaType> rooms, Action<string> report)
    {
        var tier = (int)layout.Tier;
        // The bundle has several tables of this one type, so the type alone does not tell whose
        // components a table holds; BindingId does, as an area or a table kind.
        foreach (var member in RestaurantEntities.Members.Where(m => m.TableType == typeof(AreaComponentLevelsEntity)))
        {
            var levels = (AreaComponentLevelsEntity)member.Table(data);
            // A component has a row for each of its levels; the set reduces them to one id.
            var components = levels.Params.Where(r => r.Tier <= tier).Select(r => r.ComponentId).ToHashSet();
            var (owner, spots) = member.BindingId switch
            {
                AreaType area when rooms.Contains(area) => ($"the {area}", layout.Area(area)?.Components),
                TableType table => ($"a {table} table", layout.TableComponentSpots(table)),
                _ => (null, null),
            };
            // Owner is null for an area the tier lacks or another kind of binding. Spots is null
            // when the layout misses the area, which the room check has reported. A table kind
            // without spots gives an empty list instead and is still checked.
            if (owner == null || spots == null) continue;
            foreach (var group in spots.GroupBy(s => s.Id).Where(g => g.Count() > 1))
                report($"gives component {group.Key} of {owner} {group.Count()} spots.");
            var placed = spots.Select(s => s.Id).ToHashSet();
            foreach (var id in components.Where(c => !placed.Contains(c)).Order())
                report($"has no spot for component {id} of {owner} ({member.Name}).");
            foreach (var id in placed.Where(c => !components.Contains(c)).Order())
                report($"has a spot for component {id} of {owner}, which it does not have at this tier ({member.Name}).");
        }
    }

    /// <summary>
    /// A lower bound only: 3 Cook points satisfy a need of 2, while a need of 4 reports "has 3 Cook
    /// points; it needs 4".
    /// </summary>
    private static void RequireAtLeast(WorldLayout layout, Interaction kind, int needed, string reason, Action<string> report)
    {
        var count = layout.Points(kind).Count();
        if (count < needed) report($"has {count} {kind} point{(count == 1 ? "" : "s")}; it needs {needed} {reason}.");
    }

    /// <summary>The links as written, searched breadth first; an actor may enter a waypoint only where it is traversable.</summary>
    private sealed class Graph
    {
        private readonly Dictionary<string, LayoutWaypoint> _byId;
        /// <summary>
        /// The links turned round, for walking back from a goal. Keys are the waypoint objects
        /// rather than their ids, so two waypoints with the same id keep separate lists.
        /// </summary>
        private readonly Dictionary<LayoutWaypoint, List<LayoutWaypoint>> _incoming = new();

        public Graph(IReadOnlyList<LayoutWaypoint> waypoints, Dictionary<string, LayoutWaypoint> byId)
        {
            _byId = byId;
            // Every waypoint gets a list first, even one nothing links to, so the lookups by key
            // below and in Backward find an entry.
            foreach (var waypoint in waypoints) _incoming.TryAdd(waypoint, []);
            // Links to unknown ids and to the waypoint itself are passed over here; CheckWaypoints
            // has reported them.
            foreach (var waypoint in waypoints)
                foreach (var link in waypoint.Links)
                    if (byId.TryGetValue(link, out var to) && to != waypoint) _incoming[to].Add(waypoint);
        }

        public void CheckRoundTrip(string who, (ActorType, LocomotionMode) agent, IEnumerable<LayoutWaypoint> from, WorldLocation fromName,
            IReadOnlyList<LayoutWaypoint> targets, Action<string> report)
        {
            // Copied to an array because both checks go through the starts.
            var starts = from.ToArray();
            CheckReach(who, agent, starts, fromName, targets, report);
            CheckReturn(who, agent, targets, starts, fromName, report);
        }

        /// <summary>
        /// Every start must reach every target by itself. With two entries, a target that only the
        /// first can reach is reported for the second.
        /// </summary>
        public void CheckReach(string who, (ActorType Actor, LocomotionMode Mode) agent, IReadOnlyList<LayoutWaypoint> starts, WorldLocation fromName,
            IReadOnlyList<LayoutWaypoint> targets, Action<string> report)
        {
            foreach (var start in starts)
            {
                var reached = Forward(start, agent);
                Report(report, $"{who} cannot get from the {fromName} \"{start.Id}\" to", targets.Where(t => !reached.Contains(t)));
            }
        }

        /// <summary>
        /// Reaching any one of the goals is enough, so a single backward walk from all of them
        /// together answers for every waypoint in from.
        /// </summary>
        public void CheckReturn(string who, (ActorType Actor, LocomotionMode Mode) agent, IReadOnlyList<LayoutWaypoint> from,
            IReadOnlyList<LayoutWaypoint> goals, WorldLocation goalName, Action<string> report)
        {
            // With no goals the walk would find nothing and every waypoint would be reported.
            if (goals.Count == 0) return;
            var canReach = Backward(goals, agent);
            Report(report, $"{who} cannot get back to the {goalName} from", from.Where(t => !canReach.Contains(t)));
        }

        private HashSet<LayoutWaypoint> Forward(LayoutWaypoint start, (ActorType Actor, LocomotionMode Mode) agent)
        {
            // The start counts as reached without asking whether the agent may enter it; the actor
            // is already there.
            var seen = new HashSet<LayoutWaypoint> { start };
            var queue = new Queue<LayoutWaypoint>(seen);
            // The test order matters: seen.Add comes last, so a waypoint closed to the agent is
            // never marked as reached. It also returns false on a second visit, which ends the
            // walk on loops.
            while (queue.TryDequeue(out var at))
                foreach (var link in at.Links)
                    if (_byId.TryGetValue(link, out var next) && next.IsTraversable(agent.Actor, agent.Mode) && seen.Add(next))
                        queue.Enqueue(next);
            return seen;
        }

        // The waypoints from which some goal is reached: a goal itself, or one with a link into a traversable waypoint that is.
        private HashSet<LayoutWaypoint> Backward(IReadOnlyList<LayoutWaypoint> goals, (ActorType Actor, LocomotionMode Mode) agent)
        {
            var seen = new HashSet<LayoutWaypoint>(goals);
            var queue = new Queue<LayoutWaypoint>(seen);
            while (queue.TryDequeue(out var at))
            {
                // A closed waypoint may be left but not entered, so it stays in the result while
                // the walk stops there. If A links to B, B to the goal, and B is closed to the
                // agent, then B can reach the goal and A cannot.
                if (!at.IsTraversable(agent.Actor, agent.Mode)) continue;
                foreach (var previous in _incoming[at])
                    if (seen.Add(previous)) queue.Enqueue(previous);
            }
            return seen;
        }

        private static void Report(Action<string> report, string text, IEnumerable<LayoutWaypoint> failing)
        {
            // Targets may repeat: a waypoint that is both a staff point and a staff entry comes in
            // twice but is named once.
            var list = failing.Distinct().ToArray();
            // The text is only the first half of a sentence, so nothing is written when no
            // waypoint fails.
            if (list.Length == 0) return;
            var named = string.Join(", ", list.Take(IdsPerProblem).Select(Describe));
            report($"{text} {named}{(list.Length > IdsPerProblem ? $" and {list.Length - IdsPerProblem} more" : "")}.");
        }

        private static string Describe(LayoutWaypoint waypoint) =>
            waypoint.Point is { } point ? $"the {point.Interaction} point \"{waypoint.Id}\"" : $"\"{waypoint.Id}\"";
    }
}
