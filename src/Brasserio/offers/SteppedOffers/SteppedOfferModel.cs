using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.SteppedOffers;

/// <summary>
/// A stepped offer: one step model per stored step, in stored order, and the current one. The stored number is the
/// current step's index, or whatever the offer's family keeps there instead.
/// </summary>
public abstract class SteppedOfferModel<TType, TStep> : AbstractDisposableFeature, ISteppedOfferModifier<TType, TStep>
    where TType : struct, Enum
    where TStep : class, IOfferStepModifier
{
    private readonly ReactiveProperty<int> _currentStep;
    private readonly ReactiveProperty<IOfferStepModifier?> _currentStepModifier;

    protected SteppedOfferModel(ISteppedOfferPersistence persistence, OfferStepModelFactory steps, IFactory<OfferStepSavegame, OfferStepPersistence> stepPersistences)
    {
        Persistence = persistence;
        var record = persistence.Savegame;
        OfferType = (TType)Enum.ToObject(typeof(TType), record.OfferType);
        _currentStep = new ReactiveProperty<int>(record.CurrentStep).AddTo(Disposer);
        _currentStep.Subscribe(record, static (value, r) => r.CurrentStep = value).AddTo(Disposer);
        var models = new List<TStep>(record.OfferSteps.Count);
        for (var i = 0; i < record.OfferSteps.Count; i++)
            models.Add(steps.Create<TStep>(i, persistence, stepPersistences.Create(record.OfferSteps[i])));
        StepModifiers = models;
        _currentStepModifier = new ReactiveProperty<IOfferStepModifier?>(models.FirstOrDefault(s => s.Step == record.CurrentStep)).AddTo(Disposer);
    }

    public ISteppedOfferPersistence Persistence { get; }
    public TType OfferType { get; }
    public IReadOnlyList<TStep> StepModifiers { get; }
    public ReadOnlyReactiveProperty<int> CurrentStep => _currentStep;
    public ReadOnlyReactiveProperty<IOfferStepModifier?> CurrentStepModifier => _currentStepModifier;

    public virtual void SetCurrentStepModifier(TStep step) => SetCurrentStepModifier(step, step.Step);

    public virtual void SetCurrentStepModifier(TStep step, int value)
    {
        _currentStep.Value = value;
        _currentStepModifier.Value = step;
    }

    /// <summary>Starts the current step's countdown if it was never shown; a step shown before keeps its own.</summary>
    public virtual void TryStartCurrentStep()
    {
        if (_currentStepModifier.Value is { HasSeenOnce.CurrentValue: false } step) step.StartTimer();
    }
}
