using Brasserio.Services.Localization;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.App.Localization;

/// <summary>
/// A game booted in a class fixture is driven from each test's own flow of work, not the fixture's: its texts must
/// still be its own, not whatever another game (or none) left in the process.
/// </summary>
[StartsEarly]
public sealed class GameTextsAcrossFlowsTests(GameTextsAcrossFlowsTests.OneGame shared) : IClassFixture<GameTextsAcrossFlowsTests.OneGame>
{
    public sealed class OneGame : IDisposable
    {
        public BootedGame Boot { get; } = HudTests.InGame(draws: true);
        public void Dispose() => Boot.Dispose();
    }

    [Fact]
    public void A_reload_asked_for_from_the_test_s_flow_draws_the_game_s_own_texts()
    {
        var boot = shared.Boot;
        var terms = boot.Root.Resolve<ILocalizationData>();
        var german = terms.GetTerm(Language.German, "Settings");
        Assert.NotEqual(terms.GetTerm(Language.English, "Settings"), german);

        boot.Root.Resolve<LanguageModel>().SetLanguage(Language.German);
        boot.RunThroughReload();
        boot.Pump.Step();

        Assert.Empty(boot.EngineLog.Errors());
        Assert.Contains(boot.Draw.Texts, t => t.Text == german);
    }
}
