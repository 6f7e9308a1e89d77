/*
 * Loads in two waves: file reads start side by side, then rules that span several tables run over
 * what read cleanly. Load starts the tasks and gathers their results; ReadAllTables sends each
 * file through ReadTable, which uses ReadRows and CheckShape and either fills the empty entity it
 * was given or leaves it empty. Each task or parallel slot writes its own problem list, and Load
 * joins these in a fixed order, so the report does not depend on timing. A pack is returned only
 * when the joined list is empty; otherwise StaticDataException carries it.
 */
using Brasserio.Features.AdCampaigns.Data;
using Brasserio.Features.FriendBoosts.Data;
using Brasserio.Features.ScheduledDeliveries.Data;
using Brasserio.Features.SurpriseGifts.Data;
using Brasserio.Features.MysteryBoxes.Data;
using Brasserio.Features.RecurringRewards.Data;
using Brasserio.Features.EventRestaurants.Data;
using Brasserio.Features.RestaurantChains.Data;
using Brasserio.Features.EventSeasons.Data;
using Brasserio.Services.LocalTestStore;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Text.Json;
using Brasserio.Features.EventFestivals.Data;
using Brasserio.Features.Customization.Data;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.Missions.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.TutorialDialog;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldMap;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Packages.Extensions;

namespace Brasserio.Services.StaticData;

/// <summary>
/// Reads the data pack (global/*.json and restaurants/&lt;id&gt;/*.json, one JSON array of rows per table, and the
/// world layouts under layouts/) and
/// checks all of it before the game uses any: a bad table fails the start with every problem listed, each
/// naming its file and row, instead of a missing key deep inside a feature later.
/// </summary>
public static class StaticDataLoader
{
    public const string GlobalFolder = "global";
    public const string RestaurantsFolder = "restaurants";
    public const string AssetsFolder = "assets";

    /// <summary>
    /// Comments in the JSON are skipped instead of refused. Trailing commas keep the library's
    /// default and are still invalid.
    /// </summary>
    private static readonly JsonDocumentOptions DocumentOptions = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The pack shipped beside the game.</summary>
    public static string DefaultRoot => Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>Every restaurant that reads its own bundle: the regular ones, the event and each chain's first stage.</summary>
    public static IReadOnlyList<RestaurantId> BundleIds { get; } =
        Enum.GetValues<RestaurantId>().Select(id => id.AsDataSafeId()).Distinct().ToArray();

    public static StaticDataPack LoadDefault() => Load(DefaultRoot);

