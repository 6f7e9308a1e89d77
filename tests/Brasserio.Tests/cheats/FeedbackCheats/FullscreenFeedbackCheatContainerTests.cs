/*
 * Checks that the fullscreen feedback cheat only displays a reward. The test subscribes to the
 * feedback strategy, presses Award for 500 gems, and compares the shown item and the player's gem
 * balance with what they were before.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeedbackCheats;
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardFeedback;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Cheats.FeedbackCheats;

public sealed class FullscreenFeedbackCheatContainerTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void Award_shows_the_gem_feedback_and_grants_nothing()
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;
        var gems = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Gems).Amount;
        var before = gems.CurrentValue;
        var shown = new List<FeedbackItemEvent>();
        // Subscribed before the press so that the event cannot be missed.
        game.Resolve<IFullscreenFeedbackStrategy>().OnFeedbackItemEvent.Subscribe(shown.Add);
        var cheat = game.Resolve<FullscreenFeedbackCheatContainer>();
        cheat.GameItemType = GameItemType.Gems;
        cheat.Amount = 500;

        cheat.Award();
        // The feedback need not come within the Award call, so the game runs on until it does.
        // Reading the balance only afterwards also covers a grant made along the way.
        _boot.RunUntil(() => shown.Count > 0, 30);

        var item = Assert.Single(shown).FeedbackItem;
        Assert.Equal((GameItemType.Gems, 500d), (item.GameItemType, item.DisplayValue));
        Assert.Equal(before, gems.CurrentValue);
    }
}
