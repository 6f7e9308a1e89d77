/*
 * Cross-checks three sources for each restaurant bundle: the component names, the bundle's own
 * tables and the tier layouts. Both theories run once per id in StaticDataLoader.BundleIds and
 * read level rows through the Levels helper. They collect gaps as text and assert on the list only
 * at the end, so one run shows all the gaps found for that restaurant. The pack comes from
 * ShippedPack and is shared with other tests, so it must only be read here.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Services.Localization;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.StaticData;

/// <summary>
/// Every room and table kind the game names components for is in the restaurant's data: it can be bought, each of its
/// components has levels at every tier, and every tier's layout has a place for it and for each of its components.
/// </summary>
[StartsEarly]
public sealed class RestaurantRoomsDataTests
{
    private static readonly RestaurantTier[] Tiers = Enum.GetValues<RestaurantTier>();

    public static TheoryData<RestaurantId> Bundles => new(StaticDataLoader.BundleIds);

    [Theory]
    [MemberData(nameof(Bundles))]
    public void Every_named_room_is_in_the_data_with_levels_and_spots_at_every_tier(RestaurantId restaurant)
    {
        // Single throws when the bundle is absent or doubled, so neither can pass as a check over
        // nothing.
        var bundle = ShippedPack.Value.Bundles.Single(b => b.RestaurantId == restaurant);
        var names = ComponentNameTable.RoomsOf(restaurant)!;
        var missing = new List<string>();
        foreach (var (area, roomNames) in names)
        {
            if (bundle.RoomsEntity.Params.All(r => r.AreaId != (int)area))
            {
                missing.Add($"{area}: no RoomsEntity row");
                // Leaves the component checks out for this area, so a missing row gives one
                // message instead of one per component and tier.
                continue;
            }
            if (area == AreaType.Dining) continue;
            var levels = Levels(bundle, area);
            foreach (var tier in Tiers)
            {
                var layout = ShippedPack.Value.Layouts[(restaurant, tier)].Area(area);
                // Component ids run from 1 up to and including LastId: with a LastId of 3, ids 1,
                // 2 and 3 each need a level and a spot at every tier.
                for (var component = 1; component <= roomNames.LastId; component++)
                {
                    if (!levels.Any(l => l.ComponentId == component && l.Tier == (int)tier)) missing.Add($"{area} component {component}: no level at {tier}");
                    if (layout?.Component(component) is null) missing.Add($"{area} component {component}: no spot in the {tier} layout");
                }
            }
        }

        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Bundles))]
    public void Every_table_kind_has_slots_levels_and_spots_at_every_tier(RestaurantId restaurant)
    {
        var bundle = ShippedPack.Value.Bundles.Single(b => b.RestaurantId == restaurant);
        var missing = new List<string>();
        foreach (var kind in Enum.GetValues<TableType>())
        {
            var levels = Levels(bundle, kind);
            // The ids come from the level rows of any tier, so a component with a level at one
            // tier must have levels and a spot at the others too.
            var components = levels.Select(l => l.ComponentId).Distinct().ToArray();
            if (components.Length == 0) missing.Add($"{kind}: no components");
            foreach (var tier in Tiers)
            {
                // Slots add up over the tiers: with two rows at tier 0 and one at tier 1, tier 1
                // has three slots, and its layout must hold exactly three spots.
                var slots = bundle.TableUnlockCostsEntity.Params.Count(s => s.TableType == (int)kind && s.Tier <= (int)tier);
                var layout = ShippedPack.Value.Layouts[(restaurant, tier)];
                if (slots == 0) missing.Add($"{kind}: no slot at {tier}");
                if (layout.TableSpots(kind).Count() != slots) missing.Add($"{kind}: {layout.TableSpots(kind).Count()} spots for {slots} slots at {tier}");
                foreach (var component in components)
                {
                    if (!levels.Any(l => l.ComponentId == component && l.Tier == (int)tier)) missing.Add($"{kind} component {component}: no level at {tier}");
                    if (layout.TableComponentSpots(kind).All(s => s.Id != component)) missing.Add($"{kind} component {component}: no spot in the {tier} layout");
                }
            }
        }

        Assert.Empty(missing);
    }

    /// <summary>
    /// Finds the one member that is a component level table and is bound to the given area or table
    /// kind, then reads it from the bundle. Equals on boxed enums compares the type as well as the
    /// number, so an AreaType never matches a TableType of the same value. No match, or more than
    /// one, throws.
    /// </summary>
    private static IReadOnlyList<AreaComponentLevelsEntity.Param> Levels(RestaurantEntities bundle, object bindingId) =>
        ((AreaComponentLevelsEntity)RestaurantEntities.Members
            .Single(m => m.TableType == typeof(AreaComponentLevelsEntity) && Equals(m.BindingId, bindingId)).Table(bundle)).Params;
}
