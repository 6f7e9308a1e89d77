/*
 * Drives the visuals resolvers with small hand-made configs. The shared _iap resolver combines a
 * config that maps purchase ids to pictures with a fake package list that tells how many gems each
 * purchase holds. FeedbackVisualsResolver is then built over it to show that a default gem reward
 * ends up with a gem pack's picture. The failure tests pin the exception type and message for
 * entries that have no setting.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.RewardFeedback;
using Brasserio.Tests.Shop.IapPackages;

namespace Brasserio.Tests.Shop.RewardFeedback;

/// <summary>The glow and picture of a feedback entry, by its origin, its package and, for gems, its amount.</summary>
public sealed class FeedbackVisualsTests
{
    /// <summary>
    /// The sprites share one colour and differ by name, so a wrong choice can be told apart in the
    /// assertions.
    /// </summary>
    private static readonly UiSprite Small = UiSprite.Picture("GemsSmall", Palette.Panel);
    private static readonly UiSprite Medium = UiSprite.Picture("GemsMedium", Palette.Panel);
    private static readonly UiSprite Large = UiSprite.Picture("GemsLarge", Palette.Panel);
    private static readonly UiSprite Boosts = UiSprite.Picture("Boosts", Palette.Panel);

    /// <summary>
    /// The packs are listed as 1200, 100 and 500 gems, so a result that depended on list order
    /// would fail. Only gems have a glow here, and only ComboPack_1 has an override, for income
    /// boosts.
    /// </summary>
    private readonly IapFeedbackVisualsResolver _iap = new(new IapPackageFeedbackConfig([new(GameItemType.Gems, Palette.Gems)],
        [new(GameItemType.IncomeBoost, 0, UiSprite.Picture("Boost", Palette.Panel))],
        [
            new(IapId.GemPack_1, Small), new(IapId.GemPack_2, Medium), new(IapId.GemPack_3, Large),
            new(IapId.ComboPack_1, Medium, [new(GameItemType.IncomeBoost, 0, Boosts)]),
        ]), new FakeIapPackages(
        new FakeIapPackage(IapId.GemPack_3, Gems(1200)), new FakeIapPackage(IapId.GemPack_1, Gems(100)), new FakeIapPackage(IapId.GemPack_2, Gems(500)),
        // Gems with something else: no gem pack.
        new FakeIapPackage(IapId.ComboPack_1, Gems(50), new RewardItem(GameItemType.IncomeBoost, 0, 1))));

    private static RewardItem Gems(double amount) => new(GameItemType.Gems, 0, amount);

    /// <summary>
    /// 600 covers the pack of 500 but not the one of 1200. 1200 matches its pack exactly, so the
    /// bound is inclusive. 50 covers no gem pack and falls back to the one of 100, although
    /// ComboPack_1 holds exactly 50 gems, because a mixed package does not count.
    /// </summary>
    [Theory]
    [InlineData(600, IapId.GemPack_2)]
    [InlineData(1200, IapId.GemPack_3)]
    [InlineData(50, IapId.GemPack_1)]
    public void Gems_are_shown_as_the_largest_gem_pack_they_cover_or_else_the_smallest(double amount, IapId pack) =>
        Assert.Equal(pack, _iap.GemAmountToIapId(amount));

    [Fact]
    public void A_default_gem_reward_shows_the_picture_of_its_gem_pack()
    {
        // The default and in-game configs are empty, so the picture can only come from _iap: 600
        // gems lead to GemPack_2 and its Medium sprite.
        var resolver = new FeedbackVisualsResolver(new DefaultFeedbackConfig([], []), _iap, new IgpFeedbackVisualsResolver(new IgpPackageFeedbackConfig([], [], [])));

        var sprite = resolver.GetRewardSprite(new FeedbackItemEvent(FeedbackItemType.Default, 0, 1, 1, new FeedbackItem(GameItemType.Gems, [Gems(600)], 600)));

        Assert.Equal(Medium, sprite);
    }

    [Theory]
    [InlineData(2, "Boosts")]
    [InlineData(1, "Boost")]
    public void A_combo_of_two_income_boosts_shows_its_override_and_a_single_boost_the_boost_s_picture(int boosts, string picture)
    {
        // Repeats one instance, since only the number of original rewards has to differ: two
        // select the package's override, one the general boost picture.
        var items = Enumerable.Repeat(new RewardItem(GameItemType.IncomeBoost, 0, 1), boosts).ToArray<IRewardItem>();

        var setting = _iap.GetFeedbackImageSetting(IapId.ComboPack_1, new FeedbackItem(GameItemType.IncomeBoost, items, boosts));

        Assert.Equal(picture, setting.RewardImage.PictureName);
    }

    [Fact]
    public void A_gem_entry_of_an_in_game_currency_package_without_an_override_has_no_picture()
    {
        // With empty lists there is no override to find, and gems here do not fall back to a gem
        // pack's picture as default rewards do.
        var igp = new IgpFeedbackVisualsResolver(new IgpPackageFeedbackConfig([], [], []));

        var failure = Assert.Throws<ArgumentOutOfRangeException>(() => igp.GetFeedbackImageSetting(IgpId.FacebookReward, new FeedbackItem(GameItemType.Gems, [Gems(50)], 50)));

        Assert.StartsWith("No IFeedbackImageSetting found for Gems", failure.Message);
    }

    [Fact]
    public void A_type_without_a_glow_fails_naming_it()
    {
        // The glow list names only gems, so cash has no match. Assert.Throws demands this exact
        // exception type, so changing it breaks the test even if the message stays.
        var failure = Assert.Throws<NullReferenceException>(() => _iap.GetFeedbackGlowSetting(GameItemType.Cash));

        Assert.Equal("No setting defined for GameItemType Cash", failure.Message);
    }
}
