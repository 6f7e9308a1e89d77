/*
 * Decides when the rating prompt is due and whether its gems can still be paid. A closed
 * management panel or a change of the tutorial's state runs ShouldShowPanel, and a pass goes out
 * through OnOpenPanel, which RateUsPanelController turns into a queued panel. The controller then
 * calls back into SetHasSeenPanel, which stops further prompts, and ReceiveReward, which stops
 * further payments. Both flags are kept by the persistence, so they outlast this model.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.RateUs.Persistence;
using Brasserio.Features.Tables;
using Brasserio.Features.Transactions;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Device;
using R3;

namespace Brasserio.Features.RateUs;

/// <summary>
/// Asks once per player, after the buy-table tutorial, in a restaurant whose small tables are all bought; checked when
/// the management panel closes and whenever that tutorial's state changes. The gems come whatever the answer.
/// </summary>
public sealed class RateUsModel : AbstractDisposableFeature, IRateUsProvider, IRateUsModifier
{
    private const double _gemRewardAmount = 10;

    private readonly IRateUsPersistence _persistence;
    private readonly ITutorialProvider _buyTableTutorial;
    private readonly ITablesUnlockProvider _tables;
    private readonly IGemModifier _gems;
    private readonly ICurrencyParticlesEffectModifier _particles;
    private readonly IApplicationPlatformService _platform;
    private readonly Subject<Unit> _onOpenPanel;
    private readonly ReactiveProperty<bool> _canReceiveReward;

    public RateUsModel(IRateUsPersistence persistence, ITutorialCollectionProvider tutorials, ITablesUnlockProvider tables, IGemModifier gems,
        ICurrencyParticlesEffectModifier particles, IPanelManagementService panels, IApplicationPlatformService platform)
    {
        _persistence = persistence;
        _buyTableTutorial = tutorials[TutorialId.BuyTableTutorial];
        _tables = tables;
        _gems = gems;
        _particles = particles;
        _platform = platform;
        _onOpenPanel = new Subject<Unit>().AddTo(Disposer);
        _canReceiveReward = new ReactiveProperty<bool>(false).AddTo(Disposer);
        // A ReactiveProperty emits its current value on subscribing, so this line also sets the
        // starting value and needs the fields above assigned first. Off iOS with no reward
        // received yet, it turns the initial false into true.
        persistence.HasReceivedReward.Subscribe(this, static (_, model) => model._canReceiveReward.Value = model.GetCanReceiveReward()).AddTo(Disposer);
        // The signal can fire repeatedly while the prompt stays unanswered; the controller ignores
        // it when the panel is already queued.
        panels.OnPanelClosed.Where(static type => type.IsAssignableTo(typeof(IManagementPanel))).AsUnitObservable()
            .Merge(_buyTableTutorial.State.AsUnitObservable())
            .Where(this, static (_, model) => model.ShouldShowPanel())
            .Subscribe(_onOpenPanel.AsObserver()).AddTo(Disposer);
    }

    public Observable<Unit> OnOpenPanel => _onOpenPanel;
    public ReadOnlyReactiveProperty<bool> CanReceiveReward => _canReceiveReward;
    public double GemRewardAmount => _gemRewardAmount;

    public bool GetCanReceiveReward() => !_platform.IsIos && !_persistence.HasReceivedReward.Value;

    /// <summary>
    /// A prompt put away without an answer leaves the seen flag false, so the next check can pass
    /// again.
    /// </summary>
    public bool ShouldShowPanel() =>
        !_persistence.HasSeenRateUsPanel.Value && _buyTableTutorial.IsCompleted && _tables.HasMaxTables(TableType.Small);

    public void SetHasSeenPanel() => _persistence.HasSeenRateUsPanel.Value = true;

    public void ReceiveReward()
    {
        // Setting HasReceivedReward below runs the constructor's subscription, which turns this
        // value false at once: a first call pays 10 gems, a second returns here.
        if (!_canReceiveReward.Value) return;
        _gems.AddWithTransactionSource(_gemRewardAmount, EconomyTransactionSource.RateUsPanel);
        // Set after the gems are added, so if adding them throws, the reward can still be claimed.
        _persistence.HasReceivedReward.Value = true;
        _particles.PlayParticles(CurrencyType.Gems);
    }
}
