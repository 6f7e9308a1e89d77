/*
 * Joins the skip reason, the ticket holding and the connection into one visibility flag, and keeps
 * the view in step until the controller is disposed.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Network;
using R3;

namespace Brasserio.Features.AdTickets;

/// <summary>Shows its view while tickets are the skip reason, the player holds none and the machine is online.</summary>
public sealed class AdTicketToggleController(IRewardedVideoFreeFlagProvider freeFlag, IGameItemCollectionProvider gameItems, INetworkConnectionService network)
    : AbstractDisposableFeature
{
    public void SetView(AdTicketToggleView view)
    {
        // Without a ticket item in the savegame, a fixed false stands in, which counts as holding
        // none, so the offer can still show.
        var held = gameItems.Contains(GameItemType.AdTicket, 0) ? gameItems.Item(GameItemType.AdTicket, 0).HasAny : new ReactiveProperty<bool>(false);
        // Recomputed when any of the three changes: gaining a first ticket or losing the
        // connection hides the view.
        freeFlag.CurrentSkipReason.CombineLatest(held, network.IsConnected,
                static (reason, any, online) => reason == RewardedVideoSkipReason.AdTicket && !any && online)
            .Subscribe(view, static (visible, v) => v.IsVisible = visible)
            .AddTo(Disposer);
    }
}
