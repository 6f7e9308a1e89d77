using Brasserio.Features.Cards;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.Managers;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;

namespace Brasserio.Features.RewardFeedback;

/// <summary>The feedback of rewards: the reward panel, the reveals of cards and managers, the pre-registration's thank-you.</summary>
public static class RewardFeedbackRoutes
{
    // A legendary first, so a picture taken early catches its reveal; the commons are enough for a level-up or two.
    private static readonly RewardItem[] Cards =
    [
        new(GameItemType.CollectibleCard, (int)CardId.Legendary0, 1),
        new(GameItemType.CollectibleCard, (int)CardId.Epic0, 3),
        new(GameItemType.CollectibleCard, (int)CardId.Common0, 12),
    ];

    public static void Bind(ScopeBuilder bind)
    {
        bind.StartRoute("reward", "The full-screen reward panel showing 25 gems (shown only, not granted).",
            game => game.Resolve<IRewardItemFeedbackStrategy>().OnRewardItem(new RewardItem(GameItemType.Gems, 0, 25)));
        // Granted first, as every reward source does before it hands the rewards to the feedback.
        bind.StartRoute("card-reveal", "Three cards received at once, revealed one by one.", game =>
        {
            game.Resolve<IGameItemProcessorFacade>().Process(Cards);
            game.Resolve<IRewardItemFeedbackStrategy>().OnRewardItems(Cards);
        });
        bind.StartRoute("manager-reveal", "An executive manager received and revealed.", game =>
        {
            var executive = game.Resolve<IManagerCollectionProvider>().All.First(m => m.Rarity == ManagerRarity.Executive);
            var reward = new RewardItem(GameItemType.Manager, (int)executive.ManagerId, 1);
            game.Resolve<IGameItemProcessorFacade>().Process(reward);
            game.Resolve<IRewardItemFeedbackStrategy>().OnRewardItem(reward);
        });
        // What the store's delivery of the reward hands its feedback; nothing is granted.
        bind.StartRoute("preregistration", "The pre-registration reward's thank-you, then its standard feedback (shown only, not granted).",
            game => game.Resolve<IPreRegistrationFullscreenIapFeedbackStrategy>().OnPurchaseComplete(game.Resolve<IIapInventoryData>().GetIapPackage(IapId.Pre_Registration_Reward)));
    }
}
