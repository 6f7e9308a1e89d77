using Brasserio.Features.Cards;
using Brasserio.Features.Facebook.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Facebook;

/// <summary>
/// The social login's reward: the legendary card at its top level, from the first login on. The login is remembered
/// in the savegame, so the card stays won after a logout, and the bubble advertises it only until then.
/// </summary>
public sealed class FacebookLoginRewardModel : AbstractDisposableFeature, IInitializable
{
    public const CardId RewardCard = CardId.Legendary2;

    private readonly ICardsCollectionProvider _cards;
    private readonly IFacebookService _facebook;
    private readonly IFacebookLoginRewardPersistence _persistence;

    public FacebookLoginRewardModel(ICardsCollectionProvider cards, IFacebookService facebook, IFacebookLoginRewardPersistence persistence)
    {
        _cards = cards;
        _facebook = facebook;
        _persistence = persistence;
    }

    public void Initialize()
    {
        _facebook.UserLoggedIn.Where(static loggedIn => loggedIn).Subscribe(_persistence, static (_, p) => p.HasLoggedIn.Value = true).AddTo(Disposer);
        _persistence.HasLoggedIn.Where(static won => won).Subscribe(this, static (_, model) => model.Grant()).AddTo(Disposer);
    }

    // A chain stage holds no cards; the card is maxed again at the next regular restaurant.
    private void Grant()
    {
        if (_cards.TryGet(RewardCard, out var card)) card.Modifier.SetMaxLevel();
    }
}
