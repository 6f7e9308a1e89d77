using Brasserio.Features.GameItems;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.AdTickets;

/// <summary>
/// Spends one ticket on every skip the tickets paid for: while tickets are the skip reason, a skip reported with the
/// ticket reason. A no-ads owner's skip and a free roll's cost nothing.
/// </summary>
public sealed class AdTicketRewardedVideoModel : AbstractDisposableFeature, IInitializable
{
    private readonly IRewardedVideoService _service;
    private readonly IRewardedVideoFreeFlagProvider _freeFlag;
    private readonly IGameItemModifier? _tickets;

    public AdTicketRewardedVideoModel(IRewardedVideoService service, IRewardedVideoFreeFlagProvider freeFlag, IGameItemCollectionProvider gameItems)
    {
        _service = service;
        _freeFlag = freeFlag;
        // A savegame without the ticket item (an event restaurant's items, a damaged one) has no ticket to spend.
        _tickets = gameItems.Contains(GameItemType.AdTicket, 0) ? gameItems.Item(GameItemType.AdTicket, 0) : null;
    }

    public void Initialize() =>
        _service.OnVideoSkipped.Subscribe(this, static (skip, model) => model.OnSkipped(skip)).AddTo(Disposer);

    private void OnSkipped(RewardedVideoSkippedEvent skip)
    {
        if (_freeFlag.CurrentSkipReason.CurrentValue != RewardedVideoSkipReason.AdTicket) return;
        if (skip.SkipReason != RewardedVideoSkipReason.AdTicket || skip.IsFreeRoll) return;
        _tickets?.DeductAmount(1);
    }
}