    /// <summary>
    /// Reports in this order, whichever task ends first: global tables, stray global files,
    /// bundles, table rules, layouts, world map, arrow, dialog. Reading goes on after a problem, so
    /// one call collects them all before it throws.
    /// </summary>
    public static StaticDataPack Load(string root)
    {
        // What needs no other file is read from the start, beside the tables: the world map and the tutorial assets.
        // The problems keep the order of a read one file after another.
        var worldMapRead = Task.Run(() =>
        {
            var own = new List<string>();
            return (Layout: WorldMapLayoutReader.Read(root, own), Problems: own);
        });
        // The tuple's parts are evaluated left to right, so the out variable is set by the read
        // before it is returned as Problems.
        var arrowRead = Task.Run(() => (Config: TutorialArrowConfig.Read(Path.Combine(root, AssetsFolder), out var own), Problems: own));
        var dialogRead = Task.Run(() => (Config: TutorialDialogConfig.Read(Path.Combine(root, AssetsFolder), out var own), Problems: own));
        // Written only by the bundle task, so nothing may touch it until that task's result has
        // been taken below. From then on the layout reader and the mission rules use it at the
        // same time, which works only while both just read it.
        var clean = new Dictionary<RestaurantId, RestaurantEntities>(EnumEquality<RestaurantId>.Instance);
        var bundlesRead = Task.Run(() =>
        {
            var own = new List<string>();
            return (Bundles: ReadBundles(root, own, clean), Problems: own);
        });

        var problems = new List<string>();
        // Results come back in the order of GlobalTables.All, so index i below names the same
        // table in both lists.
        var globalTables = ReadAllTables(GlobalTables.All.Select(type => ($"{GlobalFolder}/{type.Name}.json", GlobalTables.Create(type))).ToArray(), root);
        var globals = new Dictionary<Type, IEntity>();
        for (var i = 0; i < GlobalTables.All.Count; i++)
        {
            problems.AddRange(globalTables[i].Problems);
            // Only tables that read cleanly are registered. Rules that look up a type must expect
            // it to be absent, and its problem is already listed.
            if (globalTables[i].Table is { } table) globals[GlobalTables.All[i]] = table;
        }

        ReportStrayFiles(root, GlobalFolder, GlobalTables.All.Select(t => t.Name), problems);
        // Waits for the task and, should it have failed, rethrows its own exception instead of an
        // AggregateException. The layout task below has to start after this line, as it needs the
        // finished clean bundles.
        var (bundles, bundleProblems) = bundlesRead.GetAwaiter().GetResult();
        problems.AddRange(bundleProblems);
        // The layouts are checked against the clean bundles while the table rules run here.
        var layoutsRead = Task.Run(() =>
        {
            var own = new List<string>();
            return (Layouts: WorldLayoutReader.ReadAll(root, BundleIds, clean, own), Problems: own);
        });
        var rules = new List<Func<IEnumerable<string>>>
        {
            () =>
            {
                var own = new List<string>();
                CheckRestaurantRows(globals, own);
                return own;
            },
        };
        // Sorted by id because the rules' order is the report's order, and a dictionary promises
        // none. Each pass has its own bundle variable, so the delayed lambdas do not all see the
        // last one.
        foreach (var bundle in clean.Values.OrderBy(b => b.RestaurantId)) rules.Add(() => MissionTableRules.Problems(bundle, globals));
        rules.AddRange(
        [
            () => MissionTableRules.StarProblems(globals),
            () => IapCatalogueRules.Problems(globals),
            () => EventSeasonTableRules.Problems(globals),
            () => EventRestaurantTableRules.Problems(globals),
            () => ChainTableRules.Problems(globals),
            () => LocalStorePriceRules.Problems(globals),
            () => EventFestivalTableRules.Problems(globals),
            () => AvatarCustomizationTableRules.Problems(globals),
            () => FriendsTableRules.Problems(globals),
            () => AdCampaignTableRules.Problems(globals),
            () => RecurringRewardTableRules.Problems(globals),
            () => MysteryBoxTableRules.Problems(globals),
            () => SurpriseGiftTableRules.Problems(globals),
            () => ScheduledDeliveryTableRules.Problems(globals),
        ]);
        // Runs on this thread while the layout task is still working; the layout problems are
        // added after it to keep the order fixed.
        problems.AddRange(CheckAll(rules));
        var (layouts, layoutProblems) = layoutsRead.GetAwaiter().GetResult();
        problems.AddRange(layoutProblems);
        var (worldMap, worldMapProblems) = worldMapRead.GetAwaiter().GetResult();
        problems.AddRange(worldMapProblems);
        var (arrow, arrowProblems) = arrowRead.GetAwaiter().GetResult();
        problems.AddRange(arrowProblems);
        var (dialog, dialogProblems) = dialogRead.GetAwaiter().GetResult();
        problems.AddRange(dialogProblems);
        // The last gate before a pack exists. The null-forgiving marks below lean on it: a reader
        // that returns null must also have added a problem.
        if (problems.Count > 0) throw new StaticDataException(root, problems);
        return new StaticDataPack(globals, bundles, layouts, arrow!, dialog!, worldMap!);
    }

