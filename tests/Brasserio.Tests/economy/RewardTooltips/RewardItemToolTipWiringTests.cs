/*
 * Builds a game scope from the installers for game items, tooltips and input interception, then
 * drives one tooltip through a tap on its button and a tap elsewhere. The tooltip factory comes
 * out of the container, so the test fails when a binding it needs is missing. One UiRoot holds
 * both the button and the layer, and one InputRouter over that root delivers both taps.
 */
using Brasserio.Features.RewardTooltips.Installation;
using Brasserio.Features.Cards;
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Installation;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.InputInterception;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Economy.RewardTooltips;

public sealed class RewardItemToolTipWiringTests
{
    [Fact]
    public void A_game_scope_with_the_catcher_s_layer_makes_working_tooltips_from_its_stand_ins()
    {
        var root = new UiRoot(1280, 720);
        var button = root.Add(new ReactiveButton("Info") { Anchor = Anchors.Centre, Size = new(48, 48) });
        var view = new ToolTipView(button, button);
        // The catcher's layer lies over every screen.
        var layer = root.Add(new UiNode("Overlay"));
        layer.Stretch();
        using var scope = Scope.CreateRoot(DisposerType.Game, [.. StandIns.Homes(), new GameItemsInstaller(), new RewardTooltipsInstaller(), new InputInterceptionInstaller(layer),
            new InlineInstaller(bind =>
            {
                bind.Instance<ILogger>(new RecordingLogger());
                bind.Instance<IGameItemCollectionProvider>(new ToolTipFixture.FakeItems());
                bind.Single<FeedbackItemAggregationModel>().As<IFeedbackItemAggregationProvider>();
                // The real choice reads the owned cards and the random source.
                bind.Instance<IPersonalizedCardConsumptionModifier>(new ToolTipFixture.FixedPersonalizedCards());
            })]);

        var router = new InputRouter(root);

        // What Create returns is not kept: the view and the layer's children show whether the
        // tooltip works.
        scope.Container.Resolve<IRewardItemToolTipFactory>().Create(view, [new RewardItem(GameItemType.PersonalizedCollectibleCard, 0, 1)]);
        router.PointerDown(button.ScreenRect.Center);
        router.PointerUp(button.ScreenRect.Center);

        // Assert.Single also proves that exactly one blocker was put into the layer handed to the
        // installer.
        var catcher = Assert.IsType<UiBlocker>(Assert.Single(layer.Children));
        Assert.True(view.IsVisible && catcher.Active);
        router.PointerDown(new Vector2(5, 5));
        router.PointerUp(new Vector2(5, 5));
        // Both must be off: a catcher left active would go on taking taps after its tooltip had
        // closed.
        Assert.False(view.IsVisible || catcher.Active);
    }
}
