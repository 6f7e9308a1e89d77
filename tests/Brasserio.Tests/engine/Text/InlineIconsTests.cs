/*
 * Checks the icons that InlineIcons draws by name: they must stay in their box, be real pictures
 * and not the fallback letter, and differ within a family. IconsTheGameAsksFor collects the names
 * from the game's own enums and configs, with AddTagged pulling the name out of texts that hold a
 * sprite tag. A new enum value there becomes a test case by itself and fails until its icon
 * exists. Each test draws into a recording surface and inspects the rectangles and texts left in
 * it.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.ActorState;
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.Chests;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.GameItems;
using Brasserio.Features.Management;
using Brasserio.Features.Managers;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Stars;
using Brasserio.Features.Tables;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Engine.Text;

public class InlineIconsTests
{
    /// <summary>
    /// Placed away from the origin, so an icon that ignores the box's position lands outside it and
    /// is caught.
    /// </summary>
    private static readonly RectF Box = new(100, 200, 32, 32);

    [Theory]
    [InlineData("Cash")] [InlineData("Gem")] [InlineData("Clock")] [InlineData("StarFullHUD_Bronze")]
    [InlineData("StarFullHUDIcon_Diamond")] [InlineData("Profits_Up1")] [InlineData("Profits_Down2")]
    [InlineData("PowerConsumption")] [InlineData("Food")] [InlineData("Dining")] [InlineData("Build")]
    [InlineData("Table")] [InlineData("Small")] [InlineData("Big")] [InlineData("Outside")] [InlineData("Staff")]
    [InlineData("Managers")] [InlineData("Upgrades")] [InlineData("Statistics")] [InlineData("MarketingCampaigns")]
    [InlineData("Services")] [InlineData("Parking")] [InlineData("Bathroom")] [InlineData("Lobby")]
    [InlineData("Kitchen")] [InlineData("Cleaning")] [InlineData("Diner")] [InlineData("Padlock")]
    [InlineData("Delivery_Vehicle")] [InlineData("Upgrade")] [InlineData("AdBoost")]
    public void A_drawn_icon_stays_inside_its_box_and_is_not_the_letter_badge(string name)
    {
        var draw = new RecordingDrawContext();

        InlineIcons.Draw(draw, name, Box);

        Assert.NotEmpty(draw.Rects);
        // Leaves a little slack around the box, which spans 100 to 132 across and 200 to 232 down,
        // so a slight overhang at an edge is accepted.
        var bounds = Box.Inflate(1f);
        Assert.All(draw.Rects, r => Assert.True(
            r.Rect.X >= bounds.X && r.Rect.Y >= bounds.Y && r.Rect.Right <= bounds.Right && r.Rect.Bottom <= bounds.Bottom,
            $"{name}: {r.Rect} outside {Box}"));
        // The fallback badge for "Cash" would be the text "C", so that text betrays a missing
        // picture. The condition on the name lets Parking through, whose own sign is a letter.
        Assert.DoesNotContain(draw.Texts, t => t.Text == name[..1].ToUpperInvariant() && name != "Parking");
    }

    /// <summary>
    /// The icons the game draws by name: every room and table kind of the build list, statistics and opening hours,
    /// every restaurant's icon, the icon of what each restaurant's rooms earn with, and every sprite a text can hold:
    /// the tags of the inline sheet and those the game picks at run time for a star tier, a boost, a manager's
    /// ability, a chest or a card rarity; a guest's reaction, the management panels' tabs and the rewards drawn as icons.
    /// </summary>
    public static TheoryData<string> IconsTheGameAsksFor()
    {
        // The set merges names asked for by several sources into one test case, and ordinal order
        // keeps the cases in the same sequence under any culture.
        var names = new SortedSet<string>(StringComparer.Ordinal);
        // These configs return bare icon names, so they go in directly. An exception here isn't
        // caught and would break the data for the whole theory.
        foreach (var area in Enum.GetValues<AreaType>()) names.Add(BuildItemsConfig.Default.GetAreaIconSprite(area));
        foreach (var table in Enum.GetValues<TableType>()) names.Add(BuildItemsConfig.Default.GetTableIconSprite(table));
        foreach (var restaurant in Enum.GetValues<RestaurantId>())
        {
            // The event restaurant's icon is looked up by theme, while the others are looked up by
            // their id.
            names.Add(restaurant == RestaurantId.Event
                ? EventRestaurantConfig.Default.GetEventRestaurantIcon(EventRestaurantTheme.Default)
                : RestaurantIconsConfig.Default.GetRestaurantSprite(restaurant));
            // Tries each area with each restaurant; pairs that don't exist throw, and AddTagged
            // passes over them.
            foreach (var area in Enum.GetValues<AreaType>()) AddTagged(names, () => area.ToCostsInlineSprite(restaurant));
        }
        // Picks up the public static string fields by reflection, so a new sprite tag is covered
        // as soon as it is declared. The sheet name is skipped because it is no tag and would fail
        // the match in AddTagged.
        foreach (var field in typeof(InLineSprite).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.FieldType == typeof(string)))
            if (field.Name != nameof(InLineSprite.InLineSpriteSheetName)) AddTagged(names, () => (string)field.GetValue(null)!);
        foreach (var tier in Enum.GetValues<StarsTier>()) AddTagged(names, () => tier.ToInlineSprite());
        foreach (var boost in Enum.GetValues<ComponentBoostId>()) AddTagged(names, () => boost.ToInlineSprite());
        foreach (var effect in Enum.GetValues<ManagerActiveEffect>()) AddTagged(names, () => effect.ToInlineSprite());
        foreach (var chest in Enum.GetValues<ChestType>()) AddTagged(names, () => LocalizationService.ClosedChestInline(chest));
        foreach (var rarity in Enum.GetValues<CardRarity>()) AddTagged(names, () => LocalizationService.CardsInlineRarityIcon(rarity));
        var reactions = ActorReactionConfig.Default();
        // None is filtered out beforehand, because GetSprite is called here without the catch that
        // AddTagged provides.
        foreach (var reaction in Enum.GetValues<ActorReaction>().Where(r => r != ActorReaction.None)) names.Add(reactions.GetSprite(reaction));
        // The enum member's own name serves as the icon name for tabs, so renaming a member also
        // changes which icon has to exist.
        foreach (var tab in Enum.GetValues<AreaManagementTabType>()) names.Add(tab.ToString());
        foreach (var tab in Enum.GetValues<ManagementCategoryType>()) names.Add(tab.ToString());
        foreach (var tab in Enum.GetValues<ManagementStatisticsCategoryType>()) names.Add(tab.ToString());
        // Icon returns null for items that aren't drawn as an icon, and those are left out.
        foreach (var item in Enum.GetValues<GameItemType>()) if (RewardItemPictures.Icon(item) is { } icon) names.Add(icon);
        names.Add(AdCampaignConfig.Default.Icon);
        names.Add(EventRestaurantConfig.Default.GetEventRestaurantHudIcon(EventRestaurantTheme.Default));
        var data = new TheoryData<string>();
        foreach (var name in names) data.Add(name);
        return data;
    }

    /// <summary>
    /// Takes a function and not a finished string so that the lookup runs inside the try. Just
    /// ArgumentOutOfRangeException is read as "no icon"; any other exception still surfaces.
    /// </summary>
    private static void AddTagged(ISet<string> names, Func<string> tag)
    {
        string text;
        try { text = tag(); }
        catch (ArgumentOutOfRangeException) { return; }     // a value with no icon: a room this restaurant lacks, "None"
        // A tag containing name="Gem" yields Gem, and a text with several tags yields the first
        // name alone. Text without a name fails the assertion instead of being skipped, so a
        // malformed tag is noticed.
        var match = Regex.Match(text, "name=\"([^\"]+)\"");
        Assert.True(match.Success, $"no sprite name in {text}");
        names.Add(match.Groups[1].Value);
    }

    [Theory]
    [MemberData(nameof(IconsTheGameAsksFor))]
    public void Every_icon_the_game_asks_for_by_name_is_drawn_not_lettered(string name)
    {
        var draw = new RecordingDrawContext();

        InlineIcons.Draw(draw, name, Box);

        // Asked before looking at the drawing, so a missing icon is reported by name and not as a
        // puzzling stray text.
        Assert.True(InlineIcons.Has(name), $"{name} falls back to the letter badge");
        Assert.NotEmpty(draw.Rects);
        // The car park's and the social page's signs are the icons that are a letter by design.
        if (name is not ("Parking" or "ParkingCosts" or "FacebookIcon")) Assert.Empty(draw.Texts);
        var bounds = Box.Inflate(1f);
        Assert.All(draw.Rects, r => Assert.True(
            r.Rect.X >= bounds.X && r.Rect.Y >= bounds.Y && r.Rect.Right <= bounds.Right && r.Rect.Bottom <= bounds.Bottom,
            $"{name}: {r.Rect} outside {Box}"));
    }

    [Fact]
    public void The_icons_of_a_family_each_draw_a_picture_of_their_own()
    {
        // The names grouped here are variants that a player must tell apart, so they are compared
        // within their group and not across groups.
        string[][] families =
        [
            ["NeutralCards", "CommonCards", "RareCards", "EpicCards", "LegendaryCards"],
            ["InfinityGolden", "InfinityOrange"],
            ["Active_CustomersOnTable", "Active_OverflowingTipJar", "Active_SkatingTime", "Active_ProfitBoost",
             "Active_MasterOfConstruction", "Active_CustomerBoost", "Active_BlackFriday", "Active_Munchies",
             "Active_MoneyMaker", "Active_SmartPlanning", "Active_DoublePayment_Christmas"],
        ];
        foreach (var family in families)
        {
            var drawings = family.Select(name =>
            {
                var draw = new RecordingDrawContext();
                InlineIcons.Draw(draw, name, Box);
                // Colour is part of the string, so two icons of the same shape in different
                // colours count as different pictures.
                return string.Join(";", draw.Rects.Select(r => $"{r.Rect}{r.Colour}"));
            }).ToList();
            Assert.Equal(family.Length, drawings.Distinct().Count());
        }
    }

    [Theory]
    [InlineData(CardRarity.Common, "CommonCards")]
    [InlineData(CardRarity.Rare, "RareCards")]
    [InlineData(CardRarity.Epic, "EpicCards")]
    [InlineData(CardRarity.Legendary, "LegendaryCards")]
    public void A_rarity_s_cards_icon_is_in_the_colours_its_cards_are_shown_in(CardRarity rarity, string name)
    {
        // The expected colours come from the card config, so changing a rarity's gradient there
        // without changing the icon fails here.
        var setting = DefaultCollectibleCardsConfig.Create().GetRaritySetting(rarity);
        var draw = new RecordingDrawContext();

        InlineIcons.Draw(draw, name, Box);

        // Both gradient colours must occur somewhere in the icon; further colours beside them are
        // allowed.
        var colours = draw.Rects.Select(r => r.Colour).ToHashSet();
        Assert.Contains(setting.CardFrameGradientTop, colours);
        Assert.Contains(setting.CardFrameGradientBottom, colours);
    }

    [Fact]
    public void The_white_upgrade_arrow_has_a_dark_rim_so_it_reads_on_a_light_panel()
    {
        var draw = new RecordingDrawContext();

        InlineIcons.Draw(draw, "Upgrade", Box);

        // Arrow and rim are told apart by colour alone, so using either colour for another part of
        // this icon would upset the counts and the pairing below.
        var white = draw.Rects.Where(r => r.Colour == Palette.TextOnDark).ToList();
        var rim = draw.Rects.Where(r => r.Colour == Palette.CashDark).ToList();
        Assert.NotEmpty(white);
        Assert.Equal(white.Count, rim.Count);
        // Zip pairs the first white piece with the first rim piece and so on, so the rim has to be
        // drawn in the same order as the arrow for the sizes to compare.
        Assert.All(white.Zip(rim), p => Assert.True(p.Second.Rect.Width > p.First.Rect.Width && p.Second.Rect.Height > p.First.Rect.Height));
        // Later rectangles cover earlier ones, so the last rim piece must come before the first
        // white piece or it would paint over the arrow.
        Assert.True(draw.Rects.IndexOf(rim[^1]) < draw.Rects.IndexOf(white[0]), "the rim is drawn under the arrow");
    }

    /// <summary>
    /// The badge letter is upper-cased, so "zeppelin" gives Z. An empty name has no first letter
    /// and "7Up" begins with a digit, and both fall back to a question mark.
    /// </summary>
    [Theory]
    [InlineData("Mystery", "M")]
    [InlineData("zeppelin", "Z")]
    [InlineData("", "?")]
    [InlineData("7Up", "?")]
    public void An_unknown_icon_is_a_badge_with_its_first_letter(string name, string letter)
    {
        var draw = new RecordingDrawContext();

        InlineIcons.Draw(draw, name, Box);

        // Single also demands that the badge writes exactly one text.
        Assert.Equal(letter, Assert.Single(draw.Texts).Text);
        Assert.False(InlineIcons.Has(name));
    }
}