    /// <summary>
    /// Runs the rules side by side (each only reads the tables) and lists their problems in the rules' order. A rule
    /// that fails outright fails the load with its own exception, the first in that order, as a run one after
    /// another would.
    /// </summary>
    private static IEnumerable<string> CheckAll(IReadOnlyList<Func<IEnumerable<string>>> rules)
    {
        // One slot per rule, each written by a single iteration, so no lock is needed and results
        // stay in the rules' order.
        var found = new List<string>[rules.Count];
        var failures = new Exception?[rules.Count];
        Parallel.For(0, rules.Count, i =>
        {
            try
            {
                // ToList makes a lazily built sequence run here, inside the try and on the
                // parallel thread. Without it a rule could do its work, and throw, only when the
                // caller walks the result.
                found[i] = rules[i]().ToList();
            }
            catch (Exception exception)
            {
                // Kept instead of thrown, since an exception leaving the loop body would stop
                // further iterations and reach the caller wrapped in an AggregateException.
                failures[i] = exception;
            }
        });
        // If rules 3 and 7 both failed, the one at index 3 is thrown, with its first stack trace
        // kept. Problems found by the other rules are then not reported.
        for (var i = 0; i < rules.Count; i++)
            if (failures[i] is { } failure) ExceptionDispatchInfo.Throw(failure);
        return found.SelectMany(problems => problems);
    }

    /// <summary>
    /// Table is null exactly when Problems holds something; ReadTable keeps the two in step.
    /// </summary>
    private readonly record struct TableRead(IEntity? Table, List<string> Problems);

    // Each table is read into the empty one given, which keeps no rows unless all of them read cleanly.
    private static TableRead[] ReadAllTables(IReadOnlyList<(string File, IEntity Empty)> tables, string root)
    {
        var read = new TableRead[tables.Count];
        Parallel.For(0, tables.Count, i =>
        {
            var problems = new List<string>();
            read[i] = new TableRead(ReadTable(root, tables[i].File, tables[i].Empty, problems), problems);
        });
        return read;
    }

    /// <summary>
    /// Returns every bundle whose folder was found, even with failed tables, and adds to clean only
    /// those without a problem. Folder name problems come first, then each bundle's own in
    /// BundleIds order.
    /// </summary>
    private static List<RestaurantEntities> ReadBundles(string root, List<string> problems, Dictionary<RestaurantId, RestaurantEntities> clean)
    {
        var folder = Path.Combine(root, RestaurantsFolder);
        var found = new Dictionary<RestaurantId, string>(EnumEquality<RestaurantId>.Instance);
        // Without the folder nothing is found, and the loop further down reports each bundle as
        // missing.
        if (Directory.Exists(folder))
        {
            // Sorted so that the same folder wins on every machine when two names give one number.
            // If 7 is a bundle id, "07" sorts before "7" and is kept, and "7" is reported as the
            // second bundle. The kept name, not the number, builds the file paths.
            foreach (var directory in Directory.GetDirectories(folder).Order(StringComparer.Ordinal))
            {
                var name = Path.GetFileName(directory);
                if (!int.TryParse(name, out var number) || !Enum.IsDefined((RestaurantId)number))
                    problems.Add($"{RestaurantsFolder}/{name}: not the id of a restaurant.");
                else if (!BundleIds.Contains((RestaurantId)number))
                    problems.Add($"{RestaurantsFolder}/{name}: restaurant {(RestaurantId)number} reads the bundle of {((RestaurantId)number).AsDataSafeId()} ({(int)((RestaurantId)number).AsDataSafeId()}); it has none of its own.");
                else if (!found.TryAdd((RestaurantId)number, name))
                    problems.Add($"{RestaurantsFolder}/{name}: a second bundle for restaurant {(RestaurantId)number}, besides {RestaurantsFolder}/{found[(RestaurantId)number]}.");
            }
        }

        var members = RestaurantEntities.Members;
        // Follows BundleIds and leaves out missing bundles. The flat table list below is built
        // from this array, so positions in one can be worked out from the other.
        var present = BundleIds.Where(found.ContainsKey).ToArray();
        // A bundle's tables are read into its own empty ones, which a table that does not read cleanly leaves empty.
        var read = present.ToDictionary(id => id, id => new RestaurantEntities { RestaurantId = id });
        var tables = ReadAllTables(present.SelectMany(id => members.Select(m => ($"{RestaurantsFolder}/{found[id]}/{m.Name}.json", (IEntity)m.Table(read[id])))).ToArray(), root);
        var bundles = new List<RestaurantEntities>();
        foreach (var id in BundleIds)
        {
            if (!found.TryGetValue(id, out var name))
            {
                problems.Add($"{RestaurantsFolder}/{(int)id}: the bundle of restaurant {id} is missing.");
                continue;
            }
            // Taken before the stray file check, so a stray file alone is enough to keep the
            // bundle out of clean.
            var before = problems.Count;
            ReportStrayFiles(root, $"{RestaurantsFolder}/{name}", members.Select(m => m.Name), problems);
            var bundle = read[id];
            // The flat list holds all of one bundle's tables, then the next one's. With 44
            // members, the third present bundle has index 2 and owns results 88 to 131. The index
            // must come from present, as a missing bundle takes no place in the list.
            var first = Array.IndexOf(present, id) * members.Count;
            for (var m = 0; m < members.Count; m++) problems.AddRange(tables[first + m].Problems);
            bundles.Add(bundle);
            // A bundle with problems is kept from the mission rules and the layout checks, which
            // would otherwise run against empty tables.
            if (problems.Count == before) clean[id] = bundle;
        }
        return bundles;
    }

