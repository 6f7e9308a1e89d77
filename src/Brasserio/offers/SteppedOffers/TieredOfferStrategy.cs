using Brasserio.Features.Offers;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.SteppedOffers;

/// <summary>
/// What both tiered strategies do: in a regular restaurant, move the offer on to the restaurant's step (never back),
/// and while that step was never shown queue its popup at the first signal that finds it due: the step becoming
/// current, or any panel closing. The restaurant is read once: the game scope is rebuilt on every switch.
/// </summary>
public abstract class TieredOfferStrategy<TView> : AbstractDisposableFeature where TView : IPanelView
{
    public const string NoStepMessage = "[{0}] No step bundle found for current restaurant id: {1}";

    private readonly IOpenPanelService _openPanels;
    private readonly IPanelManagementService _panels;
    private readonly FrameProvider _frames;
    private readonly ITutorialModeProvider? _tutorialMode;

    protected TieredOfferStrategy(ITieredOfferModifier offer, IOpenPanelService openPanels, IPanelManagementService panels, ILogger logger,
        IRestaurantCollectionProvider restaurants, FrameProvider frames, ITutorialModeProvider? tutorialMode)
    {
        _tutorialMode = tutorialMode;
        Offer = offer;
        _openPanels = openPanels;
        _panels = panels;
        _frames = frames;
        Logger = logger;
        RestaurantId = restaurants.CurrentRestaurantId.CurrentValue;
    }

    protected ITieredOfferModifier Offer { get; }
    protected ILogger Logger { get; }
    protected RestaurantId RestaurantId { get; }
    protected bool IsInRegular => RestaurantId.IsRegular();
    protected IOfferStepModifier? CurrentStep => Offer.CurrentStepModifier.CurrentValue;
    protected bool IsAlreadyEnqueued => _openPanels.IsAlreadyEnqueued<TView>();

    /// <summary>Called by the subclass once its own fields are set: event and chain restaurants do nothing.</summary>
    protected void Start()
    {
        if (IsInRegular) Setup();
    }

    protected abstract bool ShouldSetupPopup();

    protected abstract bool ShouldEnqueuePopup();

    private void Setup()
    {
        UpdateCurrentStep();
        if (!ShouldSetupPopup()) return;
        Offer.CurrentStepModifier.IfNotNull().AsUnitObservable()
            .Merge(_panels.OnPanelClosed.AsUnitObservable())
            .Merge(DealsAndTutorials.TutorialEnded(_tutorialMode))
            .Where(_ => ShouldEnqueuePopup())
            .DelayFrame(1, _frames)
            .Subscribe(_ => PopUp())
            .AddTo(Disposer);
    }

    private void UpdateCurrentStep()
    {
        var step = Offer.StepModifiers.FirstOrDefault(s => s.RestaurantId == RestaurantId);
        if (step is null)
        {
            Logger.Error(string.Format(NoStepMessage, GetType().Name, RestaurantId));
            return;
        }
        if (Offer.CurrentStep.CurrentValue < step.Step) Offer.SetCurrentStepModifier(step);
    }

    // Signals close together may all have found the popup due before the first queued it, and the queue may have shown
    // it at once since: asked again, a shown step or a waiting popup is no longer due.
    private void PopUp()
    {
        if (!DealsAndTutorials.InTutorial(_tutorialMode) && ShouldEnqueuePopup()) _openPanels.EnqueuePanel<TView>(QueuePriority.SteppedOffers);
    }

}
