/*
 * Boots the whole game on an edited copy of the progress savegame DinerWithProgress.json and looks
 * at what the start made of the edit. Each test names its edit, as a path and a number or as a
 * callback on the JSON; Boot applies it, writes savegame.json into a temporary folder and runs the
 * game until it is in play. The checks then compare two views: the services of the game scene show
 * what is in play, and the savegame's data shows what the next save would write. Set and Split
 * turn a dotted path into steps through the JSON tree.
 */
using System.Text.Json.Nodes;
using Brasserio.Engine.Scenes;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Marketing;
using Brasserio.Features.Rooms;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SavegameSystem.Loading;

/// <summary>
/// A savegame naming one id that no table has (an older or a hand-edited file) still starts the game: the start
/// never depends on every stored id being one the shipped data knows.
/// </summary>
[StartsEarly(9)]
public sealed class UnknownStoredIdTests
{
    private const string Diner = "RestaurantCollectionSavegame.RestaurantSavegames[0].";

    /// <summary>
    /// Each row is a label for the failure message, the path of one stored id and the number put
    /// there. Enum members such as AreaType and TableType get a number too, because the savegame
    /// stores enums as numbers. A path relies on the fixture holding a record at the given index,
    /// so a change to that file can break a row.
    /// </summary>
    public static TheoryData<string, string, int> UnknownIds => new()
    {
        { "marketing campaign", Diner + "MarketingCampaignSavegame.ActiveMarketingCampaignId", 7 },
        { "manager", "ManagerCollectionSavegame.ManagerSavegames[0].ManagerId", 999 },
        { "manager in a room", Diner + "AllRoomsSavegame.AllRooms[0].ManagerAssignmentSavegame.ManagerId", 999 },
        { "manager's active effect", Diner + "ManagerActiveEffectCollectionSavegame.ManagerActiveEffectSavegames[0].ManagerId", 999 },
        { "game item", "GameItemCollectionSavegame.GameItemSavegames[0].Id", 99999 },
        { "game item type", "GameItemCollectionSavegame.GameItemSavegames[0].GameItemType", 99 },
        { "component boost", "ComponentBoostUpgradeCollectionSavegame.ComponentBoostUpgradeSavegames[0].ComponentBoostId", 9999 },
        { "room component", Diner + "AllRoomsSavegame.AllRooms[1].AllUpgradeableComponentSavegames[0].ComponentId", 999 },
        { "table component", Diner + "TableCollectionSavegame.Tables[0].AllUpgradeableComponentSavegames[0].ComponentId", 999 },
        { "room", Diner + "AllRoomsSavegame.AllRooms[0].AreaType", 99 },
        { "table", Diner + "TableCollectionSavegame.Tables[0].TableType", 99 },
        { "current restaurant", "RestaurantCollectionSavegame.CurrentRestaurantId", 77 },
        { "restaurant record", "RestaurantCollectionSavegame.RestaurantSavegames[1].RestaurantId", 77 },
        { "tutorial", "TutorialCollectionSavegame.TutorialSavegames[0].TutorialId", 99 },
        { "staff type", Diner + "AllAreaStaffSavegame.AllAreaStaffSavegames[0].StaffType", 99 },
        { "milestone", Diner + "AllRoomsSavegame.AllRooms[1].MilestoneCollectionSavegame.Objectives[0].ObjectiveId", 9999 },
        { "star mission", Diner + "StarMissionCollectionSavegame.Objectives[0].ObjectiveId", 9999 },
        { "feature", "FeatureUnlockCollectionSavegame.FeatureUnlockSavegames[0].Feature", 99 },
        { "package", "IapPackageCollectionSavegame.IapPackageSavegames[0].IapId", 9999 },
        { "in-game package", "IgpPackageCollectionSavegame.IgpPackageSavegames[0].IgpId", 9999 },
        { "delivery", "ScheduledDeliveryCollectionSavegame.ScheduledDeliverySavegames[0].Type", 99 },
        { "avatar attachment", "CustomizationSavegame.AvatarCustomizationSlotCollectionSavegame.SlotSavegames[0].AttachmentId", 9999 },
    };

