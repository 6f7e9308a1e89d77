/*
 * Grants two card rewards in a booted game and follows their reveal in the fullscreen card panel.
 * The first entry is cut short by the back key, closing the panel moves on to the second, and a
 * tap on the intercept button cuts that one short. The button going inactive is the sign that a
 * reveal was skipped.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.CardsFeedback;
using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Services.BackButton;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Shop.CardsFeedback;

/// <summary>Cards received in the whole game, revealed one entry at a time in the card panel.</summary>
public sealed class CardsFeedbackInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void A_card_reveal_skipped_by_the_back_key_or_a_tap_ends_on_the_card_s_state_and_stays_open_until_closed()
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;
        var view = game.Resolve<FullscreenCardsFeedbackView>();
        var card = game.Resolve<ICardsCollectionProvider>()[CardId.Common0].Provider;
        RewardItem[] rewards = [new(GameItemType.CollectibleCard, (int)CardId.Common0, 4), new(GameItemType.CollectibleCard, (int)CardId.Rare0, 1)];
        // The cards are granted before they are shown, so the card's provider already holds the
        // final level and amount that the skipped animation is compared with.
        game.Resolve<IGameItemProcessorFacade>().Process(rewards);
        game.Resolve<IRewardItemFeedbackStrategy>().OnRewardItems(rewards);

        Assert.True(view.Visible);
        Assert.Equal("1/2", view.AmountOutOfItemsText);
        Assert.Equal(LocalizationService.PlusCardsOfRarity(CardRarity.Common, 4), view.PlusCardsText);
        // During a reveal the back key ends the animation only; the panel must still be visible
        // two steps later.
        _boot.Root.Resolve<BackButtonService>().NotifyBackKeyDown();
        _boot.Pump.Step(2);

        Assert.True(view.Visible);
        Assert.False(view.InterceptButton.Active);
        var animation = view.CardFeedbackAnimationView;
        Assert.Equal(LocalizationService.LevelColonWithLabel(card.Level.CurrentValue), animation.LevelText.Text);
        Assert.Equal(LocalizationService.XOutOfY(card.RelativeAmount.CurrentValue, card.NextLevelCost.CurrentValue), animation.SliderText.Text);

        // With an entry left, closing brings the panel back on 2/2.
        game.Resolve<IPanelManagementService>().ClosePanel(view);
        _boot.Pump.Step(30);
        Assert.True(view.Visible);
        Assert.Equal("2/2", view.AmountOutOfItemsText);
        ((IPointerHandler)view.InterceptButton).OnPointerClick(new PointerEvent(default, default, default));
        Assert.False(view.InterceptButton.Active);
    }
}
