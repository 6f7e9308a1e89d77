using Brasserio.Packages.Injection;
using Brasserio.Services.Halvard;
using Brasserio.Services.Helpshift;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.Helpshift;

/// <summary>The support desk, as the settings' contact button opens it once the game has its account.</summary>
public static class HelpshiftRoutes
{
    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("faq", "The support desk's questions and answers, as the settings' contact button opens them.",
            game => HalvardInstallationWait.WhenInstalled(game, game.Resolve<IHelpshiftService>().ShowFaq));
        bind.StartRoute("support", "The conversation with the support team, once the game has its account.",
            game => HalvardInstallationWait.WhenInstalled(game, game.Resolve<IHelpshiftService>().ShowConversation));
    }
}
