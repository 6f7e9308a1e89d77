/*
 * Checks how the festival's two look-up configs answer: the chest config, which turns a stage or
 * box type into a sprite and a picked flag into a tint, and the stage level config, which turns a
 * level into the marker look of a range that holds it. Hand-built configs whose entries differ in
 * sprite or colour show which entry was chosen, also when one is missing, doubled or overlapping.
 * The shipped defaults are then checked for coverage, since a gap in them surfaces as an exception
 * at look-up.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Config;

namespace Brasserio.Tests.Events.EventFestivals;

public sealed class EventFestivalVisualSettingsTests
{
    private static readonly UiSprite One = UiSprite.Rect(Palette.Accent);
    private static readonly UiSprite Two = UiSprite.Rect(Palette.Cash);
    private static readonly UiSprite Three = UiSprite.Rect(Palette.Gems);
    /// <summary>
    /// The four channel values all differ, so a swapped or dropped channel, alpha included, breaks
    /// the equality check.
    /// </summary>
    private static readonly Rgba Grey = new(120, 121, 122, 201);

    private static EventFestivalChestsConfig Chests(params EventFestivalChestsConfig.ChestSetting[] settings) => new(settings, Grey);

    private static readonly EventFestivalChestsConfig AllThree = Chests(
        new(EventFestivalChestType.Box01, One), new(EventFestivalChestType.Box02, Two), new(EventFestivalChestType.Box03, Three));

    /// <summary>
    /// Two stages in a row share a look, (stage + 1) / 2 in whole numbers: stage 3 gives 4 / 2 = 2
    /// and stage 4 gives 5 / 2 = 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(6, 3)]
    public void A_stage_shows_the_still_box_of_its_look(int stage, int look) =>
        Assert.Equal(new[] { One, Two, Three }[look - 1], AllThree.GetChestSprite(stage));

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_stage_outside_the_six_has_no_box(int stage) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => AllThree.GetChestSprite(stage));

    [Fact]
    public void The_picked_box_is_white_and_the_others_take_exactly_the_configured_grey()
    {
        Assert.Equal(Palette.White, AllThree.GetChestColor(true));
        Assert.Equal(Grey, AllThree.GetChestColor(false));
    }

    [Fact]
    public void A_box_type_without_an_entry_is_not_found_and_a_doubled_entry_fails_at_the_first_lookup()
    {
        Assert.Throws<KeyNotFoundException>(() => Chests(new EventFestivalChestsConfig.ChestSetting(EventFestivalChestType.Box01, One)).GetChestSprite(EventFestivalChestType.Box03));

        // Built outside Assert.Throws, so the constructor has to accept the doubled type and the
        // failure has to come from the look-up.
        var doubled = Chests(new(EventFestivalChestType.Box01, One), new(EventFestivalChestType.Box01, Two));
        var failure = Assert.Throws<ArgumentException>(() => doubled.GetChestSprite(EventFestivalChestType.Box01));
        Assert.Contains("Box01", failure.Message);
    }

    [Fact]
    public void The_shipped_boxes_cover_every_look_and_open_grey_in_part_see_through()
    {
        var shipped = EventFestivalChestsConfig.Default;
        foreach (var type in Enum.GetValues<EventFestivalChestType>()) Assert.Equal(ImageShape.Picture, shipped.GetChestSprite(type).Shape);
        Assert.InRange(shipped.GetChestColor(false).A, 1, 254);
    }

    /// <summary>
    /// Levels 4 and 5 lie in both 1 to 5 and 4 to 8, and 6 in both 4 to 8 and 6 to 10, so list
    /// order decides. Levels 1 and 5 also show that both ends of a range belong to it.
    /// </summary>
    [Theory]
    [InlineData(1, "low")]
    [InlineData(4, "low")]
    [InlineData(5, "low")]
    [InlineData(6, "overlap")]
    [InlineData(9, "high")]
    public void A_level_takes_the_first_range_that_holds_it(int level, string expected)
    {
        var low = Setting(1, 5, Palette.CommonDark);
        var overlap = Setting(4, 8, Palette.RareDark);
        var high = Setting(6, 10, Palette.EpicDark);
        var config = new EventFestivalStageLevelsConfig([low, overlap, high]);

        Assert.Same(expected switch { "low" => low, "overlap" => overlap, _ => high }, config.GetStageLevelSetting(level));
    }

    [Fact]
    public void A_level_no_range_holds_fails()
    {
        var config = new EventFestivalStageLevelsConfig([Setting(1, 5, Palette.CommonDark)]);
        Assert.Throws<InvalidOperationException>(() => config.GetStageLevelSetting(6));
    }

    /// <summary>
    /// The returned setting is ignored, because a level without a range makes the look-up throw and
    /// that is what fails the test.
    /// </summary>
    [Fact]
    public void The_shipped_marker_looks_cover_every_level_a_track_shows() =>
        Assert.All(Enumerable.Range(1, 30), level => EventFestivalStageLevelsConfig.Default.GetStageLevelSetting(level));

    private static EventFestivalStageLevelsConfig.StageLevelSetting Setting(int min, int max, Rgba colour) =>
        new(UiSprite.Circle(colour), Palette.White, colour, min, max);
}
