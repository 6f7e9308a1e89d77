/*
 * Watches up to three separate routes to one completed flag. SetupSubscriptions gathers a
 * subscription per route and hands them to the base class as a single disposable, so a second call
 * drops the first set. Whichever route fires calls Complete, which only sets the flag to true, so
 * losing an item later takes nothing back.
 */
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.GameItems;
using Brasserio.Features.Missions.Data;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>
/// The advert boost: met when the player starts or extends it (its countdown rises), owns no-ads, or owns every
/// permanent income boost but the events'. A countdown that only falls is a boost started earlier and does not count.
/// </summary>
public sealed class AdBoostFactorMissionRequirementModel : MissionRequirementModel
{
    private readonly IAdCampaignProvider _adCampaignProvider;
    private readonly IGameItemProvider _noAdsGameItemProvider;
    private readonly IGameItemCollectionProvider _gameItemCollectionProvider;

    public AdBoostFactorMissionRequirementModel(int requirementId, IObjectiveRequirementData data, IAdCampaignProvider adCampaign,
        IGameItemCollectionProvider gameItems) : base(requirementId, data)
    {
        _adCampaignProvider = adCampaign;
        _gameItemCollectionProvider = gameItems;
        _noAdsGameItemProvider = gameItems.Item(GameItemType.NoAds, 0);
    }

    public override void SetupSubscriptions()
    {
        var boosts = _gameItemCollectionProvider.OfType<IIncomeBoostGameItemProvider>().Where(b => b.BoostType != PermanentIncomeBoostType.Event).ToArray();
        // Pairwise needs two values, so the countdown read first is only a baseline: 120 then 119
        // is ignored, while 0 then 600, or 300 then 900, completes.
        var sources = new List<IDisposable>
        {
            _adCampaignProvider.EndsInSeconds.Pairwise().Where(pair => pair.Current > pair.Previous).Subscribe(_ => Complete()),
            _noAdsGameItemProvider.HasAny.Where(owned => owned).Subscribe(_ => Complete()),
        };
        // All answers true for an empty array, so without such boosts this route is not set up.
        // Otherwise each change rechecks the whole set: two owned of three is not enough.
        if (boosts.Length > 0)
            sources.Add(Observable.Merge(boosts.Select(b => b.HasAny.AsObservable())).Subscribe(boosts, (_, all) =>
            {
                if (all.All(b => b.HasAny.CurrentValue)) Complete();
            }));
        Subscriptions.Disposable = Disposable.Combine(sources.ToArray());
    }

    public sealed class Factory(IAdCampaignProvider adCampaign, IGameItemCollectionProvider gameItems, IDisposer disposer)
    {
        public IMissionRequirementModifier Create(int requirementId, IObjectiveRequirementData data) =>
            MissionRequirementFactories.Owned(new AdBoostFactorMissionRequirementModel(requirementId, data, adCampaign, gameItems), disposer);
    }
}
