/*
 * Checks that the shipped layouts keep their rules and that a broken one stops the load with a
 * message that names the place and the rule. The first tests read the shared shipped pack. The
 * fault tests work on a copy: Break makes one named fault through the small edit helpers at the
 * end, LoadFails loads the copy, and the reported problems are compared with the expected text.
 * The helpers find nodes by the ids in the shipped files, so renaming a waypoint or area there
 * means changing the fault that uses it.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Interactions;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Tests.App.StaticData;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Restaurants.WorldLayouts;

[StartsEarly(9)]
public sealed class WorldLayoutValidationTests : IDisposable
{
    private const string DinerTier0 = "layouts/0/Tier0.json";
    /// <summary>
    /// Each test has its own copy, so faults do not add up and the shipped files stay as they are.
    /// </summary>
    private readonly PackCopy _copy = new();

    public void Dispose() => _copy.Dispose();

    /// <summary>
    /// The expected keys are each bundle id paired with each tier, so a missing layout and a
    /// surplus one both fail. The last check makes sure that a layout states the same restaurant
    /// and tier as the key it is filed under.
    /// </summary>
    [Fact]
    public void Every_restaurant_with_a_bundle_ships_a_layout_for_every_tier_that_keeps_the_rules()
    {
        var layouts = ShippedPack.Value.Layouts;

        var expected = StaticDataLoader.BundleIds.SelectMany(id => Enum.GetValues<RestaurantTier>().Select(tier => (id, tier)));
        Assert.Equal(expected.Order(), layouts.Keys.Order());
        Assert.All(layouts, pair => Assert.Equal(pair.Key, (pair.Value.Restaurant, pair.Value.Tier)));
    }

    // People standing in line may close up; everywhere else two figures this close would be drawn over each other.
    private const float PersonWidth = 24f;
    /// <summary>
    /// Points with these interactions are left out of the crowding check.
    /// </summary>
    private static readonly Interaction[] InLine =
    [
        Interaction.LobbyQueue, Interaction.ToiletQueue, Interaction.ParkingQueue, Interaction.Entertainment1Queue,
        Interaction.Entertainment2Queue, Interaction.Entertainment3Queue, Interaction.Entertainment4Queue,
    ];

    /// <summary>
    /// Compares each pair of anchors once, including two anchors of the same waypoint, such as
    /// neighbouring seats. A distance of exactly PersonWidth is still allowed. Crowded pairs are
    /// gathered over all layouts before the assertion, so one run lists them all.
    /// </summary>
    [Fact]
    public void In_every_shipped_layout_no_two_people_are_placed_on_top_of_each_other()
    {
        var crowded = new List<string>();
        foreach (var layout in ShippedPack.Value.Layouts.Values)
        {
            var places = layout.Waypoints
                .Where(w => w.Point is { } point && !InLine.Contains(point.Interaction))
                .SelectMany(w => w.Point!.Anchors.Select(anchor => (w.Id, anchor.At)))
                .ToList();
            for (var i = 0; i < places.Count; i++)
                for (var j = i + 1; j < places.Count; j++)
                    if (Vector2.Distance(places[i].At, places[j].At) < PersonWidth)
                        crowded.Add($"{layout.Restaurant} {layout.Tier}: {places[i].Id} and {places[j].Id}");
        }

        Assert.Empty(crowded);
    }

    /// <summary>
    /// The type is held twice, by the table spot and by the waypoint it points to; the test checks
    /// the number of spots and that both agree on the type.
    /// </summary>
    [Theory]
    [InlineData(RestaurantTier.Tier0, TableType.Small, 4)]
    [InlineData(RestaurantTier.Tier0, TableType.Big, 2)]
    [InlineData(RestaurantTier.Tier4, TableType.Small, 8)]
    [InlineData(RestaurantTier.Tier4, TableType.Big, 4)]
    [InlineData(RestaurantTier.Tier0, TableType.Outside, 2)]
    [InlineData(RestaurantTier.Tier4, TableType.Outside, 4)]
    public void The_diner_has_a_table_spot_for_every_table_slot_of_its_tier(RestaurantTier tier, TableType type, int spots)
    {
        var layout = ShippedPack.Value.Layouts[(RestaurantId.Diner, tier)];

        Assert.Equal(spots, layout.TableSpots(type).Count());
        Assert.All(layout.TableSpots(type), spot => Assert.Equal(type, layout.Waypoint(spot.Waypoint).TableType));
    }

    /// <summary>
    /// Each row names a fault that Break knows and a part of the message it must cause. A fault may
    /// stand in more than one row when it breaks two rules: moving the inside cash spot to the
    /// front makes both the first and the second spot wrong. A new row needs a matching case in
    /// Break.
    /// </summary>
    [Theory]
    [InlineData("missing link", "a guest on foot cannot get from the WorldEntry \"world.entry\" to the LobbyQueue point \"lobby.queue.0\"")]
    [InlineData("link only one way", "a guest on foot cannot get back to the WorldEntry from the Table point \"dining.table.small.0\"")]
    [InlineData("one table spot too few", "has 3 Small table spots; the tier has 4 Small table slots (TableUnlockCostsEntity).")]
    [InlineData("table with a seat too few", "the Big table at waypoint \"dining.table.big.1\" seats 3; a Big table seats 4 (TablesEntity).")]
    [InlineData("duplicate link", "waypoint \"lobby.hub\" links to \"lobby.entrance\" twice.")]
    [InlineData("link to nowhere", "waypoint \"lobby.hub\" links to \"lobby.nowhere\", which is not a waypoint.")]
    [InlineData("car park closed to cars", "a car cannot get from the WorldEntryVehicle \"road.right.0\" to the Parking point \"parking.slot.0\"")]
    [InlineData("car park exit walked on foot", "a car cannot get back to the WorldEntryVehicle from the Parking point \"parking.slot.0\"")]
    [InlineData("a cook place too few", "has 2 Cook points; it needs 3 for up to that many Chef staff (AreaStaffEntity).")]
    [InlineData("more toilets than places", "Toilet points; it needs")]
    [InlineData("component without spot", "has no spot for component 2 of the Kitchen (KitchenAreaComponentLevelsEntity).")]
    [InlineData("spot without component", "has a spot for component 99 of the Kitchen, which it does not have at this tier (KitchenAreaComponentLevelsEntity).")]
    [InlineData("table component without spot", "has no spot for component 3 of a Small table (TableSmallAreaComponentLevelsEntity).")]
    [InlineData("no wash basin row", "has no WashBasin row for the room Bathroom up to this tier (InteractableComponentsEntity).")]
    [InlineData("no host rows", "has no Host staff rows for the room Lobby up to this tier (AreaStaffEntity).")]
    [InlineData("no world entry", "no waypoint is the WorldEntry.")]
    [InlineData("room without area", "has no area for the room Office (RoomsEntity).")]
    [InlineData("floor outside the camera", "a floor of area Parking lies outside the camera's bounds.")]
    [InlineData("floors of two areas on top of each other", "a floor of area Kitchen overlaps one of area Office.")]
    [InlineData("instant cash spots inside first",
        "the first InstantCash point \"lobby.cash\" lies inside area Lobby; the first is the spot in front of the restaurant.")]
    [InlineData("instant cash spots inside first",
        "the second InstantCash point \"street.cash\" lies outside area Lobby; the second is the spot inside the restaurant.")]
    [InlineData("one instant cash spot", "has 1 InstantCash point; it needs two: first the spot in front of the restaurant, then the one inside.")]
    [InlineData("unknown member", $"{DinerTier0}: not a layout at $.Waypoints[6].Links2")]
    [InlineData("missing layout", $"{DinerTier0}: the layout is missing.")]
    [InlineData("stray file", "layouts/0/Tier5.json: not the layout of a tier.")]
    public void A_broken_layout_stops_the_start_naming_its_restaurant_tier_and_rule(string fault, string expected)
    {
        Break(fault);

        var error = _copy.LoadFails();

        // Besides the expected text, each problem must start with the place of the fault, so a
        // fault that sets off reports elsewhere fails too. Rule breaks carry the restaurant and
        // tier after the path; a missing, stray or unreadable file has the path alone, and a
        // changed table can touch several tiers, so those use the shorter prefix.
        Assert.Contains(expected, error.Message);
        // The toilet rows count for every tier of the Diner, so each of its layouts says so.
        var prefix = fault is "missing layout" or "stray file" or "unknown member" or "more toilets than places" or "no wash basin row" or "no host rows" ? "layouts/0/" : $"{DinerTier0} (Diner, Tier0): ";
        // Without host rows the missions that hire hosts are refused too; they say so in their own table.
        Assert.All(error.Problems.Where(p => !p.StartsWith("restaurants/0/MissionRequirementsEntity.json", StringComparison.Ordinal)),
            p => Assert.StartsWith(prefix, p));
    }

    /// <summary>
    /// Table spots are compared with the slots of this table. When the table itself is refused,
    /// that comparison must stay silent, or one mistake would be reported twice.
    /// </summary>
    [Fact]
    public void A_bundle_with_problems_of_its_own_gets_no_second_report_from_its_layouts()
    {
        Edit("restaurants/0/TableUnlockCostsEntity.json", rows => rows[1]!["Slot"] = 2.5);

        var error = _copy.LoadFails();

        Assert.Single(error.Problems);
    }

    /// <summary>
    /// Makes one named fault in the copy. Most cases edit the Diner's Tier0 layout, three edit a
    /// table of the restaurant, and two delete or add a layout file. The edits clean up what hangs
    /// on a removed node where a second fault would otherwise arise.
    /// </summary>
    private void Break(string fault)
    {
        switch (fault)
        {
            case "missing link": Waypoint("lobby.entrance", w => Links(w).Clear()); break;
            // Links have a direction: the aisle still leads to the table, but the table no longer
            // leads back.
            case "link only one way": Waypoint("dining.table.small.0", w => Remove(Links(w), "dining.aisle.0.0")); break;
            case "one table spot too few":
                // Takes the last Small table out together with its waypoint and the links to it,
                // leaving three spots for four slots and no link to nowhere.
                EditLayout(l =>
                {
                    var tables = l["Tables"]!.AsArray();
                    var spot = tables.Last(t => (string)t!["Type"]! == "Small")!;
                    Remove(l["Waypoints"]!.AsArray(), (string)spot["Waypoint"]!, w => (string)w!["Id"]!);
                    tables.Remove(spot);
                    foreach (var w in l["Waypoints"]!.AsArray()) Remove(Links(w!), (string)spot["Waypoint"]!);
                });
                break;
            case "table with a seat too few": Waypoint("dining.table.big.1", w => w["Point"]!["Anchors"]!.AsArray().RemoveAt(0)); break;
            // The hub already links to the entrance, so this makes the second link.
            case "duplicate link": Waypoint("lobby.hub", w => Links(w).Add("lobby.entrance")); break;
            case "link to nowhere": Waypoint("lobby.hub", w => Links(w).Add("lobby.nowhere")); break;
            case "car park closed to cars": Waypoint("parking.aisle.0", w => w["Mode"] = "Pedestrian"); break;
            case "car park exit walked on foot":
                // Both edits concern the way out only, so a car still gets to the parking slot but
                // not back.
                Waypoint("parking.leave", w => w["Mode"] = "Pedestrian");
                Waypoint("parking.gate", w => Remove(Links(w), "parking.leave"));
                break;
            case "a cook place too few": RemoveWaypoint("kitchen.cook.2"); break;
            // The ids are numbers in the file, so they are compared as text through ToString; a
            // cast to string would throw.
            case "component without spot": EditLayout(l => Remove(Area(l, "Kitchen")["Components"]!.AsArray(), "2", c => c!["Id"]!.ToString())); break;
            case "spot without component":
                EditLayout(l => Area(l, "Kitchen")["Components"]!.AsArray().Add(new JsonObject { ["Id"] = 99, ["At"] = new JsonArray(0, 0) }));
                break;
            case "table component without spot":
                EditLayout(l => Remove(l["TableComponents"]!.AsArray().Single(t => (string)t!["Type"]! == "Small")!["Components"]!.AsArray(), "3",
                    c => c!["Id"]!.ToString()));
                break;
            case "more toilets than places":
                // The rows have Tier 0 and so count for the higher tiers as well, which makes more
                // than one Diner layout report them.
                Edit("restaurants/0/InteractableComponentsEntity.json", rows =>
                {
                    // After the bathroom's own rows, so the table stays in key order.
                    var at = rows.Select((r, i) => (r, i)).Last(p => (int)p.r!["AreaType"]! == 8).i + 1;
                    // Inserting at a rising index keeps the new ids in order, 811 to 814.
                    for (var n = 0; n < 4; n++)
                        rows.Insert(at + n, new JsonObject { ["AreaType"] = 8, ["ComponentId"] = 811 + n, ["Interaction"] = (int)Interaction.Toilet, ["Tier"] = 0 });
                });
                break;
            case "no wash basin row":
                // Joins area and interaction into one key, so only the wash basin rows of that
                // area go.
                Edit("restaurants/0/InteractableComponentsEntity.json", rows =>
                    Remove(rows, "8/" + (int)Interaction.WashBasin, r => $"{(int)r!["AreaType"]!}/{(int)r["Interaction"]!}"));
                break;
            case "no host rows":
                Edit("restaurants/0/AreaStaffEntity.json", rows =>
                {
                    // Works on a snapshot, because removing from the array while it is being
                    // enumerated would throw.
                    foreach (var row in rows.Where(r => (int)r!["StaffType"]! == (int)StaffType.Host).ToArray()) rows.Remove(row);
                });
                break;
            // Only the location is taken away; the waypoint and its links stay, so the paths
            // through it are not broken as well.
            case "no world entry": Waypoint("world.entry", w => w.AsObject().Remove("Location")); break;
            case "room without area":
                EditLayout(l => Remove(l["Areas"]!.AsArray(), "Office", a => (string)a!["Area"]!));
                // The office's waypoints go with the area, so none is left standing in a room that
                // is gone.
                foreach (var id in new[] { "office.manage.0", "office.manage.1", "office.hub" }) RemoveWaypoint(id);
                break;
            case "floors of two areas on top of each other":
                EditLayout(l =>
                {
                    var areas = l["Areas"]!.AsArray();
                    // A JSON node can have only one parent, so the floor must be cloned before it
                    // is added to the second area.
                    var kitchen = areas.Single(a => (string)a!["Area"]! == "Kitchen")!["Floors"]![0]!.DeepClone();
                    areas.Single(a => (string)a!["Area"]! == "Office")!["Floors"]!.AsArray().Add(kitchen);
                });
                break;
            // The floors stay where they are; it is the camera's bounds that change until the
            // Parking floor falls outside.
            case "floor outside the camera": EditLayout(l => l["Camera"]!["Bounds"] = new JsonArray(-700, -380, 900, 596)); break;
            case "instant cash spots inside first":
                EditLayout(l =>
                {
                    var waypoints = l["Waypoints"]!.AsArray();
                    // The order of the waypoints decides which cash point is the first. The index
                    // of street.cash is looked up after the removal, so lobby.cash lands directly
                    // before it.
                    var inside = waypoints.Single(w => (string)w!["Id"]! == "lobby.cash")!;
                    waypoints.Remove(inside);
                    waypoints.Insert(waypoints.IndexOf(waypoints.Single(w => (string)w!["Id"]! == "street.cash")), inside);
                });
                break;
            case "one instant cash spot": RemoveWaypoint("lobby.cash"); break;
            // The expected path holds the index 6, so the test relies on world.entry being the
            // seventh waypoint in the file.
            case "unknown member": Waypoint("world.entry", w => w["Links2"] = new JsonArray()); break;
            case "missing layout": File.Delete(PathOf(DinerTier0)); break;
            // The content is a valid layout; only its name, which matches no tier, is wrong.
            case "stray file": File.Copy(PathOf(DinerTier0), PathOf("layouts/0/Tier5.json")); break;
            // A mistyped fault name fails here, not later as a load that unexpectedly succeeds.
            default: throw new ArgumentOutOfRangeException(nameof(fault), fault, null);
        }
    }

    /// <summary>
    /// Also removes the links that lead to the waypoint, so its loss is not reported as a link to
    /// nowhere.
    /// </summary>
    private void RemoveWaypoint(string id) =>
        EditLayout(l =>
        {
            Remove(l["Waypoints"]!.AsArray(), id, w => (string)w!["Id"]!);
            foreach (var w in l["Waypoints"]!.AsArray()) Remove(Links(w!), id);
        });

    /// <summary>
    /// Single throws when the id is missing or stands twice, so a fault cannot quietly miss its
    /// target.
    /// </summary>
    private void Waypoint(string id, Action<JsonNode> change) =>
        EditLayout(l => change(l["Waypoints"]!.AsArray().Single(w => (string)w!["Id"]! == id)!));

    private static JsonNode Area(JsonNode layout, string area) => layout["Areas"]!.AsArray().Single(a => (string)a!["Area"]! == area)!;

    /// <summary>
    /// Returns the live array, so adding or removing here changes the layout itself.
    /// </summary>
    private static JsonArray Links(JsonNode waypoint) => waypoint["Links"]!.AsArray();

    private static void Remove(JsonArray array, string value) => Remove(array, value, n => (string)n!);

    /// <summary>
    /// Removes each node whose key matches, from a snapshot because the array changes meanwhile.
    /// Without a match it does nothing and gives no warning.
    /// </summary>
    private static void Remove(JsonArray array, string key, Func<JsonNode?, string> keyOf)
    {
        foreach (var node in array.Where(n => keyOf(n) == key).ToArray()) array.Remove(node);
    }

    private void EditLayout(Action<JsonNode> change) => _copy.EditNode(DinerTier0, change);

    private void Edit(string file, Action<JsonArray> change) => _copy.Edit(file, change);

    private string PathOf(string relative) => _copy.PathOf(relative);
}