    [Theory]
    [MemberData(nameof(UnknownIds))]
    public void A_savegame_with_one_unknown_id_reaches_the_game_scene(string what, string path, int unknown)
    {
        // Declared before the game, because using variables are disposed in reverse order: the
        // game has to let go of the folder before it is deleted.
        using var folder = new TempFolder();
        using var boot = Boot(folder, path, unknown);

        // The label is the assertion's message, so a failed run says which kind of id stopped the
        // start.
        Assert.True(boot.Game.Scenes.IsLoaded(SceneIndex.Game), what);
        // Reaching the scene is not enough: a savegame that cannot be read is set aside under this
        // name and a fresh game starts, which would reach the scene as well. No such file means
        // that the edited savegame itself was loaded.
        Assert.Empty(Directory.GetFiles(folder.Folder.Path, "savegame_unreadable_*"));
    }

    [Fact]
    public void A_running_campaign_the_table_lacks_is_stopped_logged_and_stored_stopped()
    {
        using var folder = new TempFolder();
        using var boot = Boot(folder, Diner + "MarketingCampaignSavegame.ActiveMarketingCampaignId", 7);

        // The three checks follow the id 7 through the start: no campaign is active in play, the
        // log names the number, and the record holds -1 in its place, so the next start does not
        // meet 7 again.
        Assert.Equal(MarketingCampaignType.None, Game(boot).Resolve<IActiveMarketingCampaignProvider>().ActiveCampaignType.CurrentValue);
        Assert.Contains(boot.EngineLog.Snapshot(), line => line.Contains("marketing campaign 7"));
        Assert.Equal(-1, Stored(boot).RestaurantCollectionSavegame.RestaurantSavegames[0].MarketingCampaignSavegame.ActiveMarketingCampaignId);
    }

    [Fact]
    public void An_item_stored_under_a_wrong_id_takes_the_id_of_its_type_and_subtype()
    {
        using var folder = new TempFolder();
        using var boot = Boot(folder, "GameItemCollectionSavegame.GameItemSavegames[0].Id", 99999);

        var record = Stored(boot).GameItemCollectionSavegame.GameItemSavegames[0];
        // The expected id is looked up from the record's own type and subtype, which the edit left
        // alone. They identify the item, and the stored 99999 is replaced by the id the table
        // gives for them.
        Assert.Equal(Game(boot).Resolve<IGameItemData>().GetGameItemId(record.GameItemType, record.SubType), record.Id);
        Assert.True(Game(boot).Resolve<IGameItemCollectionProvider>().Contains(record.GameItemType, record.SubType));
    }

    [Fact]
    public void An_item_the_table_lacks_is_kept_in_the_savegame_untouched_and_out_of_play()
    {
        using var folder = new TempFolder();
        using var boot = Boot(folder, "GameItemCollectionSavegame.GameItemSavegames[0].GameItemType", 99);

        var record = Stored(boot).GameItemCollectionSavegame.GameItemSavegames[0];
        // C# lets an enum hold a number that has no name, so 99 survives loading and can be
        // compared by a cast. Here the type itself is unknown, so no id can be looked up as in the
        // test above, and the record stays as it is.
        Assert.Equal((GameItemType)99, record.GameItemType);
        Assert.False(Game(boot).Resolve<IGameItemCollectionProvider>().Contains((GameItemType)99, record.SubType));
        Assert.Contains(boot.EngineLog.Snapshot(), line => line.Contains("is kept but not played"));
    }

