using Brasserio.Features.Analytics;
using Brasserio.Features.Friends;
using Brasserio.Features.Panels;
using Brasserio.Features.Social;
using Brasserio.Features.PlayerVisits;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend.Profiles;
using R3;

namespace Brasserio.Features.PlayerRatings;

/// <summary>Hands each rating to the backend's queue, reports it, and sends the queue whenever the social hub closes.</summary>
public sealed class PlayerRatingModel(IPlayerRatingBackendService backend, IPanelManagementService panels, IFriendCollectionProvider friends,
    ISocialInteractionEventBus bus, ISocialInteractionPayloadFactory payloads) : AbstractDisposableFeature, IPlayerRatingModifier, IInitializable
{
    public void Initialize() =>
        panels.OnPanelClosed.Where(static type => type.IsAssignableTo(typeof(ISocialHubPanel)))
            .Subscribe(backend, static (_, b) => b.TryProcessQueue()).AddTo(Disposer);

    // Reported every time, also when the queue already holds this rating.
    public void AddPlayerRating(string playFabId, PlayerRatingType previousRating, PlayerRatingType newRating)
    {
        backend.AddPlayerRating(playFabId, previousRating, newRating);
        if (newRating != PlayerRatingType.None) bus.Publish(payloads.CreateRateProfilePayload(playFabId, newRating, friends.IsFriend(playFabId)));
    }
}
