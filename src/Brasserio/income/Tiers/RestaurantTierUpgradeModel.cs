/*
 * Drives one restaurant's renovation through start, optional skip and claim. The state is a saved
 * flag and a time window: flag off means idle, flag on with an active window means running, and
 * flag on with an inactive window means finished and waiting for the claim. The public properties
 * are derived from the tier, stars, gems, window and flag, and the Try methods check their
 * conditions again, returning false when one fails. Writes to the flag go to the followed record
 * and come back through the subscription made in SetPersistence.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Stars;
using Brasserio.Features.Tiers.Data;
using Brasserio.Features.Tiers.Persistence;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tiers;

/// <summary>
/// A restaurant's renovation to its next tier: started once a full set of the stars that belong to its tier is
/// earned, timed in real time, skippable for gems, and claimed once finished, which raises the tier and rebuilds
/// the restaurant. The last tier has nothing to renovate to.
/// </summary>
public sealed class RestaurantTierUpgradeModel : AbstractDisposableFeature, IRestaurantTierUpgradeModel
{
    private readonly RestaurantId _restaurantId;
    private readonly IRestaurantTierModel _tier;
    private readonly IRestaurantTiersData _data;
    private readonly ICurrencyModifier _gems;
    private readonly IEconomyTransactionPayloadFactory _payloads;
    private readonly IRestaurantCollectionModifier _restaurants;
    private readonly IDurationModifier _duration;
    private readonly ReactiveProperty<bool> _isUpgrading = new(false);
    private readonly SerialDisposable _persistenceSubscription = new();
    private IRestaurantTierUpgradePersistence _persistence = null!;

    public RestaurantTierUpgradeModel(IRestaurantTierUpgradePersistence persistence, RestaurantId restaurantId,
        IRestaurantTierCollectionProvider tiers, IStarsCollectionProvider stars, IRestaurantTiersData data,
        ICurrencyCollectionProvider currencies, IGemConversionProvider gemConversion, IEconomyTransactionPayloadFactory payloads,
        IRestaurantCollectionModifier restaurants, IFactory<IDurationPersistence, IDurationModifier> durations)
    {
        _restaurantId = restaurantId;
        // Fetched once and kept: record swaps change what the tier model follows, not the model
        // itself.
        _tier = tiers[restaurantId];
        _data = data;
        _gems = currencies.Item(CurrencyType.Gems);
        _payloads = payloads;
        _restaurants = restaurants;
        Disposable.Combine(_isUpgrading, _persistenceSubscription).AddTo(Disposer);
        _duration = durations.Create(persistence.UpgradeDuration);

        // At Tier4 this stays Tier4, and it takes no account of missing data rows, so HasNextTier
        // has to be read along with it.
        NextTier = _tier.Tier.Select(Next).ToReadOnlyReactiveProperty().AddTo(Disposer);
        HasNextTier = _tier.Tier.Select(HasTierAfter).ToReadOnlyReactiveProperty().AddTo(Disposer);
        // Without a next tier the value is 0, which also avoids asking the data for a row it would
        // throw on.
        RequiredStars = _tier.Tier.Select(t => HasTierAfter(t) ? data.GetMinStars(restaurantId, Next(t)) : 0)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        UpgradeSeconds = _tier.Tier.Select(t => HasTierAfter(t) ? data.GetUnlockTimeSeconds(restaurantId, Next(t)) : 0)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        NextTierIncomeBoostFactor = _tier.Tier.Select(t => HasTierAfter(t) ? data.GetIncomeBoostFactor(restaurantId, Next(t)) : 0)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);

        var starsProvider = stars[restaurantId];
        // HasTierAfter comes before the star minimum because that reads the next tier's row. Past
        // it, Previous(Next(tier)) equals the tier itself: at Tier1 the stars tier must map to
        // Tier1 and the star count must reach the minimum in the Tier2 row.
        CanUpgrade = starsProvider.Stars.CombineLatest(starsProvider.StarsTier, _tier.Tier, _isUpgrading,
                (count, starsTier, tier, upgrading) => !upgrading && HasTierAfter(tier)
                    && starsTier.ToRestaurantTier() == Previous(Next(tier))
                    && count >= data.GetMinStars(restaurantId, Next(tier)))
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        // The flag is needed as well: without it, an inactive window with no renovation started
        // would count as finished.
        IsCompleted = _duration.IsActive.CombineLatest(_isUpgrading, (active, upgrading) => !active && upgrading)
            .ToReadOnlyReactiveProperty().AddTo(Disposer);
        SkipCost = _duration.EndsInSeconds.Select(gemConversion.SecondsToGemsThrottled).ToReadOnlyReactiveProperty().AddTo(Disposer);
        // Only a renovation under way is skipped: a claimed one's window may look running after the clock went back.
        CanSkip = _gems.Amount.CombineLatest(SkipCost, _isUpgrading, IsCompleted, (_, cost, upgrading, completed) => upgrading && !completed && _gems.CanAfford(cost))
            .ToReadOnlyReactiveProperty().AddTo(Disposer);

        // Fills _persistence, which is null until this call, and brings in the saved flag.
        SetPersistence(persistence);
    }

    public ReadOnlyReactiveProperty<RestaurantTier> NextTier { get; }
    public ReadOnlyReactiveProperty<bool> HasNextTier { get; }
    public ReadOnlyReactiveProperty<int> RequiredStars { get; }
    public ReadOnlyReactiveProperty<double> UpgradeSeconds { get; }
    public ReadOnlyReactiveProperty<double> NextTierIncomeBoostFactor { get; }
    public ReadOnlyReactiveProperty<bool> IsUpgrading => _isUpgrading;
    public ReadOnlyReactiveProperty<bool> IsCompleted { get; }
    public ReadOnlyReactiveProperty<bool> CanUpgrade { get; }
    public ReadOnlyReactiveProperty<double> SkipCost { get; }
    public ReadOnlyReactiveProperty<bool> CanSkip { get; }
    public IDurationProvider DurationProvider => _duration;

    public void SetPersistence(IRestaurantTierUpgradePersistence persistence)
    {
        _persistence = persistence;
        // The window moves first, so the new record's flag is judged against its own window rather
        // than the previous record's.
        _duration.SetPersistence(persistence.UpgradeDuration);
        _persistenceSubscription.Disposable = persistence.IsUpgrading.Subscribe(_isUpgrading, static (value, own) => own.Value = value);
    }

    public bool TryStart()
    {
        if (!CanUpgrade.CurrentValue || _isUpgrading.Value) return false;
        // The window starts before the flag is set; the other way round, the flag with a still
        // inactive window would read as completed.
        _duration.StartNowUtc(_data.GetUnlockTimeSeconds(_restaurantId, NextTier.CurrentValue));
        _persistence.IsUpgrading.Value = true;
        return true;
    }

    public bool TrySkip()
    {
        // A finished renovation only waits for its claim: skipping it would charge gems for nothing.
        if (!_isUpgrading.Value || IsCompleted.CurrentValue) return false;
        // One reading of the cost serves the check, the payload and the deduction, since SkipCost
        // follows the remaining time.
        var cost = SkipCost.CurrentValue;
        if (!_gems.CanAfford(cost)) return false;
        var payload = _payloads.CreateSkipRenovationPayload(cost, NextTier.CurrentValue);
        // Paying comes before skipping, so a refused deduction leaves the window running.
        if (!_gems.TryDeduct(cost, EconomyTransactionSource.SkipRenovation, payload)) return false;
        // Only the window is ended; the flag stays on, so the new tier still has to be claimed.
        _duration.Skip();
        return true;
    }

    public bool TryClaim()
    {
        // Claiming early would raise the tier without the renovation's wait.
        if (!IsCompleted.CurrentValue) return false;
        // Clearing the flag first turns IsCompleted false, so a second claim made in reaction to
        // the steps below is refused.
        _persistence.IsUpgrading.Value = false;
        // The finished window goes with the claim, so no clock set back can bring it back.
        _duration.Reset();
        // NextTier is read before the raise moves it on: from Tier1 the argument is Tier2, and
        // afterwards NextTier shows Tier3.
        _tier.IncreaseTier(NextTier.CurrentValue);
        // Comes last so that the restaurant loads with its raised tier; a claim for another
        // restaurant also switches to it.
        if (_restaurants.CurrentRestaurantId.CurrentValue == _restaurantId) _restaurants.Reload(SwitchReason.Renovation);
        else _restaurants.SwitchTo(_restaurantId, SwitchReason.Renovation);
        return true;
    }

    /// <summary>
    /// Tier4 is ruled out by itself, because Next(Tier4) is Tier4 again and its own row would
    /// otherwise count as a following tier.
    /// </summary>
    private bool HasTierAfter(RestaurantTier tier) => tier != RestaurantTier.Tier4 && _data.HasTier(_restaurantId, Next(tier));

    private static RestaurantTier Next(RestaurantTier tier) => tier == RestaurantTier.Tier4 ? RestaurantTier.Tier4 : tier + 1;

    private static RestaurantTier Previous(RestaurantTier tier) => tier == RestaurantTier.Tier0 ? RestaurantTier.Tier0 : tier - 1;
}