    [Fact]
    public void A_room_the_restaurant_s_data_lacks_stays_stored_as_it_was_and_out_of_play()
    {
        using var folder = new TempFolder();
        // An older build's Diner had a fourth entertainment room; the Diner's data has none now.
        JsonNode? stored = null;
        using var boot = Boot(folder, data =>
        {
            var rooms = data["RestaurantCollectionSavegame"]!["RestaurantSavegames"]![0]!["AllRoomsSavegame"]!["AllRooms"]!.AsArray();
            // A JsonNode can have only one parent, so adding rooms[1] a second time would throw.
            // The clone has no parent and brings every member a room record needs.
            var room = rooms[1]!.DeepClone();
            room["AreaType"] = (int)AreaType.Entertainment4;
            room["IsUnlocked"] = true;
            // A second, detached copy taken after the edits: it is what the written record has to
            // equal at the end.
            stored = room.DeepClone();
            rooms.Add(room);
        });

        Assert.False(Game(boot).Resolve<IRoomCollectionProvider>().TryGetRoomProvider(AreaType.Entertainment4, out _));
        // Single also fails when the room was dropped or stored twice.
        var record = Stored(boot).RestaurantCollectionSavegame.RestaurantSavegames[0].AllRoomsSavegame.AllRooms.Single(r => r.AreaType == AreaType.Entertainment4);
        // The record goes through the game's own serializer, so the comparison is between JSON as
        // it was stored and JSON as a save would write it.
        var written = JsonNode.Parse(boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ISavegameJsonParser>().ToJson(record))!;
        // DeepEquals compares members and values and ignores the order of an object's members, so
        // only lost, added or changed content fails.
        Assert.True(JsonNode.DeepEquals(stored, written), $"stored {stored}, now {written}");
    }

    [Fact]
    public void An_offer_stored_with_packages_the_offer_table_lacks_plays_on_with_the_table_s_steps()
    {
        using var folder = new TempFolder();
        // An older build's conversion offer was made of the idle-time packages.
        using var boot = Boot(folder, data => data["IapPackageCollectionSavegame"]!["TieredOfferSavegames"] = JsonNode.Parse(
            """[{"OfferType": 0, "CurrentStep": 1, "OfferSteps": [{"IapId": 10}, {"IapId": 11}]}]"""));

        var record = Stored(boot).IapPackageCollectionSavegame.TieredOfferSavegames.Single(r => r.OfferType == 0);
        Assert.DoesNotContain(record.OfferSteps, s => s.IapId is IapId.IdleTime_1 or IapId.IdleTime_2);
        // The stored step was 1. It counted within the old list of steps, and with that list
        // replaced the offer begins again at 0.
        Assert.Equal(0, record.CurrentStep);
    }

    private static BootedGame Boot(TempFolder folder, string path, int unknown) => Boot(folder, data => Set(data, path, unknown));

    /// <summary>
    /// The edit gets the "Data" object only; the envelope around it is written back as the fixture
    /// has it. The file must be in the folder before BootedGame is created on it.
    /// </summary>
    private static BootedGame Boot(TempFolder folder, Action<JsonNode> edit)
    {
        var savegame = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "cheats", "DinerWithProgress.json")))!;
        edit(savegame["Data"]!);
        File.WriteAllText(Path.Combine(folder.Folder.Path, "savegame.json"), savegame.ToJsonString());
        var boot = new BootedGame(folder: folder.Folder);
        boot.RunUntilInGame();
        // Steps on after the arrival, so the tests look at a game that has been running in the
        // scene and not at its first moment.
        boot.Pump.Step(10);
        return boot;
    }

    private static Packages.Injection.Scope Game(BootedGame boot) => boot.GameScope;

    // What the next save writes.
    private static SavegameData Stored(BootedGame boot) => boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<Savegame>().Data;

    // "A.B[0].C" walks objects by name and arrays by index.
    private static void Set(JsonNode data, string path, int value)
    {
        // "GameItemCollectionSavegame.GameItemSavegames[0].Id" becomes three steps: into the
        // collection, into the list and its element 0, then the assignment to Id.
        var parts = path.Split('.');
        var node = data;
        for (var i = 0; i < parts.Length; i++)
        {
            var (name, index) = Split(parts[i]);
            // The path has to end in a plain member name, since the value is written through the
            // object that holds it. Assigning to a name the object lacks adds it, so a misspelt
            // last step does not fail here.
            if (i == parts.Length - 1 && index is null) { node[name] = value; return; }
            node = node[name]!;
            if (index is { } at) node = node[at]!;
        }
    }

    private static (string Name, int? Index) Split(string part)
    {
        var open = part.IndexOf('[');
        // "AllRooms[1]" has its bracket at 8, which gives the name "AllRooms" and, without the
        // closing bracket, the index 1. A part without a bracket keeps a null index.
        return open < 0 ? (part, null) : (part[..open], int.Parse(part[(open + 1)..^1]));
    }
}
