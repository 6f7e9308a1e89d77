using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;
using Brasserio.Features.Hud;
using Brasserio.Features.Management;
using Brasserio.Features.Marketing;
using Brasserio.Features.Marketing.Data;
using Brasserio.Features.OptionalTutorials;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.FeatureTutorials;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Tutorials.OptionalTutorials;

/// <summary>The chain's last lesson in a booted game of the optional variant, played through the game's input path.</summary>
public sealed class MarketingLessonInTheGameTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // A player of the optional variant whose chain is done up to the marketing lesson, with the cash for its campaign.
    private BootedGame LessonDue() => FeatureTutorialGame.Boot(_folder.Folder, null, [TutorialId.MarketingCampaignTutorial], game =>
    {
        var records = game.Resolve<ITutorialCollectionPersistence>();
        records[TutorialId.StartGameTutorial].State.Value = TutorialState.Skipped;
        records[TutorialId.StartGameTutorialVariant].State.Value = TutorialState.Completed;
        foreach (var id in OptionalTutorialChain.Links.Where(id => id != TutorialId.MarketingCampaignTutorial)) records[id].State.Value = TutorialState.Completed;
        var cost = game.Resolve<IMarketingCampaignData>().StartupCostForCampaign(MarketingCampaignTutorialModel.CampaignType);
        game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(cost);
    });

    [Fact]
    public void The_build_list_opened_as_the_lesson_starts_turns_to_the_campaigns_whose_start_the_arrow_points_at()
    {
        using var boot = LessonDue();
        var game = boot.GameScope;
        var lesson = game.Resolve<ITutorialCollectionProvider>()[TutorialId.MarketingCampaignTutorial];
        boot.RunUntil(() => lesson.State.CurrentValue == TutorialState.Running && lesson.StepIndex.CurrentValue == 1);

        // The arrow stands on the marketing button; the player presses the build button beside it.
        HudTests.Tap(boot, game.Resolve<HudView>().ManagementBuildButton);
        boot.Pump.Step(60);

        var panel = game.Resolve<ManagementPanelView>();
        Assert.True(panel.Visible);
        Assert.True(game.Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
        var start = panel.ManagementMarketingCampaignPanelView.StartCampaignButton;
        Assert.True(Reaches(boot, start), "the campaign's start, which the arrow points at, cannot be pressed");
        HudTests.Tap(boot, start);
        boot.Pump.Step(30);
        Assert.NotEqual(MarketingCampaignType.None, game.Resolve<IActiveMarketingCampaignProvider>().ActiveCampaignType.CurrentValue);

        HudTests.Tap(boot, panel.BasicPanelView.CloseButtonView!);
        boot.Pump.Step(30);
        Assert.Equal(TutorialState.Completed, lesson.State.CurrentValue);
        Assert.False(game.Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
    }

    /// <summary>Whether a press in the node's middle lands on it (or on what it holds).</summary>
    internal static bool Reaches(BootedGame boot, UiNode node)
    {
        var root = boot.GameScope.Resolve<GameUi>().Root;
        root.Layout();
        if (!node.ActiveInHierarchy) return false;
        for (var hit = root.HitTest(node.ScreenRect.Center); hit is not null; hit = hit.Parent)
            if (ReferenceEquals(hit, node)) return true;
        return false;
    }
}
