/*
 * Boots the complete game and looks at the festival services and the info panel as the real
 * container wires them. Both tests first run the game until it is in play, then resolve what they
 * need from the game scope, which ties the shipped data to the running services.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Views;
using Brasserio.Features.EventStates;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Panels;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Events.EventFestivals;

/// <summary>The festival as the booted game builds it: no backend, so no festival, and a new player has not unlocked it.</summary>
public sealed class EventFestivalInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void A_new_player_holds_the_placeholder_locked_and_would_win_the_first_variants_avatar_parts()
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;

        var festival = game.Resolve<IEventFestivalCollectionProvider>().MetaModifier;
        var rewards = game.Resolve<IEventFestivalRewardsProvider>();

        // With no festival from a server, the provider exposes the placeholder with id -1, whose
        // state stays before the announcement.
        Assert.Equal((-1, EventState.PreAnnounced), (festival.Id, festival.State.CurrentValue));
        Assert.IsType<EventFestivalFeatureUnlockModel>(game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.EventFestival]);
        Assert.False(game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.EventFestival].IsUnlocked.CurrentValue);
        // The reward calls give an answer for the placeholder as well: it carries Variant0, whose
        // final prizes are the items with subtypes 166 and 167.
        Assert.Equal(EventFestivalRewardVariant.Variant0, rewards.GetRewardVariantSafe());
        Assert.Equal([166, 167], rewards.GetFinalRewardsSafe().Select(i => i.SubType));
        // Pins the shipped numbers: level 18 is the last and lies in stage 6, entry costs 25, and
        // continuing in stage 6 costs 76.
        Assert.Equal((18, 6, 25, 76), (game.Resolve<IEventFestivalLevelsProvider>().MaxLevel, game.Resolve<IEventFestivalLevelsProvider>().GetStageFromLevel(18),
            game.Resolve<IEventFestivalCostsProvider>().EntryCost, game.Resolve<IEventFestivalCostsProvider>().GetContinueCostForStage(6)));
    }

    [Fact]
    public void The_info_panel_opens_over_the_game_with_the_three_explanations()
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;

        game.Resolve<IOpenPanelService>().OpenPanel<EventFestivalInfoPanelView>();
        // The panel is given ten steps of the pump to open before its visibility and texts are
        // read.
        _boot.Pump.Step(10);

        var view = game.Resolve<EventFestivalInfoPanelView>();
        Assert.True(view.Visible);
        Assert.All([view.TitleText, view.MysteryFoodBoxesDescriptionText, view.BananaPeelDescriptionText, view.PrizesDescriptionText],
            text => Assert.False(string.IsNullOrWhiteSpace(text)));
        // Two explanations with the same text would pass the check for blanks, so they are
        // compared as well.
        Assert.NotEqual(view.MysteryFoodBoxesDescriptionText, view.BananaPeelDescriptionText);
    }
}
