/*
 * Checks what the ticket toggle, the remaining counter and the shop label show as the tickets
 * held, the skip reason and the connection change. For the toggle and the counter, a controller is
 * given its view first and the state is changed afterwards, so the tests prove that the view
 * follows. The shop label is a plain function of item and factor and needs no view.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.AdTickets;
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardedVideos;
using Brasserio.Services.Localization;
using Brasserio.Services.TextMarkup;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Offers.RewardedVideos;

namespace Brasserio.Tests.Offers.AdTickets;

/// <summary>The small views that tell of tickets, over real game items and the real free flag.</summary>
public sealed class AdTicketLabelsTests : IDisposable
{
    private readonly EconomyFixture _economy = new();
    private readonly SettableNetwork _network = new();
    private readonly RewardedVideoFreeFlagModel _freeFlag;

    public AdTicketLabelsTests()
    {
        // The texts are compared in English, so the language is set before a test builds a view.
        EnglishOnlyLanguage.UseForThisTest();
        _freeFlag = new RewardedVideoFreeFlagModel(_economy.Items);
    }

    public void Dispose()
    {
        _economy.Dispose();
        // The localization is static and outlives this class; without the reset the language set
        // here would reach other tests.
        LocalizationService.ResetForTests();
    }

    private IGameItemModifier Tickets => _economy.Items.Item(GameItemType.AdTicket, 0);

    // The way to more tickets shows only while tickets are the reason, none is held and the machine is online.
    [Theory]
    [InlineData(RewardedVideoSkipReason.AdTicket, 0, true, true)]
    [InlineData(RewardedVideoSkipReason.AdTicket, 1, true, false)]
    [InlineData(RewardedVideoSkipReason.AdTicket, 0, false, false)]
    [InlineData(RewardedVideoSkipReason.NoAds, 0, true, false)]
    public void The_toggle_shows_with_tickets_as_the_reason_none_held_and_online(RewardedVideoSkipReason reason, double held, bool online, bool visible)
    {
        var node = new UiNode("Toggle");
        // The view is attached before reason, tickets and connection are set, so the toggle has to
        // react to each of them whatever it showed at first.
        new AdTicketToggleController(_freeFlag, _economy.Items, _network).SetView(new AdTicketToggleView(node));

        _freeFlag.SetFlagType(reason);
        Tickets.AddAmount(held);
        _network.Connected.Value = online;

        Assert.Equal(visible, node.Active);
    }

    [Fact]
    public void The_toggle_follows_the_last_ticket_being_spent()
    {
        var node = new UiNode("Toggle");
        new AdTicketToggleController(_freeFlag, _economy.Items, _network).SetView(new AdTicketToggleView(node));
        _freeFlag.SetFlagType(RewardedVideoSkipReason.AdTicket);
        Tickets.AddAmount(1);
        Assert.False(node.Active);

        // Going from one ticket to none is enough to bring the toggle back, with no change of
        // reason or connection.
        Tickets.DeductAmount(1);

        Assert.True(node.Active);
    }

    [Fact]
    public void The_counter_reads_the_ticket_the_held_count_and_one()
    {
        var text = new UiText("Remaining");
        new AdTicketsRemainingController(_economy.Items).SetView(new AdTicketsRemainingView(text));

        Tickets.AddAmount(3);

        // The first check fixes the literal form, sprite then held count over the cost of one. The
        // second ties it to the localized text.
        Assert.Equal(InLineSprite.AdTicket + "3/1", text.Text);
        Assert.Equal(LocalizationService.AdTicketsXOutOfY(3, 1), text.Text);
    }

    /// <summary>
    /// The fraction is dropped: 3 x 1.5 = 4.5 shows as 4, the same amount that a grant of this size
    /// adds.
    /// </summary>
    [Theory]
    [InlineData(3, 1.5, 4)]
    [InlineData(5, 2.0, 10)]
    [InlineData(5, 1.0, 5)]
    public void A_ticket_pack_shows_the_tickets_it_adds(double amount, double factor, double shown) =>
        Assert.Equal(LocalizationService.RewardItemAmount(GameItemType.AdTicket, 0, shown),
            AdTicketShopItemController.Text(new RewardItem(GameItemType.AdTicket, 0, amount), factor));
}
