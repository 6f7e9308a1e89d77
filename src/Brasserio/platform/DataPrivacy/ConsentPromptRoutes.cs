using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.DataPrivacy;
using Brasserio.Services.StartRoutes;
using Brasserio.Services.Ui;

namespace Brasserio.Features.DataPrivacy;

/// <summary>The first start's consent prompt over the running game: a scope of its own, as the first scene builds it, shown whatever is stored.</summary>
public static class ConsentPromptRoutes
{
    private const int GivenAge = 30;

    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("consent", "The first start's consent prompt, on its age step, over the running game.", game => Show(game));
        bind.StartRoute("consent-choices", "The consent prompt on its opt-in step, an age of 30 given.", game => Show(game).ContinueAt(GivenAge));
    }

    private static DataPrivacyPromptController Show(Scope game) =>
        game.CreateChild(DisposerType.SubContext, new DataPrivacyPromptInstaller(ConsentPromptMode.AlwaysAsk, game.Resolve<GameUi>(), overEverything: true))
            .Resolve<DataPrivacyPromptController>();
}