    // A misspelt file name would otherwise leave its table silently unread.
    private static void ReportStrayFiles(string root, string folder, IEnumerable<string> tables, List<string> problems)
    {
        // A missing folder needs no message here, because the read already reports each of its
        // tables or the whole bundle.
        var directory = Path.Combine(root, folder);
        if (!Directory.Exists(directory)) return;
        // Compares case exactly, so a file whose name differs only in case is reported even where
        // the file system would open it.
        var known = tables.ToHashSet(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(directory, "*.json").Select(Path.GetFileName).Order(StringComparer.Ordinal))
            if (!known.Contains(Path.GetFileNameWithoutExtension(file)!))
                problems.Add($"{folder}/{file}: not a table of the game.");
    }

    // The new-player savegame asks for every restaurant's unlock state and start values.
    private static void CheckRestaurantRows(Dictionary<Type, IEntity> globals, List<string> problems)
    {
        // An absent table failed to read and is already reported; listing every restaurant as
        // missing too would only bury that.
        if (!globals.TryGetValue(typeof(RestaurantsEntity), out var table)) return;
        var ids = ((RestaurantsEntity)table).Params.Select(r => r.Id).ToHashSet();
        foreach (var id in Enum.GetValues<RestaurantId>().Where(id => !ids.Contains((int)id)))
            problems.Add($"{GlobalFolder}/{nameof(RestaurantsEntity)}.json: no row for restaurant {id} ({(int)id}).");
    }

