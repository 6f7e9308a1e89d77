/*
 * Checks the managers overview as the player sees it: the split of cards into recruited and
 * waiting, their order, the counter and the purchase button. Section turns the card views into
 * ordered ids, so one comparison covers both membership and order. Some tests change levels or
 * points after binding, which requires the bound view to follow the models. The button offers 10
 * manager points when they are there and 120 gems otherwise.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Views;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Managers.Managers;

public sealed class ManagersOverviewControllerTests : IDisposable
{
    private readonly ManagerScreensRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private ICurrencyModifier Points => _rig.Abilities.Managers.Currencies.Modifiers[CurrencyType.ManagerPoints];

    /// <summary>
    /// Order is read from the sibling index, because the position in ManagerItemViews need not be
    /// the position on screen.
    /// </summary>
    private static ManagerId[] Section(ManagersOverviewView view, bool recruited) =>
        view.ManagerItemViews.Where(c => c.IsInRecruitedSection == recruited).OrderBy(c => c.SiblingIndex).Select(c => c.ManagerId).ToArray();

    [Fact]
    public void With_no_manager_recruited_every_card_waits_below_the_hint()
    {
        var view = _rig.BindOverview();

        Assert.Equal("0/17", view.AmountRecruitedManagersText);
        Assert.Empty(Section(view, recruited: true));
        Assert.Equal(17, Section(view, recruited: false).Length);
        Assert.Equal(LocalizationService.BuildChainsToEarnManagers(), view.UnlockDescriptionText);
    }

    [Fact]
    public void Each_section_lists_executives_first_then_higher_levels_then_names()
    {
        // Seniors TonySmart (6) and StylishSteve (11) at one level, an Executive (12) and a Junior (0) recruited higher.
        foreach (var (id, level) in new[] { (ManagerId.TonySmart, 2), ((ManagerId)11, 2), ((ManagerId)12, 1), (ManagerId.PreparedPeter, 5) })
            _rig.Abilities.SetLevel(id, level);
        var view = _rig.BindOverview();

        var recruited = Section(view, recruited: true);
        // Rarity outweighs level: the Executive leads at level 1 and the Junior comes last at
        // level 5. The Seniors tie at level 2, so their names decide, compared ordinally, and
        // StylishSteve precedes TonySmart despite the higher id.
        Assert.Equal(new[] { (ManagerId)12 }.Concat(new[] { ManagerId.TonySmart, (ManagerId)11 }.OrderBy(id => id.ToString(), StringComparer.Ordinal))
            .Append(ManagerId.PreparedPeter), recruited);
        Assert.Equal("4/17", view.AmountRecruitedManagersText);
        var waiting = Section(view, recruited: false).Select(id => _rig.Abilities[id].Rarity).ToArray();
        // The sort is stable, so the two sequences are equal exactly when the rarities already
        // never rise from one waiting card to the next.
        Assert.Equal(waiting.OrderByDescending(r => r), waiting);
    }

    [Fact]
    public void A_manager_recruited_while_the_overview_is_bound_moves_into_the_recruited_section()
    {
        var view = _rig.BindOverview();

        // The first copy is what recruits a manager, so adding it must move the card and raise the
        // counter without another bind.
        _rig.Abilities.Managers.Items[ManagerId.TonySmart].AddAmount(1);

        Assert.Equal(new[] { ManagerId.TonySmart }, Section(view, recruited: true));
        Assert.Equal("1/17", view.AmountRecruitedManagersText);
    }

    [Fact]
    public void Without_enough_gems_the_button_shows_the_gem_price_is_inactive_and_a_tap_says_why()
    {
        // 3 points are below the price of 10, so the button falls back to gems, of which there are
        // none.
        Points.Add(3);
        var view = _rig.BindOverview();

        Assert.Equal(LocalizationService.GemAmountWithIcon(120), view.PurchaseManagersButtonText);
        Assert.False(view.PurchaseManagerButton.Interactable);
        // The tap is sent although the button is inactive: it must explain itself in the banner
        // and leave the 3 points alone.
        ManagerScreensRig.Tap(view.PurchaseManagerButton);

        Assert.Equal(LocalizationService.NotEnoughCurrency(CurrencyType.Gems), _rig.Banner.Text.CurrentValue);
        Assert.Equal(3, Points.Amount.CurrentValue);
    }

    [Fact]
    public void With_enough_manager_points_the_button_shows_them_over_the_price_and_buys_with_them()
    {
        var view = _rig.BindOverview();
        // Points arrive after binding, so the label must update by itself. The purchase takes 10
        // of the 12, and the 2 left no longer cover a chest, which returns the label to the gem
        // price.
        Points.Add(12);

        Assert.Equal(LocalizationService.ManagerPointsXOutOfY(12, 10), view.PurchaseManagersButtonText);
        Assert.True(view.PurchaseManagerButton.Interactable);
        ManagerScreensRig.Tap(view.PurchaseManagerButton);

        Assert.Equal(2, Points.Amount.CurrentValue);
        Assert.Equal(LocalizationService.GemAmountWithIcon(120), view.PurchaseManagersButtonText);
        Assert.Equal("", _rig.Banner.Text.CurrentValue);
    }
}
