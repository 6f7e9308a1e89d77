/*
 * Checks a restaurant's mission, requirement and reward rows, and the global star mission tables,
 * and reports each finding as a line of text that names the file and, where one row is at fault,
 * its row number counted from 1. Problems first maps each mission to a tier and to its requirement
 * rows, then checks the rewards, then passes each requirement to RowProblems. RowProblems asks
 * RestaurantAtTier what the bundle offers up to that tier, so the tier map has to be complete
 * before the requirements are checked. StarProblems stands apart and needs only the global tables.
 * A finding is text and not an exception, so one run can report many of them.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.GameItems;
using Brasserio.Features.Marketing;
using Brasserio.Features.Rooms;
using Brasserio.Features.Stars;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Missions.Data;

/// <summary>
/// What a restaurant's mission tables must keep for every mission to be built and paid: each row is checked against
/// the restaurant as it is at the mission's tier (the lowest tier that offers it), so a mission never watches a room,
/// a component, a level, a staff member or a table the restaurant cannot have.
/// </summary>
public static class MissionTableRules
{
    /// <summary>
    /// Used for the check and for the list in its message, so a currency added here is accepted and
    /// named in the text together.
    /// </summary>
    private static readonly GameItemType[] Currencies =
        [GameItemType.Cash, GameItemType.Gems, GameItemType.CustomerPoint, GameItemType.ChainCoins, GameItemType.ManagerPoints];

    /// <summary>
    /// Collects into one list and returns it complete, unlike the iterator methods below, which run
    /// only as they are enumerated.
    /// </summary>
    public static IEnumerable<string> Problems(RestaurantEntities bundle, IReadOnlyDictionary<Type, IEntity> globals)
    {
        var folder = $"{StaticDataLoader.RestaurantsFolder}/{(int)bundle.RestaurantId}";
        var problems = new List<string>();
        var missions = bundle.MissionsEntity.Params;
        var tiers = new Dictionary<int, RestaurantTier>();
        var missionsFile = $"{folder}/{nameof(MissionsEntity)}.json";
        for (var i = 0; i < missions.Count; i++)
        {
            var row = missions[i];
            // TryAdd keeps the tier of the first row with a defined tier when a mission id recurs,
            // so the order of the rows decides which tier its requirements are checked against. A
            // mission with no defined tier gets no entry and is passed over further down.
            if (Enum.IsDefined((RestaurantTier)row.Tier)) tiers.TryAdd(row.MissionId, (RestaurantTier)row.Tier);
            else problems.Add($"{missionsFile} row {i + 1} (MissionId {row.MissionId}): Tier {row.Tier} is no restaurant tier.");
        }

        var requirements = bundle.MissionRequirementsEntity.Params;
        // Holds indexes into the requirements, not the rows themselves, so that a message can
        // still give the row number. Distinct is needed because ToDictionary throws on a repeated
        // key, and a mission id may recur.
        var rowsOf = missions.Select(m => m.MissionId).Distinct().ToDictionary(id => id, _ => new List<int>());
        var requirementsFile = $"{folder}/{nameof(MissionRequirementsEntity)}.json";
        for (var i = 0; i < requirements.Count; i++)
        {
            // A row whose mission is unknown is reported here and joins no list, so its type, area
            // and values are not looked at.
            if (rowsOf.TryGetValue(requirements[i].MissionId, out var rows)) rows.Add(i);
            else problems.Add($"{requirementsFile} row {i + 1}: MissionId {requirements[i].MissionId} has no row in {nameof(MissionsEntity)}.");
        }

        for (var i = 0; i < missions.Count; i++)
        {
            var row = missions[i];
            // The lookup can't miss, as the keys were taken from these same mission rows.
            var count = rowsOf[row.MissionId].Count;
            // With 3 requirement rows, a RequiredAmount of 0 to 3 passes and 4 is reported. A
            // mission without rows gets only the first message, since a range up to 0 would say
            // nothing useful.
            if (count == 0) problems.Add($"{missionsFile} row {i + 1} (MissionId {row.MissionId}): the mission has no requirement row.");
            else if (row.RequiredAmount < 0 || row.RequiredAmount > count)
                problems.Add($"{missionsFile} row {i + 1} (MissionId {row.MissionId}): RequiredAmount {row.RequiredAmount} must be 0 (all) to {count}, the mission's requirement rows.");
        }

        CheckRewards(folder, bundle, rowsOf.Keys, globals, problems);
        var restaurant = new RestaurantAtTier(bundle);
        foreach (var (missionId, rows) in rowsOf)
        {
            // Without a defined tier there is nothing to measure the rows against, and the bad
            // tier has been reported already.
            if (!tiers.TryGetValue(missionId, out var tier)) continue;
            // The row's position in the mission doubles as its table index, so the dining rows
            // must not be mixed with others: after one staff row, the first dining row would have
            // position 1 and be checked against the second table.
            var perTable = rows.Count(r => IsPerTable(requirements[r]));
            if (perTable > 0 && perTable < rows.Count)
                problems.Add($"{requirementsFile}: mission {missionId} mixes dining rows about its tables with other rows; a mission about the tables has only such rows.");
            for (var position = 0; position < rows.Count; position++)
            {
                // Two numbers are in play: with indexes 4 and 9 in the list, position 1 is the
                // mission's second requirement, and the message calls it row 10 of the file.
                var row = requirements[rows[position]];
                foreach (var problem in RowProblems(row, position, tier, restaurant))
                    problems.Add($"{requirementsFile} row {rows[position] + 1} (RequirementId {row.RequirementId}, MissionId {missionId}, {tier}): {problem}.");
            }
        }
        return problems;
    }

    /// <summary>
    /// A star mission is shown by its first requirement as stars of a star tier, and the pop-up's texts name the bronze,
    /// silver and gold tiers: that row must be a star amount of tier 0 to 2.
    /// </summary>
    public static IEnumerable<string> StarProblems(IReadOnlyDictionary<Type, IEntity> globals)
    {
        // Both tables are needed to compare anything; if either is absent the sequence is empty
        // and nothing is reported.
        if (!globals.TryGetValue(typeof(StarMissionsEntity), out var missionTable) || !globals.TryGetValue(typeof(StarMissionRequirementsEntity), out var requirementTable))
            yield break;
        var file = $"{StaticDataLoader.GlobalFolder}/{nameof(StarMissionRequirementsEntity)}.json";
        var requirements = ((StarMissionRequirementsEntity)requirementTable).Params;
        foreach (var mission in ((StarMissionsEntity)missionTable).Params)
        {
            // The first match in table order counts. With no match, FirstOrDefault gives a default
            // tuple whose Row is null, which is why the next line tests Row and not the tuple.
            var first = requirements.Select((row, i) => (Row: row, Number: i + 1)).FirstOrDefault(r => r.Row.MissionId == mission.MissionId);
            // The bounds are narrower than for the later star rows of a regular mission: sub-type
            // 3 is reported here, while RowProblems accepts it.
            if (first.Row is null) yield return $"{file}: star mission {mission.MissionId} has no requirement row.";
            else if (first.Row.RequirementType != (int)MissionRequirementType.StarAmount || first.Row.SubType is < 0 or > (int)StarsTier.Tier2)
                yield return $"{file} row {first.Number} (MissionId {mission.MissionId}): a star mission's first requirement is a StarAmount (7) of star tier 0 to 2, "
                    + $"not type {first.Row.RequirementType} of sub-type {first.Row.SubType}.";
        }
    }

    /// <summary>
    /// Says which rows are about one table each; the dining cases in RowProblems cover the same two
    /// types, so the two places must change together.
    /// </summary>
    private static bool IsPerTable(MissionRequirementsEntity.Param row) =>
        row.AreaType == (int)AreaType.Dining
        && (MissionRequirementType)row.RequirementType is MissionRequirementType.ComponentLevel or MissionRequirementType.AreaCompletePercentage;

    /// <summary>
    /// Checks each reward row by itself, then counts the rows per mission, which also finds a
    /// mission that has none.
    /// </summary>
    private static void CheckRewards(string folder, RestaurantEntities bundle, IEnumerable<int> missionIds, IReadOnlyDictionary<Type, IEntity> globals,
        List<string> problems)
    {
        var file = $"{folder}/{nameof(MissionRewardsEntity)}.json";
        var rewards = bundle.MissionRewardsEntity.Params;
        var known = missionIds.ToHashSet();
        // Grouping by id keeps the first row of a repeated item id, where a plain ToDictionary
        // would throw. The map is null when the globals hold no item table.
        var items = globals.TryGetValue(typeof(GameItemsEntity), out var table)
            ? ((GameItemsEntity)table).Params.GroupBy(r => r.Id).ToDictionary(g => g.Key, g => (GameItemType)g.First().GameItemType)
            : null;
        for (var i = 0; i < rewards.Count; i++)
        {
            var row = rewards[i];
            var at = $"{file} row {i + 1} (MissionId {row.MissionId})";
            if (!known.Contains(row.MissionId)) problems.Add($"{at}: the mission has no row in {nameof(MissionsEntity)}.");
            // Without the item table the rest of the row's checks are left out, while the mission
            // check above and the count below still run.
            if (items == null) continue;
            if (!items.TryGetValue(row.GameItemId, out var type)) problems.Add($"{at}: GameItemId {row.GameItemId} is no game item.");
            else if (!Currencies.Contains(type))
                problems.Add($"{at}: GameItemId {row.GameItemId} is {type}; a mission pays one currency ({string.Join(", ", Currencies)}).");
            if (row.Amount <= 0) problems.Add($"{at}: Amount {row.Amount} must be above 0.");
        }
        foreach (var id in known)
        {
            // Counts for known missions only; a reward row of an unknown mission was reported in
            // the loop above.
            var count = rewards.Count(r => r.MissionId == id);
            if (count != 1) problems.Add($"{file}: mission {id} has {count} reward rows; a mission has exactly one.");
        }
    }

    /// <summary>
    /// Goes from type to area to the type's own values and stops at the first of the early
    /// failures, because the later checks rely on a valid type and an area the restaurant has. A
    /// defined type without a case in the switch gets only the area checks.
    /// </summary>
    private static IEnumerable<string> RowProblems(MissionRequirementsEntity.Param row, int position, RestaurantTier tier, RestaurantAtTier restaurant)
    {
        var type = (MissionRequirementType)row.RequirementType;
        if (!Enum.IsDefined(type))
        {
            yield return $"RequirementType {row.RequirementType} is no requirement type (0 to 7)";
            yield break;
        }
        var area = (AreaType)row.AreaType;
        // Area 0 means none and passes here; the types that need a room turn it down in their own
        // cases.
        if (row.AreaType != 0 && !AreaTypeExtensions.IsValid(row.AreaType))
        {
            yield return $"AreaType {row.AreaType} is no area (0 for none)";
            yield break;
        }
        if (row.AreaType != 0 && !restaurant.Areas(tier).Contains(area))
        {
            yield return $"the restaurant has no {area} at this tier";
            yield break;
        }
        switch (type)
        {
            // The guarded dining cases must stand before the plain ones: Rooms leaves Dining out,
            // so a dining row that reached those would be reported as no room.
            case MissionRequirementType.ComponentLevel when area == AreaType.Dining:
            case MissionRequirementType.AreaCompletePercentage when area == AreaType.Dining:
                // The list is grouped by table type in order of first appearance: slots of types
                // 2, 1, 2 give 2, 2, 1, so position 2 is checked against type 1.
                var tables = restaurant.Tables(tier);
                if (position >= tables.Count)
                {
                    yield return $"it is the mission's row {position + 1}, about table {position + 1}, and the restaurant has {tables.Count} tables at this tier";
                    yield break;
                }
                if (type == MissionRequirementType.ComponentLevel)
                    foreach (var problem in ComponentProblems(restaurant.Components(tables[position], tier), $"a {tables[position]} table", row, tier)) yield return problem;
                else if (row.RequiredValue is < 0 or > 100) yield return $"RequiredValue {row.RequiredValue} is no percentage (0 to 100)";
                break;
            case MissionRequirementType.ComponentLevel:
                if (!restaurant.Rooms(tier).Contains(area)) yield return $"ComponentLevel needs a room with components, and {(row.AreaType == 0 ? "none is named" : $"{area} is none")}";
                else foreach (var problem in ComponentProblems(restaurant.Components(area, tier), $"the room {area}", row, tier)) yield return problem;
                break;
            case MissionRequirementType.AreaUnlocked:
            // AreaUnlocked shares the room check, but its RequiredValue is not examined.
            case MissionRequirementType.AreaCompletePercentage:
                if (!restaurant.Rooms(tier).Contains(area)) yield return $"{type} needs a room with components, and {(row.AreaType == 0 ? "none is named" : $"{area} is none")}";
                else if (type == MissionRequirementType.AreaCompletePercentage && row.RequiredValue is < 0 or > 100)
                    yield return $"RequiredValue {row.RequiredValue} is no percentage (0 to 100)";
                break;
            case MissionRequirementType.TableCount:
                // The type is tested first because the slot count and the message both cast
                // SubType to it.
                if (!Enum.IsDefined((TableType)row.SubType)) yield return $"SubType {row.SubType} is no table type";
                else if (row.RequiredValue < 0 || row.RequiredValue > restaurant.TableSlots((TableType)row.SubType, tier))
                    yield return $"RequiredValue {row.RequiredValue} is outside 0 to the tier's {restaurant.TableSlots((TableType)row.SubType, tier)} {(TableType)row.SubType} table slots";
                break;
            case MissionRequirementType.StaffCount:
                // A null from MaxStaff means no staff row up to this tier, which is a different
                // message from a maximum that is exceeded.
                if (!Enum.IsDefined((StaffType)row.SubType)) yield return $"SubType {row.SubType} is no staff type";
                else if (restaurant.MaxStaff((StaffType)row.SubType, tier) is not { } max) yield return $"the restaurant has no {(StaffType)row.SubType} at this tier";
                else if (row.RequiredValue < 0 || row.RequiredValue > max)
                    yield return $"RequiredValue {row.RequiredValue} is outside 0 to the tier's most {(StaffType)row.SubType} staff, {max}";
                break;
            case MissionRequirementType.ActiveMarketingCampaign:
                // The range test holds only while Prints and Internet are the lowest and highest
                // campaign values.
                if (row.RequiredValue is < (int)MarketingCampaignType.Prints or > (int)MarketingCampaignType.Internet)
                    yield return $"RequiredValue {row.RequiredValue} is no marketing campaign type (1 to 4)";
                break;
            // The panel shows a mission by its first row, and stars are the star missions' to show.
            case MissionRequirementType.StarAmount when position == 0:
                yield return "a regular mission's first requirement is no StarAmount (7); stars are asked for by the star missions";
                break;
            // Reached only from the second row on, as the guarded case above takes position 0.
            case MissionRequirementType.StarAmount:
                if (!Enum.IsDefined((StarsTier)row.SubType)) yield return $"SubType {row.SubType} is no star tier (0 to 3)";
                break;
        }
    }

    private static IEnumerable<string> ComponentProblems(IReadOnlyDictionary<int, int> maxLevels, string owner, MissionRequirementsEntity.Param row, RestaurantTier tier)
    {
        // If a component's levels are 1 and 2 at tier 1 and 3 at tier 2, a RequiredValue of 3 is
        // reported for a tier 1 mission and passes for tier 2. A component with no level yet has a
        // maximum of 0.
        if (!maxLevels.TryGetValue(row.SubType, out var max)) yield return $"SubType {row.SubType} is no component of {owner}";
        else if (row.RequiredValue > max) yield return $"RequiredValue {row.RequiredValue} is above level {max}, the highest component {row.SubType} of {owner} reaches by {tier}";
    }

    /// <summary>The restaurant's rooms, tables, components and staff as the bundle gives them up to a tier.</summary>
    private sealed class RestaurantAtTier(RestaurantEntities bundle)
    {
        /// <summary>
        /// Dining is appended because it counts as present at each tier, whether or not a room row
        /// names it.
        /// </summary>
        public HashSet<AreaType> Areas(RestaurantTier tier) =>
            bundle.RoomsEntity.Params.Where(r => r.Tier <= (int)tier).Select(r => (AreaType)r.AreaId).Append(AreaType.Dining).ToHashSet();

        /// <summary>The areas the game builds a room of, with its components: not the tables' dining room, nor the office.</summary>
        public HashSet<AreaType> Rooms(RestaurantTier tier) =>
            Areas(tier).Where(a => a is not (AreaType.Dining or AreaType.Office) && Table<AreaComponentsEntity>(a).Params.Count > 0).ToHashSet();

        /// <summary>The kind of each table at the tier, in the order the restaurant's tables are listed.</summary>
        public IReadOnlyList<TableType> Tables(RestaurantTier tier) =>
            bundle.TableUnlockCostsEntity.Params.Where(s => s.Tier <= (int)tier).GroupBy(s => s.TableType)
                .SelectMany(g => g.Select(_ => (TableType)g.Key)).ToArray();

        /// <summary>
        /// Uses the same tier filter as Tables, so the count for a kind equals the number of its
        /// entries there.
        /// </summary>
        public int TableSlots(TableType kind, RestaurantTier tier) =>
            bundle.TableUnlockCostsEntity.Params.Count(s => s.TableType == (int)kind && s.Tier <= (int)tier);

        /// <summary>
        /// The row of the highest tier reached decides, not the sum or the largest number: with 2
        /// staff from tier 1 and 4 from tier 3, tier 2 gives 2. With no row, MaxBy gives null and
        /// so does the method.
        /// </summary>
        public int? MaxStaff(StaffType staff, RestaurantTier tier) =>
            bundle.AreaStaffEntity.Params.Where(r => r.StaffType == (int)staff && r.Tier <= (int)tier).MaxBy(r => r.Tier)?.MaxStaff;

        /// <summary>By component id, the highest level its levels table gives it up to the tier.</summary>
        public IReadOnlyDictionary<int, int> Components(object kind, RestaurantTier tier) => Table<AreaComponentsEntity>(kind).Params
            .ToDictionary(c => c.ComponentId, c => Table<AreaComponentLevelsEntity>(kind).Params.Where(l => l.ComponentId == c.ComponentId && l.Tier <= (int)tier)
                .Select(l => l.Level).DefaultIfEmpty(0).Max());

        /// <summary>
        /// Equals compares boxed values, so kind must be of the very enum type the member is bound
        /// with; an AreaType and a TableType of the same number don't match. First throws if no
        /// member fits, so each area Rooms looks up needs its components table.
        /// </summary>
        private T Table<T>(object kind) => (T)RestaurantEntities.Members.First(m => m.TableType == typeof(T) && Equals(m.BindingId, kind)).Table(bundle);
    }
}
