namespace Brasserio.Features.Interactions;

/// <summary>The current restaurant's room behind each cash-paying visit.</summary>
public interface IEarnCashInteractionSystem
{
    /// <summary>A room the restaurant does not have fails with a key-not-found error.</summary>
    IEarnCashInteraction this[EarnCashInteraction interaction] { get; }
}
