using Brasserio.Engine.Input;
using Brasserio.Features.Currencies;
using Brasserio.Features.Hud;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.FeatureTutorials;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Managers.Management;

/// <summary>
/// The Diner's renovations, played through the build list: the first brings more tables, the second none, and no
/// renovation of the shipped restaurants brings a room of its own.
/// </summary>
[StartsEarly]
public sealed class RenovationInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new(new GameBootOptions { SkipsTutorials = true });

    public RenovationInTheGameTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void The_confirmation_promises_more_tables_for_the_first_renovation_only_and_new_rooms_for_none()
    {
        var first = Confirmation();
        Assert.Equal((true, false), (first.IsMoreTablesContainerVisible, first.IsNewRoomsContainerVisible));

        // Renovated at once: the skip is paid, the tier claimed, and the Diner reloads at its next tier.
        HudTests.Tap(_boot, first.ActionButton);
        var game = _boot.GameScope;
        game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Gems).Add(1000);
        var renovation = game.Resolve<IRestaurantTierUpgradeCollectionProvider>().Current;
        Assert.True(renovation.TrySkip());
        Assert.True(renovation.TryClaim());
        _boot.RunThroughReload();
        Assert.Equal(RestaurantTier.Tier1, _boot.GameScope.Resolve<IRestaurantTierCollectionProvider>().Current.Tier.CurrentValue);

        var second = Confirmation();
        Assert.Equal((false, false), (second.IsMoreTablesContainerVisible, second.IsNewRoomsContainerVisible));
    }

    // The stars the tier needs, then the build list from the HUD and the renovation section's button.
    private RenovationPanelView Confirmation()
    {
        var game = _boot.GameScope;
        EarnedStars.FillTier(game, game.Resolve<IRestaurantTierUpgradeCollectionProvider>().Current);
        var renovation = game.Resolve<IRestaurantTierUpgradeCollectionProvider>().Current;
        _boot.RunUntil(() => renovation.CanUpgrade.CurrentValue);
        // The stars' missions pop up as they complete: the player sends each away with the back key.
        var panels = game.Resolve<IPanelManagementService>();
        _boot.Pump.RunSeconds(2);
        for (var popUps = 0; panels.IsAnyPanelOpen.CurrentValue && popUps < 10; popUps++)
        {
            _boot.Game.FeedInput(new InputFrame(default, false, BackPressed: true));
            _boot.Pump.RunSeconds(1);
        }
        HudTests.Tap(_boot, game.Resolve<HudView>().ManagementBuildButton);
        _boot.Pump.Step(60);
        var section = game.Resolve<ManagementPanelView>().ManagementRestaurantTierView;
        Assert.True(game.Resolve<ManagementPanelView>().Visible, "the build list did not open: " + string.Join(", ", panels.OpenPanelViews.Select(v => v.GetType().Name)));
        HudTests.Tap(_boot, section.ActionButton);
        _boot.Pump.Step(60);
        var panel = game.Resolve<RenovationPanelView>();
        Assert.True(panels.IsPanelOpen(typeof(RenovationPanelView)), "the renovation's confirmation did not open");
        return panel;
    }
}
