/*
 * Runs the offer as a small state machine driven by game minutes, a timer and the panel. OnMinute
 * leads to Spawn, which activates the offer and starts its timer; Arrive makes it available;
 * Dismiss ends it, whether called from outside or by the timer. Opening a panel marked
 * IInstantCashPanel draws the amount, and ShowAd pays that amount through Collect after the video.
 * Initialize must run first, as it makes the subscriptions that start offers, refresh availability
 * and draw the amount.
 */
using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.GameTime;
using Brasserio.Features.Idle;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.InstantCashCharacter.Data;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Audio;
using Brasserio.Services.Device;
using R3;

namespace Brasserio.Features.InstantCashCharacter;

/// <summary>
/// The food influencer's offer. At every matching minute of the game day, while a video can be shown, an offer
/// starts and the character walks in; once it has arrived the offer can be taken until it is declined, watched or
/// its time runs out. The amount is drawn once per offer, when its panel first opens, so reopening the panel
/// cannot reroll it.
/// </summary>
public sealed class InstantCashActorModel : AbstractDisposableFeature, IInstantCashActorProvider, IInstantCashActorModifier, IInitializable
{
    private readonly IInstantCashCharacterData _data;
    private readonly IGameTimeProvider _gameTime;
    private readonly IIdleCashProvider _idleCash;
    private readonly ICashGainModifier _cashGain;
    private readonly IRandomNumberService _random;
    private readonly IIncomeBoostCollectionProvider _incomeBoosts;
    private readonly ICurrencyParticlesEffectModifier _particles;
    private readonly IPanelManagementService _panels;
    private readonly ISoundEffectService _sounds;
    private readonly TimeProvider _clock;
    private readonly IRewardedVideoModifier _video;
    private readonly IBoostFactorProvider _cardBoost;
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private readonly ReactiveProperty<bool> _isAvailable = new(false);
    private readonly ReactiveProperty<double> _cashAmount = new(0);
    private readonly ReactiveProperty<InstantCashBubbleIconVariant> _iconVariant = new(InstantCashBubbleIconVariant.Variant1, EnumEquality<InstantCashBubbleIconVariant>.Instance);
    /// <summary>
    /// Holds the running offer's timer; assigning a new timer or null disposes the previous one, so
    /// an old timer cannot end a later offer.
    /// </summary>
    private readonly SerialDisposable _availabilityTimer = new();
    /// <summary>
    /// Worked out once in the constructor, unlike the spawn interval, which is read again at each
    /// minute.
    /// </summary>
    private readonly TimeSpan _availabilityDuration;
    private bool _isEnabled = true;
    private bool _hasArrived;
    /// <summary>
    /// Set by the first draw and cleared only by Spawn, which is what keeps the amount steady when
    /// the panel is reopened.
    /// </summary>
    private bool _isAmountDrawn;

    public InstantCashActorModel(IInstantCashCharacterData data, IGameTimeProvider gameTime, IIdleCashProvider idleCash, ICashGainModifier cashGain,
        IRandomNumberService random, IIncomeBoostCollectionProvider incomeBoosts, ICurrencyParticlesEffectModifier particles, IPanelManagementService panels, ISoundEffectService sounds,
        TimeProvider clock, IRewardedVideoCollectionProvider videos, ICardsCollectionProvider cards)
    {
        _data = data;
        _gameTime = gameTime;
        _idleCash = idleCash;
        _cashGain = cashGain;
        _random = random;
        _incomeBoosts = incomeBoosts;
        _particles = particles;
        _panels = panels;
        _sounds = sounds;
        _clock = clock;
        _video = videos[AdLocation.VIP];
        _cardBoost = cards[CardEffectType.EarningsInstantCash];
        _isActive.AddTo(Disposer);
        _isAvailable.AddTo(Disposer);
        _cashAmount.AddTo(Disposer);
        _iconVariant.AddTo(Disposer);
        _availabilityTimer.AddTo(Disposer);
        _availabilityDuration = gameTime.GameTimeToRealTime(data.AvailableForMinutes);
    }

    public InstantBonusType InstantBonusType => InstantBonusType.InstantCash;
    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public ReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;
    public ReadOnlyReactiveProperty<double> CashAmount => _cashAmount;
    public ReadOnlyReactiveProperty<InstantCashBubbleIconVariant> IconVariant => _iconVariant;

