/*
 * Registers named start routes that bring a running game straight to a state of the management
 * panel. Most go through Open, which picks a category and opens the panel. The renovating route
 * first has to make a renovation possible: StartRenovation grants the missing experience, waits
 * until the model allows the upgrade, and only then starts it and opens the panel.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.Stars;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;
using R3;

namespace Brasserio.Features.Management;

/// <summary>The management panel on each of its lists, as the HUD's buttons open it, the renovation's confirmation and a renovation under way.</summary>
public static class ManagementRoutes
{
    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("build", "The management panel on its build list, as the HUD's build button opens it.", game => Open(game, ManagementCategoryType.Build));
        bind.StartRoute("renovation", "The renovation's confirmation over the management panel, as the renovation section's button opens it.", game =>
        {
            // Opened first so that the confirmation comes up over the management panel.
            Open(game, ManagementCategoryType.Build);
            game.Resolve<IOpenPanelService>().OpenPanel<RenovationPanelView>();
        });
        bind.StartRoute("renovating", "The management panel on its build list with the restaurant's renovation under way, its stars filled for it: the skip button shows.",
            StartRenovation);
        bind.StartRoute("statistics", "The management panel on its statistics, as the HUD's statistics button opens it.", game => Open(game, ManagementCategoryType.Statistics));
        bind.StartRoute("staff", "The management panel on its staff, as its staff tab shows it.", game => Open(game, ManagementCategoryType.Staff));
        bind.StartRoute("marketing", "The management panel on its marketing campaigns, as the HUD's marketing button opens it.",
            game => Open(game, ManagementCategoryType.MarketingCampaigns));
    }

    private static void StartRenovation(Scope game)
    {
        var renovation = game.Resolve<IRestaurantTierUpgradeCollectionProvider>().Current;
        var experience = game.Resolve<IStarsExperienceProvider>();
        // The experience that fills the tier before the next one, less what is already there: with
        // a maximum of 500 and 120 earned, 380 are missing. Zero or less means nothing has to be
        // granted.
        var missing = experience.MaxExperienceByTier[(renovation.NextTier.CurrentValue - 1).ToStarsTier()] - experience.TotalXp.CurrentValue;
        if (missing > 0) game.Resolve<IExperienceProviderRegistrar>().Register(new GrantedExperience(missing));
        // The stars follow the experience at the frame's end.
        renovation.CanUpgrade.Where(can => can).Take(1).Subscribe(_ =>
        {
            renovation.TryStart();
            Open(game, ManagementCategoryType.Build);
        });
    }

    /// <summary>
    /// A one-off grant with a fixed total. Its event stream is empty because the amount never
    /// grows.
    /// </summary>
    private sealed class GrantedExperience(int experience) : IExperienceGainProvider
    {
        public int TotalExperience => experience;
        public Observable<Unit> OnExperienceGained => Observable.Empty<Unit>();
    }

    private static void Open(Scope game, ManagementCategoryType category)
    {
        // The category is set before the panel opens, so the panel finds the wanted list already
        // selected.
        game.Resolve<IManagementPanelSelectionModifier>().SetSelectedCategory(category);
        game.Resolve<IOpenPanelService>().OpenPanel<ManagementPanelView>();
    }
}
