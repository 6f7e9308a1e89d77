/*
 * Exercises the card views that are embedded in other screens, each joined to its controller over
 * a shared rig of cards, config and items. A test builds a view and a controller, injects the
 * controller into the view, and then adds copies to the rig's items to see the view follow. The
 * reward and personalized controllers must be injected with the disposer before a view receives
 * them, while the card set by id gets a lifecycle in its constructor.
 */
using Brasserio.Tests.Shop.IapPackages;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Lifecycle;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Economy.InstantBonuses;
using R3;

namespace Brasserio.Tests.Managers.Cards;

/// <summary>The card items other screens place: reward cards, cards set by id, and the personalized card of a package.</summary>
public sealed class CardItemViewTests : IDisposable
{
    /// <summary>
    /// Holds what the controllers attach while they follow the items; a new one is made for each
    /// test because xUnit creates a new instance of the class per test.
    /// </summary>
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    /// <summary>
    /// Common1 starts at level 1 with 2 copies and Legendary0 is owned; a card not listed here,
    /// such as Common0, counts as not owned.
    /// </summary>
    private readonly CardsUiRig _rig = new(null, (CardId.Common1, 2), (CardId.Legendary0, 1));

    public void Dispose()
    {
        // The controllers follow the rig's items, so what they attached is released before the rig
        // itself goes.
        _disposer.Dispose();
        _rig.Dispose();
    }

    [Fact]
    public void A_reward_card_not_owned_shows_the_locked_look_but_is_never_greyed_and_follows_its_copies()
    {
        var view = new RewardCardGameItemView(CardId.Common0, CardView.DefaultSize);
        var controller = new RewardCardGameItemController(_rig.Config, _rig.Cards);
        controller.Inject(_disposer);

        view.Inject(controller);

        // A null material means the card is drawn without the grey look, even while the lock
        // shows.
        Assert.Equal((true, (UiMaterial?)null, "0/1", "Fresh Herbs"), (view.CardView.ShowsLock, view.CardView.Material, view.CardView.AmountText, view.CardView.NameText));
        // Level 1 starts at 1 copy and level 2 at 3, so with 2 copies the card is 1 copy into a
        // step of 2, shown as 1/2.
        _rig.Item(CardId.Common0).AddAmount(2);
        Assert.Equal((false, (UiMaterial?)null, "1", "1/2"), (view.CardView.ShowsLock, view.CardView.Material, view.CardView.LevelText, view.CardView.AmountText));
    }

    [Fact]
    public void A_card_set_by_id_neither_greys_nor_locks_and_forgets_the_card_it_showed_before()
    {
        var view = new InjectableCardView("Placed", CardView.DefaultSize);
        var lifecycle = new CustomLifecycle(_disposer);
        view.Inject(new InjectableCardController(_rig.Config, _rig.Cards, lifecycle));

        // Common0 is not owned, yet no lock appears and the level is shown as 0, unlike on the
        // reward card.
        view.Id = CardId.Common0;
        Assert.Equal((false, true, (UiMaterial?)null, "0", "0/1"), (view.CardView.ShowsLock, view.CardView.ShowsLevel, view.CardView.Material, view.CardView.LevelText, view.CardView.AmountText));

        view.Id = CardId.Common1;
        // This change to the earlier card must not reach the view. Had its subscription stayed
        // alive, the texts below would show Common0 at its maximum.
        _rig.Item(CardId.Common0).AddAmount(3);

        Assert.Equal(("Sharp Knives", "1", "1/2"), (view.CardView.NameText, view.CardView.LevelText, view.CardView.AmountText));
        // The third copy of Common1 reaches the top level, which replaces the count with Max.
        _rig.Item(CardId.Common1).AddAmount(1);
        Assert.Equal(("2", "Max"), (view.CardView.LevelText, view.CardView.AmountText));
    }

    [Fact]
    public void The_personalized_card_shows_the_first_unowned_legendary_until_the_last_is_granted_then_the_silhouette()
    {
        var reward = new RewardItem(GameItemType.PersonalizedCollectibleCard, 0, 1);
        var toolTips = new RecordingToolTips();
        var personalized = new PersonalizedCardConsumptionModel(new PersonalizedCardsImporter(), _rig.Items, new RecordingProcessor(), _rig.Cards, new RecordingRandom());
        // The package also holds gems, so the controller has to pick the personalized reward out
        // of several.
        var controller = new PersonalizedCardGameItemController(FakeIapPackages.Any(id => new FakeIapPackage(id, new RewardItem(GameItemType.Gems, 0, 100), reward)), toolTips,
            _rig.Cards, personalized, _rig.Config);
        controller.Inject(_disposer);
        var view = new PersonalizedCardGameItemView(IapId.GemPack_1, new(160, 200));

        view.Inject(controller);

        // Legendary0 is owned and Legendary2 is never chosen: Legendary1 is next.
        Assert.Equal((true, _rig.Config.GetSprite(CardId.Legendary1), "x10"), (view.ShowsCard, view.Icon, view.AmountText));
        // Only the personalized reward reaches the tooltip; the gems of the same package are left
        // out.
        Assert.Equal([reward], toolTips.Rewards);
        // With Legendary1 owned the choice moves on to Legendary3, skipping Legendary2, and the
        // view changes without being injected again.
        _rig.Item(CardId.Legendary1).AddAmount(1);
        Assert.Equal((true, _rig.Config.GetSprite(CardId.Legendary3)), (view.ShowsCard, view.Icon));

        _rig.Item(CardId.Legendary3).AddAmount(1);

        // No legendary is left to offer, so the card gives way to the silhouette and the amount
        // text changes from x10 to x25.
        Assert.Equal((false, "x25"), (view.ShowsCard, view.AmountText));
    }

    [Fact]
    public void A_package_without_a_personalized_card_cannot_show_one()
    {
        var personalized = new PersonalizedCardConsumptionModel(new PersonalizedCardsImporter(), _rig.Items, new RecordingProcessor(), _rig.Cards, new RecordingRandom());
        // The package holds gems only. Building the controller is outside the assertion and must
        // succeed; the exception is expected once the view asks for its package.
        var controller = new PersonalizedCardGameItemController(FakeIapPackages.Any(id => new FakeIapPackage(id, new RewardItem(GameItemType.Gems, 0, 100))), new RecordingToolTips(),
            _rig.Cards, personalized, _rig.Config);

        Assert.Throws<InvalidOperationException>(() => new PersonalizedCardGameItemView(IapId.GemPack_1, new(160, 200)).Inject(controller));
    }

    /// <summary>
    /// Stands in for both the tooltip factory and the modifier it creates: Create returns the same
    /// object, so a later SetRewardItems lands where the test can read it.
    /// </summary>
    private sealed class RecordingToolTips : IRewardItemToolTipFactory, IRewardItemToolTipModifier
    {
        public IRewardItem[] Rewards { get; private set; } = [];
        public ReadOnlyReactiveProperty<FeedbackItem?> FeedbackItem { get; } = new ReactiveProperty<FeedbackItem?>(null);
        /// <summary>
        /// Rewards passed here are not recorded; only SetRewardItems fills Rewards, and each call
        /// replaces the array before it.
        /// </summary>
        public IRewardItemToolTipModifier Create(ToolTipView view, IRewardItem[] rewardItems) => this;
        public IRewardItemToolTipModifier Create(ToolTipView view) => this;
        public void SetRewardItems(IRewardItem[] rewardItems) => Rewards = rewardItems;
    }
}
