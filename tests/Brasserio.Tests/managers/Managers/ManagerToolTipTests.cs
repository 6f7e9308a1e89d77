/*
 * Checks the texts a ManagerToolTipFactory puts on a ToolTipView and when the tooltip shows and
 * hides. Each test has the factory attach a tooltip to the same view, then taps the info button or
 * updates a model and compares title and body with the localized strings. A UiBlocker stands under
 * the factory's interception model, so a tap elsewhere can be played by tapping it.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Currencies;
using Brasserio.Features.InputInterception;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.ToolTips;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Managers.Managers;

public sealed class ManagerToolTipTests : IDisposable
{
    /// <summary>
    /// Held for its language setup: the field initialiser switches to English before the
    /// constructor body runs, and disposing it resets the localization.
    /// </summary>
    private readonly ManagerScreensRig _localized = new();
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly UiBlocker _catcher = new();
    private readonly ManagerToolTipFactory _factory;
    private readonly ReactiveButton _open = new("Info");
    private readonly ToolTipView _view;

    public ManagerToolTipTests()
    {
        _factory = new ManagerToolTipFactory(new InputInterceptionModel(_catcher), _disposer);
        // The starting texts differ from the localized ones, so a test can tell whether a factory
        // method has written to the view.
        _view = new ToolTipView(new UiNode("Anchor"), _open) { Title = "view title", Body = "view body" };
    }

    public void Dispose()
    {
        _disposer.Dispose();
        _localized.Dispose();
    }

    [Fact]
    public void A_second_tap_on_the_button_changes_nothing_and_the_next_tap_anywhere_hides_it()
    {
        _factory.CreateStars(_view);

        ManagerScreensRig.Tap(_open);
        // The button must not act as a toggle; if it did, the tooltip would be hidden and the
        // catcher inactive after this second tap.
        ManagerScreensRig.Tap(_open);
        Assert.True(_view.IsVisible && _catcher.Active);
        ManagerScreensRig.Tap(_catcher);

        Assert.False(_view.IsVisible);
        Assert.Equal((LocalizationService.Stars(), LocalizationService.ManagerStarsToolTipBody()), (_view.Title, _view.Body));
    }

    [Fact]
    public void An_ability_tooltip_keeps_the_views_texts_until_its_first_values_and_follows_every_update()
    {
        var model = _factory.CreateModel<ManagerActiveEffect>();
        _factory.CreateActiveEffect(_view, model);
        // Creating the tooltip writes nothing yet, as the model has no values to describe.
        Assert.Equal(("view title", "view body"), (_view.Title, _view.Body));

        ManagerScreensRig.Tap(_open);
        // The update arrives while the tooltip is open, and must change the texts without hiding
        // it.
        model.UpdateValues(ManagerActiveEffect.IncomeGlobal, 30, 1.5);

        Assert.Equal(LocalizationService.ManagerActiveEffectName(ManagerActiveEffect.IncomeGlobal), _view.Title);
        Assert.Equal(LocalizationService.ManagerActiveEffectDescription(ManagerActiveEffect.IncomeGlobal, 30, 1.5), _view.Body);
        Assert.True(_view.IsVisible);
    }

    [Fact]
    public void The_passive_tooltip_ignores_seconds_and_factor()
    {
        var model = _factory.CreateModel<ManagerPassiveEffect>();
        _factory.CreatePassiveEffect(_view, model);

        // UpdateValues takes seconds and a factor for passive effects too, but the description
        // expected below is made from the effect alone.
        model.UpdateValues(ManagerPassiveEffect.SalaryCostRoom, 12, 0.8);

        Assert.Equal((LocalizationService.ManagerPassiveEffectName(ManagerPassiveEffect.SalaryCostRoom),
            LocalizationService.ManagerPassiveEffectDescription(ManagerPassiveEffect.SalaryCostRoom)), (_view.Title, _view.Body));
    }

    [Theory]
    [InlineData(CurrencyType.ChainCoins, true)]
    [InlineData(CurrencyType.ManagerPoints, true)]
    [InlineData(CurrencyType.Gems, false)]
    public void Only_chain_coins_and_manager_points_have_a_reward_tooltip(CurrencyType currency, bool made)
    {
        if (!made)
        {
            // An unsupported currency fails when the tooltip is created, not when it is tapped, so
            // there are no texts left to compare.
            Assert.Throws<ArgumentOutOfRangeException>(() => _factory.CreateReward(_view, currency));
            return;
        }
        _factory.CreateReward(_view, currency);
        // Currency and texts are known at creation, so they are set without a tap or an update.
        Assert.Equal((LocalizationService.CurrencyName(currency), LocalizationService.CurrencyToolTipBody(currency)), (_view.Title, _view.Body));
    }
}
