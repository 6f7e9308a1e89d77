using System.Text.Json.Nodes;
using Brasserio.Engine;
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Migrations;

/// <summary>
/// The shipped migrations, built the way the game builds them, on a clock that stands at <see cref="Now"/>,
/// and minimal savegames of any stored version made from them.
/// </summary>
public static class MigrationFixture
{
    public static readonly DateTime Now = new(2026, 3, 14, 9, 30, 0, DateTimeKind.Utc);

    /// <summary>The clock the migrations read, standing at <see cref="Now"/>.</summary>
    public static ITimeService Time { get; } = new TimeService(new RecordingLogger(), new VirtualTimeProvider(Now));

    /// <summary>The build the shipped migrations run in: one that talks to the production backend.</summary>
    public static IBuildInfoProvider Build { get; } = new BackendBuildInfo(isDevelopmentBackend: false);

    /// <summary>
    /// The "Data" node of the smallest version 1 savegame that the whole chain can bring up to date: the records that
    /// every savegame had from the start, each as small as the migrations reading it allow. The start tutorial is
    /// completed, so the start-tutorial reset leaves it alone.
    /// </summary>
    public const string Version1Data = """
        {
          "TutorialCollectionSavegame": { "TutorialSavegames": [ { "TutorialId": 0, "State": 2, "CurrentStepIndex": 6 } ] },
          "CashSavegame": { "Cash": 5120 },
          "StarsSavegame": { "GainedExperience": 40 },
          "AllDiningTablesSavegame": { "AllDiningTables": [
            { "DiningTableType": 0, "IsUnlocked": true,
              "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 3 }, { "ComponentId": 2, "Level": 2 } ] },
            { "DiningTableType": 1, "IsUnlocked": false,
              "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 1 }, { "ComponentId": 2, "Level": 0 } ] } ] },
          "AllRoomsSavegame": { "AllRooms": [
            { "AreaType": 4, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [] },
            { "AreaType": 6, "IsUnlocked": true,
              "AllUpgradeableComponentSavegames": [ { "ComponentId": 1, "Level": 2 }, { "ComponentId": 2, "Level": 1 } ] },
            { "AreaType": 8, "IsUnlocked": true, "AllUpgradeableComponentSavegames": [] },
            { "AreaType": 9, "IsUnlocked": false, "AllUpgradeableComponentSavegames": [] } ] },
          "AllAreaStaffSavegame": { "AllAreaStaffSavegames": [ { "StaffType": 1, "CurrentStaffCount": 2 } ] },
          "GameTimeSavegame": { "GameTimeTicks": 432000000000, "TotalDays": 3 },
          "IdleSavegame": { "OfflineSeconds": 120 },
          "AdCampaignSavegame": { "StartsAt": "0001-01-01T00:00:00", "EndsAt": "0001-01-01T00:00:00" },
          "RateUsSavegame": {},
          "ApplicationTimeSavegame": { "LastSavedTimeStamp": { "Serialized": 639089928000000000 } },
          "SessionSavegame": { "SessionCount": 9 }
        }
        """;

    /// <summary>
    /// Records the game itself started writing at a version, with no migration adding them, keyed by that version,
    /// where they cannot stand in the version 1 fixture (say, inside a collection a migration makes): a later
    /// migration relies on them, so a fixture of that version or later must hold them.
    /// </summary>
    private static readonly Dictionary<int, Action<JsonMigrationObject>> WrittenByTheGame = new();

    private static readonly Lazy<IReadOnlyDictionary<int, IMigration>> ShippedByNumber =
        new(() => Shipped().ToDictionary(m => m.Number));

    /// <summary>Every migration, created through the game's own <see cref="MigrationInstaller"/>.</summary>
    public static IReadOnlyList<IMigration> Shipped()
    {
        using var scope = Scope.CreateRoot(DisposerType.GameRoot, new InlineInstaller(bind =>
        {
            bind.Instance(Time);
            bind.Instance(Build);
            bind.Install(new MigrationInstaller());
        }));
        return scope.Resolve<IEnumerable<IMigration>>().ToList();
    }

    /// <summary>The shipped migration that produces the version.</summary>
    public static IMigration Migration(int number) => ShippedByNumber.Value[number];

    /// <summary>The "Data" node of a minimal savegame stored at the version: the version 1 fixture run up to it.</summary>
    public static JsonMigrationObject Data(int version)
    {
        var stored = DataByVersion.Value;
        var node = version < MigrationService.FirstMigration ? stored[0] : stored[version - MigrationService.FirstMigration + 1];
        return new JsonMigrationObject(node.DeepClone());
    }

    // The chain runs once for every version: each version's node is a copy taken on the way, handed out as a copy again.
    private static readonly Lazy<IReadOnlyList<JsonNode>> DataByVersion = new(() =>
    {
        var data = new JsonMigrationObject(Version1Data);
        var nodes = new List<JsonNode> { data.Node!.DeepClone() };
        for (var number = MigrationService.FirstMigration; ShippedByNumber.Value.ContainsKey(number); number++)
        {
            data = Migration(number).Migrate(data);
            if (WrittenByTheGame.TryGetValue(number, out var write)) write(data);
            nodes.Add(data.Node!.DeepClone());
        }
        return nodes;
    });

    /// <summary>A whole minimal savegame stored at the version, as the runner receives it.</summary>
    public static MigrationObject Savegame(int version) =>
        new(MigrationRecord.Of(("Id", "fixture"), ("Version", version), ("Data", Data(version))), version);
}
