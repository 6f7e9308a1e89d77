/*
 * Recomputes one income factor whenever an input from the four features changes. The constructor
 * merges their streams into bare signals, and UpdateFactor reads all current values again, so it
 * does not matter which source fired. IncomeBoostCollectionModel hands the result out for both
 * live and idle income.
 */
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Boosts;

/// <summary>
/// Folds the income boosts of other features into one temporary provider. The permanent income boost and the
/// advert campaign do not add up (the larger wins); friends and the season pass add their surplus.
/// </summary>
public sealed class GlobalTemporaryIncomeBoostFactorModel : AbstractDisposableFeature, IBoostFactorProvider
{
    private readonly IAdCampaignProvider _adCampaign;
    private readonly IPermanentIncomeBoostProvider _permanentIncomeBoost;
    private readonly IFriendBoostAggregationProvider _friendBoost;
    private readonly IEventSeasonPassBoostModel _seasonPassBoost;
    private readonly ReactiveProperty<double> _factor = new(1);

    public GlobalTemporaryIncomeBoostFactorModel(IAdCampaignProvider adCampaign, IPermanentIncomeBoostProvider permanentIncomeBoost,
        IFriendBoostAggregationProvider friendBoost, IEventSeasonPassBoostModel seasonPassBoost)
    {
        _adCampaign = adCampaign;
        _permanentIncomeBoost = permanentIncomeBoost;
        _friendBoost = friendBoost;
        _seasonPassBoost = seasonPassBoost;
        _factor.AddTo(Disposer);
        // The fields must be assigned before this point: the sources replay on subscription, so
        // UpdateFactor runs during the constructor and the factor is already right when it
        // returns.
        Observable.Merge(
                adCampaign.IsActive.AsUnitObservable(),
                adCampaign.BoostFactor.AsUnitObservable(),
                permanentIncomeBoost.CurrentFactor.AsUnitObservable(),
                friendBoost.Factor.AsUnitObservable(),
                seasonPassBoost.EventRestaurantAdditiveBoostFactor.AsUnitObservable())
            .Subscribe(_ => UpdateFactor())
            .AddTo(Disposer);
    }

    /// <summary>
    /// The permanent income boost is folded in as well, so BoostableValue counts it in its
    /// temporary group, not the permanent one.
    /// </summary>
    public BoostFactorType BoostFactorType => BoostFactorType.Temporary;
    public ReadOnlyReactiveProperty<double> Factor => _factor;

    private void UpdateFactor()
    {
        var permanent = _permanentIncomeBoost.CurrentFactor.CurrentValue;
        // A campaign that is not running counts as 1, whatever factor it would have.
        var campaign = _adCampaign.IsActive.CurrentValue ? _adCampaign.BoostFactor.CurrentValue : 1;
        var friends = _friendBoost.Factor.CurrentValue;
        var season = _seasonPassBoost.EventRestaurantAdditiveBoostFactor.CurrentValue;
        // With permanent 2, campaign 3, friends 1.1 and season 1.5 the factor is 0.5 + 0.1 + 3 =
        // 3.6.
        _factor.Value = (season - 1) + ((friends - 1) + Math.Max(permanent, campaign));
    }
}
