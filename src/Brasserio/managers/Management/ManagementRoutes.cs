using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.Management;

/// <summary>The management panel on each of its lists, as the HUD's buttons open it, and the renovation's confirmation.</summary>
public static class ManagementRoutes
{
    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("build", "The management panel on its build list, as the HUD's build button opens it.", game => Open(game, ManagementCategoryType.Build));
        bind.StartRoute("renovation", "The renovation's confirmation over the management panel, as the renovation section's button opens it.", game =>
        {
            Open(game, ManagementCategoryType.Build);
            game.Resolve<IOpenPanelService>().OpenPanel<RenovationPanelView>();
        });
        bind.StartRoute("statistics", "The management panel on its statistics, as the HUD's statistics button opens it.", game => Open(game, ManagementCategoryType.Statistics));
        bind.StartRoute("staff", "The management panel on its staff, as its staff tab shows it.", game => Open(game, ManagementCategoryType.Staff));
        bind.StartRoute("marketing", "The management panel on its marketing campaigns, as the HUD's marketing button opens it.",
            game => Open(game, ManagementCategoryType.MarketingCampaigns));
    }

    private static void Open(Scope game, ManagementCategoryType category)
    {
        game.Resolve<IManagementPanelSelectionModifier>().SetSelectedCategory(category);
        game.Resolve<IOpenPanelService>().OpenPanel<ManagementPanelView>();
    }
}
