using Brasserio.Features.GameItems;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.RewardFeedback;

namespace Brasserio.Tests.Support;

/// <summary>The reward feedback's side of an in-game-currency purchase without its panels: the containers are opened, nothing is shown.</summary>
public sealed class OpeningIgpFeedback(params IGameItemConsumptionModifier[] openers) : IIgpFeedbackStrategy
{
    private readonly FeedbackPackagePreProcessor _preProcessor = new(openers, new RecordingLogger());

    public List<IRewardItem[]> Opened { get; } = new();

    public void OnPurchaseComplete(IIgpPackage package) => Opened.Add(_preProcessor.PreProcessRewardItems(package.RewardItems));
}
