/*
 * Boots the whole game, opens the chain panel and works the season points tooltip through pointer
 * clicks, as a player would. Frames have to be pumped after each click before the result is
 * asserted. The tooltip is closed through the input blocker found in the UI tree while it is open,
 * not through a control of its own.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;
using Brasserio.Features.RestaurantChains.Views;
using Brasserio.Services.Localization;
using static Brasserio.Tests.WorldMap.RestaurantChains.ChainStagesInTheGameFixture;

namespace Brasserio.Tests.WorldMap.RestaurantChains;

/// <summary>The season points a chain stage pays explain themselves, as its chain coins and manager points do.</summary>
public sealed class ChainSeasonPointsToolTipInTheGameTests : IDisposable
{
    private readonly ChainStagesInTheGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void A_tap_on_the_stages_season_points_opens_their_tooltip_and_the_next_tap_anywhere_closes_it()
    {
        var boot = _fixture.Boot(withPass: false);
        Game(boot).Resolve<IOpenPanelService>().OpenPanel<ChainRestaurantPanelView>();
        boot.Pump.Step(2);
        var view = Game(boot).Resolve<ChainRestaurantPanelView>();
        Assert.True(view.IsSeasonPointsContainerActive);
        var toolTip = view.SeasonPointsToolTipView;
        Assert.False(toolTip.IsVisible);

        Click((UiNode)toolTip.OpenButton);
        boot.Pump.Step(1);

        Assert.True(toolTip.IsVisible);
        Assert.Equal((LocalizationService.SeasonPointsLabel(), LocalizationService.SeasonPointInfoRewards()), (toolTip.Title, toolTip.Body));
        Click(Catcher(toolTip.Bubble));
        boot.Pump.Step(1);
        Assert.False(toolTip.IsVisible);
    }

    // The tap-anywhere catcher the tooltip opened, found from the tooltip's own tree.
    private static UiNode Catcher(UiNode inside)
    {
        // The blocker need not sit below the tooltip, so the search first climbs to the topmost
        // parent and then covers the whole tree, depth first.
        var root = inside;
        while (root.Parent is { } parent) root = parent;
        return Find(root) ?? throw new InvalidOperationException("no input catcher in the tree");

        static UiNode? Find(UiNode node)
        {
            // Name and active flag both have to match. An inactive blocker of that name is passed
            // over and its children are still searched.
            if (node is UiBlocker { Name: "InputInterception", Active: true }) return node;
            foreach (var child in node.Children)
                if (Find(child) is { } found) return found;
            return null;
        }
    }
}