    /// <summary>
    /// Returns the entity it was given, now filled, or null with at least one problem added and the
    /// entity left empty. The entity must also implement ITableRows, or the cast throws.
    /// </summary>
    private static IEntity? ReadTable(string root, string file, IEntity entity, List<string> problems)
    {
        var table = (ITableRows)entity;
        var path = Path.Combine(root, file);
        if (!File.Exists(path))
        {
            problems.Add($"{file}: the table is missing.");
            return null;
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(Utf8File.Read(path), DocumentOptions);
        }
        catch (JsonException exception)
        {
            // LineNumber counts from zero, so one is added to match what an editor shows.
            problems.Add($"{file}: not valid JSON (line {exception.LineNumber + 1}): {exception.Message}");
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problems.Add($"{file}: cannot be read: {exception.Message}");
            return null;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Array)
            {
                problems.Add($"{file}: must be a JSON array of rows, found {Describe(document.RootElement.ValueKind)}.");
                return null;
            }
            // Row and key problems are gathered together before the check below, so a file can
            // report both in one run. Nothing has been put into the entity up to that point.
            var before = problems.Count;
            var rows = ReadRows(file, table, document.RootElement, problems);
            CheckShape(file, entity.GetType(), table.Columns, rows, problems);
            if (problems.Count > before) return null;

            // Filled before its own rules run, because Problems takes no rows and looks at the
            // entity itself. If a rule objects, the rows are taken out again below, so a refused
            // table never keeps data.
            table.Fill(rows);
            if (entity is IRowRules rules)
                foreach (var problem in rules.Problems()) problems.Add($"{file} {problem}");
            if (problems.Count == before) return entity;
            table.Fill([]);
            return null;
        }
    }

    /// <summary>
    /// Returns only rows without a problem and reports every fault of the others. With fields Id
    /// and Count, the row {"Id": 1, "Id": 2, "Cuont": 3} gives three problems: Id given twice,
    /// Cuont unknown, Count missing.
    /// </summary>
    private static List<object> ReadRows(string file, ITableRows table, JsonElement array, List<string> problems)
    {
        var shape = RowShape.Of(table.Columns);
        var fields = shape.Fields;
        var rows = new List<object>(array.GetArrayLength());
        // Shared by all rows to save an array per row, so it must be cleared before each object is
        // read.
        var seen = new bool[fields.Length];
        var number = 0;
        foreach (var element in array.EnumerateArray())
        {
            number++;
            if (element.ValueKind != JsonValueKind.Object)
            {
                problems.Add($"{Where(file, number)}: must be an object, found {Describe(element.ValueKind)}.");
                continue;
            }
            var row = table.NewRow();
            Array.Clear(seen);
            var clean = true;
            foreach (var property in element.EnumerateObject())
            {
                if (!shape.TryIndexOf(property, out var index))
                {
                    problems.Add($"{Where(file, number)}: unknown field \"{property.Name}\" (the fields are {string.Join(", ", fields.Select(f => f.Name))}).");
                    clean = false;
                    continue;
                }
                // The JSON parser accepts repeated names, so this check is what refuses them; the
                // first value stays in the row, which is dropped anyway.
                if (seen[index])
                {
                    problems.Add($"{Where(file, number)}: field \"{property.Name}\" is given twice.");
                    clean = false;
                    continue;
                }
                // Marked before the value is converted, so a field with a bad value is not
                // reported as missing as well.
                seen[index] = true;
                var field = fields[index];
                if (TryConvert(property.Value, field.Type, out var value, out var expected)) field.Set(row, value);
                else
                {
                    problems.Add($"{Where(file, number)}: field \"{property.Name}\" must be {expected}, found {Describe(property.Value)}.");
                    clean = false;
                }
            }
            // No field is optional: each one left out is a problem, and an explicit null was
            // already refused by TryConvert.
            for (var i = 0; i < fields.Length; i++)
            {
                if (seen[i]) continue;
                problems.Add($"{Where(file, number)}: field \"{fields[i].Name}\" is missing.");
                clean = false;
            }
            if (clean) rows.Add(row);
        }
        return rows;
    }

    private static string Where(string file, int row) => $"{file} row {row}";

    /// <summary>A row type's public fields in declaration order, found by their names as UTF-8 bytes.</summary>
    private sealed class RowShape
    {
        /// <summary>
        /// Arrays are compared by reference, so a shape is reused only while a table type hands out
        /// the same column array. Tables are read in parallel, hence the concurrent dictionary.
        /// </summary>
        private static readonly System.Collections.Concurrent.ConcurrentDictionary<TableColumn[], RowShape> Shapes = new();
        private readonly byte[][] _names;

        private RowShape(TableColumn[] columns)
        {
            Fields = columns;
            _names = Fields.Select(f => System.Text.Encoding.UTF8.GetBytes(f.Name)).ToArray();
        }

        public TableColumn[] Fields { get; }

        public static RowShape Of(TableColumn[] columns) => Shapes.GetOrAdd(columns, static c => new RowShape(c));

        /// <summary>
        /// Compares UTF-8 bytes without creating a string per property; the match is exact,
        /// including case. On false, index equals the number of fields and must not be used.
        /// </summary>
        public bool TryIndexOf(JsonProperty property, out int index)
        {
            for (index = 0; index < _names.Length; index++)
                if (property.NameEquals(_names[index])) return true;
            return false;
        }
    }

    // Key rules only look at rows that read cleanly; their numbers are the rows' places in the file.
    private static void CheckShape(string file, Type tableType, TableColumn[] columns, List<object> rows, List<string> problems)
    {
        // A single-row table has no use for key checks, so only its row count matters.
        if (tableType.GetCustomAttribute<SingleRowAttribute>() != null)
        {
            if (rows.Count != 1)
                problems.Add($"{file}: holds {rows.Count} rows; this table takes exactly one.");
            return;
        }

        var key = tableType.GetCustomAttribute<TableKeyAttribute>();
        if (key == null || rows.Count == 0) return;
        // Fails with an exception, not a listed problem, when the key attribute names a column the
        // table does not have.
        var fields = key.Columns.Select(c => columns.First(f => f.Name == c)).ToArray();
        var firstRowOfKey = new Dictionary<string, int>();
        object[]? previous = null;
        for (var i = 0; i < rows.Count; i++)
        {
            var values = fields.Select(f => f.Get(rows[i])!).ToArray();
            // Serves as both dictionary key and message text, for example Id 4, Level 2. Strings
            // are quoted by Format, so the text "4" and the number 4 stay different.
            var text = string.Join(", ", fields.Select((f, n) => $"{f.Name} {Format(values[n])}"));
            if (firstRowOfKey.TryGetValue(text, out var first))
                problems.Add($"{file} row {i + 1}: repeats the key of row {first} ({text}).");
            else
            {
                firstRowOfKey[text] = i + 1;
                // Compares with the row just before, not the highest key so far: keys 1, 5, 3, 4
                // give one problem, at 3, as 4 follows 3 correctly. A repeated key is reported
                // once, as a repeat, and skips this check.
                if (key.Ordered && previous != null && Compare(values, previous) < 0)
                    problems.Add($"{file} row {i + 1}: out of order; its key ({text}) must not come before the key of row {i}.");
            }
            previous = values;
        }
    }

    /// <summary>
    /// The first column that differs decides, so (2, 9) comes before (3, 1). Both arrays come from
    /// the same key fields, so each place holds the same type. Strings compare by ordinal value,
    /// which keeps the order free of the machine's culture.
    /// </summary>
    private static int Compare(object[] a, object[] b)
    {
        for (var i = 0; i < a.Length; i++)
        {
            var order = a[i] is string s ? string.CompareOrdinal(s, (string)b[i]) : ((IComparable)a[i]).CompareTo(b[i]);
            if (order != 0) return order;
        }
        return 0;
    }

    /// <summary>
    /// A value left null means refused, and expected then completes the caller's message. A column
    /// type not listed here throws, since that is a mistake in the code and not in the data.
    /// </summary>
    private static bool TryConvert(JsonElement element, Type type, out object? value, out string expected)
    {
        value = null;
        if (type == typeof(int))
        {
            expected = "a whole number";
            // Fractions such as 1.5 and numbers beyond the int range, such as 3000000000, are
            // refused, not rounded or cut.
            if (element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var i)) value = i;
        }
        else if (type == typeof(double))
        {
            expected = "a number";
            // A number too large for a double, such as 1e999, can parse as infinity, so the finite
            // check is needed to refuse it.
            if (element.ValueKind == JsonValueKind.Number && element.TryGetDouble(out var d) && double.IsFinite(d)) value = d;
        }
        else if (type == typeof(float))
        {
            expected = "a number";
            // The limit is the float's own: 1e39 is fine for a double column but becomes infinity
            // here and is refused.
            if (element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out var f) && float.IsFinite(f)) value = f;
        }
        else if (type == typeof(bool))
        {
            expected = "true or false";
            if (element.ValueKind is JsonValueKind.True or JsonValueKind.False) value = element.GetBoolean();
        }
        else if (type == typeof(string))
        {
            expected = "a text";
            if (element.ValueKind == JsonValueKind.String) value = element.GetString();
        }
        else throw new NotSupportedException($"Table fields of type {type.Name} are not supported.");
        return value != null;
    }

    /// <summary>
    /// Quotes the value for texts and numbers, the latter as spelled in the file, so the row is
    /// easy to find; other kinds are only named.
    /// </summary>
    private static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => $"the text \"{element.GetString()}\"",
        JsonValueKind.Number => $"the number {element.GetRawText()}",
        _ => Describe(element.ValueKind),
    };

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.True or JsonValueKind.False => "a flag",
        JsonValueKind.Null => "null",
        _ => kind.ToString().ToLowerInvariant(),
    };

    /// <summary>
    /// The invariant culture gives 1.5 the same text on every machine. A bool is not IFormattable
    /// and takes the last branch.
    /// </summary>
    private static string Format(object value) => value switch
    {
        string s => $"\"{s}\"",
        IFormattable f => f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
