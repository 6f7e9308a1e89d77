namespace Brasserio.Features.CollectibleCash.Data;

public interface ICollectibleCashData
{
    /// <summary>Seconds between two tries to add a step to the jar.</summary>
    double StepIntervalSeconds { get; }

    /// <summary>The share of the daily income one step is worth before boosts.</summary>
    double StepFactor { get; }

    /// <summary>The least one step is worth before boosts.</summary>
    double MinStepAmount { get; }

    /// <summary>The steps a full jar holds.</summary>
    double MaxSteps { get; }
}