    /// <summary>
    /// A reactive property hands its current value to a new subscriber, so the _isActive
    /// subscription already computes availability here. Later changes of _isActive reach
    /// UpdateAvailability the same way.
    /// </summary>
    public void Initialize()
    {
        _gameTime.TotalMinutes.Subscribe(OnMinute).AddTo(Disposer);
        _isActive.Subscribe(_ => UpdateAvailability()).AddTo(Disposer);
        _video.IsAvailable.Subscribe(_ => UpdateAvailability()).AddTo(Disposer);
        _panels.OnPanelOpened.Where(static type => type.IsAssignableTo(typeof(IInstantCashPanel))).Subscribe(_ => DrawCashAmount()).AddTo(Disposer);
    }

    /// <summary>
    /// Only OnMinute reads this flag: switching it off stops new offers, while one already running
    /// goes on to its normal end.
    /// </summary>
    public void SetIsEnabled(bool value) => _isEnabled = value;

    /// <summary>
    /// The look is set before availability, so whoever reacts to IsAvailable turning true already
    /// finds the right icon. _hasArrived is a plain field that notifies nobody, hence the explicit
    /// update.
    /// </summary>
    public void Arrive(InstantCashBubbleIconVariant variant)
    {
        _sounds.Play(SoundEffectId.VIPAvailable);
        _iconVariant.Value = variant;
        _hasArrived = true;
        UpdateAvailability();
    }

    public void ShowAd()
    {
        // The player is paid what the panel showed, whatever happens to the offer while the video plays.
        var amount = _cashAmount.Value;
        _video.Show(() => Collect(amount));
    }

    /// <summary>
    /// Setting _isActive to false makes the subscription from Initialize withdraw availability at
    /// once, before _hasArrived is cleared for the next walk. The amount is left alone; Spawn or
    /// Collect resets it.
    /// </summary>
    public void Dismiss()
    {
        _availabilityTimer.Disposable = null;
        _isActive.Value = false;
        _hasArrived = false;
    }

    /// <summary>
    /// With an interval of 90, minutes 0, 90 and 180 go on to Spawn, while 200 leaves a remainder
    /// of 20 and returns. Zero is handled apart because a remainder by zero would throw.
    /// </summary>
    private void OnMinute(int minute)
    {
        if (!_isEnabled || _isAvailable.Value) return;
        // An interval of 0 matches minute 0 only.
        var interval = _data.SpawnIntervalMinutes;
        if (interval == 0 ? minute != 0 : minute % interval != 0) return;
        Spawn();
    }

    /// <summary>
    /// Does nothing while an offer is active, so a character still walking in is not restarted. The
    /// amount is cleared before _isActive turns true, so observers of the new offer don't see the
    /// last one's cash. The timer starts here and not in Arrive, so the walk uses up part of the
    /// offer's time.
    /// </summary>
    private void Spawn()
    {
        if (_isActive.Value || !_video.IsAvailable.CurrentValue) return;
        // A restaurant that earns nothing yet would be offered nothing for a video: no offer then.
        if (!(_idleCash.DailyIncomeAmount.CurrentValue > 0)) return;
        _isAmountDrawn = false;
        _cashAmount.Value = 0;
        _isActive.Value = true;
        _availabilityTimer.Disposable = Observable.Timer(_availabilityDuration, _clock).Subscribe(_ => Dismiss());
    }

    private void UpdateAvailability() => _isAvailable.Value = _hasArrived && _isActive.Value;

    /// <summary>
    /// The card factor scales both ends of the range before the draw. With factors 0.1 and 0.2, a
    /// card factor of 1.5, a boost of 2 and a daily income of 1000, the share lies between 0.15 and
    /// 0.3 and the cash between 300 and 600. Without an active offer nothing is drawn, and the flag
    /// stays clear for the next one.
    /// </summary>
    private void DrawCashAmount()
    {
        if (_isAmountDrawn || !_isActive.Value) return;
        _isAmountDrawn = true;
        var cardFactor = _cardBoost.Factor.CurrentValue;
        var share = _random.Range(_data.MinDailyIncomeFactor * cardFactor, _data.MaxDailyIncomeFactor * cardFactor);
        var dailyIncome = _incomeBoosts.IdleIncomeBoostProvider.Factor.CurrentValue * _idleCash.DailyIncomeAmount.CurrentValue;
        _cashAmount.Value = share * dailyIncome;
    }

    /// <summary>
    /// Takes the amount as an argument because _cashAmount may have been reset by a new offer
    /// during the video. An amount of zero skips the gain, but the particles and the sound still
    /// play.
    /// </summary>
    private void Collect(double amount)
    {
        if (amount > 0) _cashGain.GainCashAmount(amount);
        _cashAmount.Value = 0;
        _particles.PlayParticles(CurrencyType.Cash);
        _sounds.Play(SoundEffectId.CashGainSpecial);
    }
}
