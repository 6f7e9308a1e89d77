using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardFeedback;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.FeedbackCheats;

/// <summary>The full-screen reward feedback for any reward, to look at: it is shown only, never granted.</summary>
[Category("Fullscreen Feedback")]
public sealed class FullscreenFeedbackCheatContainer(IDisposer disposer, IFullscreenFeedbackStrategy feedback) : AbstractCheatContainer(disposer)
{
    [Sort(10)]
    public GameItemType GameItemType { get; set; } = GameItemType.Cash;

    [Sort(11)]
    public int SubType { get; set; }

    [Sort(12)]
    public double Amount { get; set; } = 1;

    [Sort(20), DisplayName("Award")]
    public void Award() => feedback.OnRewardItem(new RewardItem(GameItemType, SubType, Amount));
}
