using Brasserio.Features.Cards;
using Brasserio.Features.CardsFeedback;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Panels;
using Brasserio.Services.Localization;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Events.EventRestaurants;

/// <summary>The week's legendary card won at an event milestone, revealed inside the event restaurant, where cards count no copies.</summary>
public sealed class EventCardRevealTests : IDisposable
{
    // The shipped ladder: 500 (5 gems), 1500 (4 copies of the week's legendary card) …
    private readonly EventRestaurantGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_milestone_card_s_reveal_ends_on_the_level_and_copies_the_inventory_shows_for_it()
    {
        _game.Start(_game.Event(41, -7200, -3600, 86400));
        _game.EnterEvent();
        var boot = _game.Boot;
        var popUp = _game.Game.Resolve<EventMilestonePopUpView>();
        var reveal = _game.Game.Resolve<FullscreenCardsFeedbackView>();
        _game.Earn(1600);
        boot.RunUntil(() => popUp.Visible, maxFrames: 60);
        HudTests.Tap(boot, (Brasserio.Engine.Ui.UiNode)popUp.ClaimButton);
        boot.RunUntil(() => _game.Milestones.GetAll()[0].IsClaimed.CurrentValue && popUp.Visible && popUp.MissionPanelItemView.DescriptionText.Contains("1,500"), maxFrames: 240);
        // The next pop-up opens where the last was claimed: it takes a tap once it has stood a moment.
        boot.Pump.RunSeconds(0.5);

        HudTests.Tap(boot, (Brasserio.Engine.Ui.UiNode)popUp.ClaimButton);
        boot.RunUntil(() => reveal.Visible, maxFrames: 240);
        // Played to its end, untouched.
        boot.RunUntil(() => !reveal.InterceptButton.Active, maxFrames: 1200);
        var animation = reveal.CardFeedbackAnimationView;
        var card = _game.Game.Resolve<ICardsCollectionProvider>()[CardId.Legendary0].Provider;
        Assert.Equal(4, card.Amount.CurrentValue);
        var levelShown = animation.LevelText.Text;
        var copiesShown = animation.SliderText.Text;
        _game.Panels.ClosePanel(reveal);
        boot.Pump.Step(30);

        _game.Game.Resolve<IOpenPanelService>().OpenPanel<CardsInventoryPanelView>();
        boot.Pump.Step(2);
        var inInventory = _game.Game.Resolve<CardsInventoryPanelView>().GetCardsInventoryGroupView(CardRarity.Legendary).Cards.Single(c => c.CardId == CardId.Legendary0);
        Assert.Equal(inInventory.AmountText, copiesShown);
        Assert.Equal(LocalizationService.LevelColonWithLabel(int.Parse(inInventory.LevelText, System.Globalization.CultureInfo.InvariantCulture)), levelShown);
    }
}
