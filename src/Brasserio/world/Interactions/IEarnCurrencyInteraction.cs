namespace Brasserio.Features.Interactions;

/// <summary>A place where a visit earns the restaurant something.</summary>
public interface IEarnCurrencyInteraction
{
    /// <summary>What one visit earns, read at the moment of paying.</summary>
    double IncomeAmount { get; }
}
