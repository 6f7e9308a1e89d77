/*
 * Checks how avatar items are read and which faults in the data stop a load. The first tests feed
 * small tables from AvatarItems to the importer, and one compares the shipped item table with the
 * shipped game items. The last two edit a copy of the pack, load it, and look for each expected
 * sentence in the single error message.
 */
using System.Text.Json.Nodes;
using Brasserio.Features.Currencies;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Data;
using Brasserio.Features.GameItems;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.App.StaticData;

namespace Brasserio.Tests.Social.Customization;

public sealed class AvatarCustomizationDataTests
{
    [Fact]
    public void The_importer_reads_each_item_by_id_and_fails_for_an_id_without_a_row()
    {
        // In this table the ids run from 0 to 7 and then from 166 to 172, so 8 is the first id
        // without a row. The sort weight equals the id, hence 6 for item 6.
        var items = AvatarItems.Small();

        Assert.Equal((AvatarSkinSlotType.Glasses, 1, CurrencyType.Gems, 500d, 6),
            (items.GetSkinSlotType(6), items.GetAttachmentId(6), items.GetCurrencyType(6), items.GetCost(6), items.GetSortWeight(6)));
        var error = Assert.Throws<KeyNotFoundException>(() => items.GetCost(8));
        Assert.Contains("AvatarCustomizationItemsEntity has no item 8", error.Message);
    }

    /// <summary>
    /// Nose has no row of its own, although it takes on whatever Face wears, so it does not count
    /// as a game item slot.
    /// </summary>
    [Theory]
    [InlineData(AvatarSkinSlotType.Face, true)]
    [InlineData(AvatarSkinSlotType.Glasses, true)]
    [InlineData(AvatarSkinSlotType.Nose, false)]
    [InlineData(AvatarSkinSlotType.None, false)]
    public void A_slot_is_a_game_item_slot_when_a_row_dresses_it(AvatarSkinSlotType slot, bool isGameItem) =>
        Assert.Equal(isGameItem, AvatarItems.Small().GetIsGameItem(slot));

    /// <summary>
    /// The two rows dress Hair with different attachments, so the shared id 4 is the only thing
    /// that clashes.
    /// </summary>
    [Fact]
    public void Two_rows_with_one_id_fail_the_import() =>
        Assert.Throws<ArgumentException>(() => AvatarItems.Of((4, AvatarSkinSlotType.Hair, 1, 0), (4, AvatarSkinSlotType.Hair, 2, 0)));

    [Fact]
    public void The_shipped_table_is_read_and_every_item_is_a_shipped_game_item()
    {
        var pack = ShippedPack.Value;
        var items = new AvatarCustomizationImporter(pack.Get<AvatarCustomizationItemsEntity>());
        // For this type of game item, SubType holds the id of the avatar item. Both id lists are
        // sorted before comparing, so row order does not matter but a missing or doubled id does.
        var avatarGameItems = pack.Get<GameItemsEntity>().Params.Where(g => g.GameItemType == (int)GameItemType.AvatarCustomization).Select(g => g.SubType);

        Assert.Equal(pack.Get<AvatarCustomizationItemsEntity>().Params.Select(r => r.Id).Order(), avatarGameItems.Order());
        Assert.True(items.GetIsGameItem(AvatarSkinSlotType.Face));
    }

    [Fact]
    public void A_broken_item_row_fails_the_load_naming_the_row_and_the_rule()
    {
        using var pack = new PackCopy();
        pack.Edit("global/AvatarCustomizationItemsEntity.json", rows =>
        {
            // Indexes count from 0 and the messages count rows from 1: rows[1] is reported as row
            // 2, and holds item 1.
            rows[1]!["SkinSlotType"] = rows[0]!["SkinSlotType"]!.GetValue<int>();
            rows[1]!["AttachmentId"] = rows[0]!["AttachmentId"]!.GetValue<int>();
            rows[2]!["SkinSlotType"] = 77;
            rows[3]!["SkinSlotType"] = 0;
            rows[4]!["CurrencyType"] = 9;
        });

        // Four rows are broken at once and each is expected in the same message, so the load must
        // gather the faults instead of stopping at the first.
        var error = pack.LoadFails().Message;

        Assert.Contains("global/AvatarCustomizationItemsEntity.json row 2: item 1 puts attachment 1 into Face, as item 0 does.", error);
        Assert.Contains("global/AvatarCustomizationItemsEntity.json row 3: item 2 dresses slot 77, which is no avatar slot.", error);
        Assert.Contains("global/AvatarCustomizationItemsEntity.json row 4: item 3 dresses slot 0, which is no avatar slot.", error);
        Assert.Contains("global/AvatarCustomizationItemsEntity.json row 5: item 4 is priced in currency 9, which does not exist.", error);
    }

    [Fact]
    public void An_item_without_its_game_item_and_a_game_item_without_its_item_fail_the_load()
    {
        using var pack = new PackCopy();
        // Each table gets one row without a partner: item 500 has no game item, and game item 900
        // points through its SubType to item 600, which does not exist.
        pack.Edit("global/AvatarCustomizationItemsEntity.json", rows =>
            rows.Add(JsonNode.Parse("""{"Id": 500, "SkinSlotType": 40, "AttachmentId": 99, "CurrencyType": 1, "Cost": 10.0, "SortWeight": 500}""")));
        pack.Edit("global/GameItemsEntity.json", rows =>
            rows.Add(JsonNode.Parse("""{"Id": 900, "GameItemType": 18, "SubType": 600, "IsEnabledInRegular": true, "IsEnabledInEvent": false}""")));

        var error = pack.LoadFails().Message;

        Assert.Contains("item 500 has no game item of type AvatarCustomization in global/GameItemsEntity.json.", error);
        Assert.Contains("game item 900 is avatar item 600, which global/AvatarCustomizationItemsEntity.json does not have.", error);
    }
}
