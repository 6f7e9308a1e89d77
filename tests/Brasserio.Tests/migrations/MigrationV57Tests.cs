/*
 * Checks the two results of migration 57: the customization items added to the game items, and a
 * customization record rebuilt from scratch. Both tests start from Migrated, whose input holds
 * item 100 and a customization record with an old name.
 */
using Brasserio.Features.Migrations;
using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Tests.Migrations;

public sealed class MigrationV57Tests
{
    private static JsonMigrationObject Migrated() => new MigrationV57().Migrate(new JsonMigrationObject("""
        {"GameItemCollectionSavegame":{"GameItemSavegames":[{"Id":100}]},
         "CustomizationSavegame":{"NameCustomizationSavegame":{"Name":"Old"}}}
        """));

    /// <summary>
    /// The rows stand on both sides of each tested change of amount: 16 and 17, 66 and 67, 163 and
    /// 164. Subtypes 0 and 165 are the first and last of the range.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0)]
    [InlineData(16, 0.0)]
    [InlineData(17, 1.0)]
    [InlineData(66, 0.0)]
    [InlineData(67, 1.0)]
    [InlineData(163, 0.0)]
    [InlineData(164, 1.0)]
    [InlineData(165, 1.0)]
    public void Free_customization_items_are_owned_and_premium_ones_are_not(int subType, double amount)
    {
        var items = Migrated()["GameItemCollectionSavegame"]["GameItemSavegames"].AsList();

        // Item 100 is kept and 166 items follow, with ids 101 to 266 for subtypes 0 to 165.
        Assert.Equal([100, .. Enumerable.Range(101, 166)], items.Select(i => i.Get<int>("Id")));
        // The offset 1 skips the old item 100, so subtype 16 is found at index 17 with id 117.
        var item = items[1 + subType];
        MigrationAssert.Equal($$"""{"Id":{{101 + subType}},"GameItemType":18,"SubType":{{subType}},"Amount":{{amount}}}""", item);
        Assert.Equal(amount, item.Get<double>("Amount"));
    }

    [Fact]
    public void The_customization_record_starts_fresh_with_49_empty_slots_and_no_name()
    {
        var customization = Migrated()["CustomizationSavegame"];

        // The list is compared in order, so both the set of properties and their sequence are
        // fixed.
        Assert.Equal(["HasOpenedSocialPanelOnce", "AvatarCustomizationSlotCollectionSavegame", "NameCustomizationSavegame"],
            customization.Select(p => p.PropertyName));
        Assert.False(customization.Get<bool>("HasOpenedSocialPanelOnce"));
        var slots = customization["AvatarCustomizationSlotCollectionSavegame"]["SlotSavegames"].AsList();
        Assert.Equal(Enumerable.Range(1, 49), slots.Select(s => s.Get<int>("AvatarSkinSlotType")));
        Assert.All(slots, s => Assert.Equal(0, s.Get<int>("AttachmentId")));
        // The input name was Old, so an empty name shows that the former record was not carried
        // over.
        MigrationAssert.Equal("""{"Name":""}""", customization["NameCustomizationSavegame"]);
    }
}
