/*
 * Hands managers to a running game and follows the feedback panel that reveals them, one after
 * another, with their badge and their place in the batch. Start must come first, since it boots
 * the game and sets the scope that Receive uses. The two theories at the end need no running game:
 * they call the panel controller's static rules for the badge and the arrows directly.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.GameItems;
using Brasserio.Features.Managers;
using Brasserio.Features.ManagersFeedback;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Injection;
using Brasserio.Services.BackButton;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Shop.ManagersFeedback;

/// <summary>Managers received in the whole game, each revealed in the manager panel.</summary>
public sealed class ManagersFeedbackInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private Scope _game = null!;

    public void Dispose() => _boot.Dispose();

    private ManagersFeedbackPanelView Start()
    {
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
        return _game.Resolve<ManagersFeedbackPanelView>();
    }

    /// <summary>
    /// Grants the managers first and shows the feedback second. The badge compares what the player
    /// owns with the reward, so the owned amount must already include it.
    /// </summary>
    private void Receive(params ManagerId[] managers)
    {
        var rewards = managers.Select(m => new RewardItem(GameItemType.Manager, (int)m, 1)).ToArray();
        _game.Resolve<IGameItemProcessorFacade>().Process(rewards);
        _game.Resolve<IRewardItemFeedbackStrategy>().OnRewardItems(rewards);
    }

    private void Back()
    {
        // The key is reported at the service, and two frames then let the game act on it.
        _boot.Root.Resolve<BackButtonService>().NotifyBackKeyDown();
        _boot.Pump.Step(2);
    }

    [Fact]
    public void A_first_manager_is_new_a_second_draw_says_how_many_came_and_each_of_a_hand_in_is_counted()
    {
        var view = Start();
        // Both managers must be unowned, or the first one would not be greeted as new. They are
        // picked by amount, so the test does not depend on which managers a new game starts with.
        var managers = _game.Resolve<IManagerCollectionProvider>().All.Where(m => m.GameItem.Amount.CurrentValue == 0).Take(2).Select(m => m.ManagerId).ToArray();

        Receive(managers[0]);
        Assert.True(view.Visible);
        Assert.Equal((LocalizationService.New(), "1/1"), (view.NewBadgeText, view.AmountOutOfItemsText));
        Assert.Equal(LocalizationService.ManagerName(managers[0]), view.ManagerNameText);

        // The back key first skips the reveal, and only then closes the panel.
        Back();
        Assert.True(view.Visible);
        // The panel is still open, but its intercept button is gone: the first key press was spent
        // on the reveal.
        Assert.False(view.InterceptButton.Active);
        Back();
        _boot.Pump.Step(30);
        Assert.False(view.Visible);

        // The first manager is now owned twice with a reward of one, hence "+1" and not "New". The
        // second was never owned and must be new, though it comes in the same batch.
        Receive(managers[0], managers[1]);
        Assert.Equal((LocalizationService.PlusAmount(1), "1/2"), (view.NewBadgeText, view.AmountOutOfItemsText));
        // Closing the panel on the first manager brings up the second, so the count moves from 1/2
        // to 2/2.
        _game.Resolve<IPanelManagementService>().CloseTopMostPanel(instantly: true);
        _boot.Pump.Step(3);
        Assert.Equal((LocalizationService.New(), "2/2"), (view.NewBadgeText, view.AmountOutOfItemsText));
        Assert.Equal(LocalizationService.ManagerName(managers[1]), view.ManagerNameText);
    }

    /// <summary>
    /// The amount owned already includes the reward. With 5 owned and a reward of 2 the player had
    /// 3 before, so the badge says "+2"; with 1 owned and a reward of 1 there was nothing before.
    /// The last row owns less than the reward and still counts as new.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.0, "New")]
    [InlineData(2.0, 1.0, "+1")]
    [InlineData(5.0, 2.0, "+2")]
    [InlineData(1.0, 3.0, "New")]
    public void The_badge_says_new_exactly_when_the_reward_is_all_the_player_has(double owned, double reward, string expected)
    {
        EnglishOnly();
        // The row's text only selects the expected wording: "+2" loses its sign, is parsed to 2
        // and goes through the same localization as the badge.
        Assert.Equal(expected == "New" ? LocalizationService.New() : LocalizationService.PlusAmount(int.Parse(expected[1..])), ManagersFeedbackPanelController.BadgeText(owned, reward));
    }

    /// <summary>
    /// The first row is the one that decides: both are possible, yet only the promotion arrow
    /// shows. A level-up arrow needs canPromote to be false.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, false)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, false, false)]
    public void A_possible_promotion_shows_its_arrow_before_a_level_up_s(bool canPromote, bool canLevelUp, bool promotionArrow, bool levelUpArrow) =>
        Assert.Equal((promotionArrow, levelUpArrow), ManagersFeedbackPanelController.Arrows(canPromote, canLevelUp));

    private static void EnglishOnly() => App.Localization.EnglishOnlyLanguage.UseForThisTest();
}
