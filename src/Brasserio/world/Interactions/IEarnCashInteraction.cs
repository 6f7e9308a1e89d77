namespace Brasserio.Features.Interactions;

/// <summary>A place where a guest pays cash of the current restaurant: a table or a room.</summary>
public interface IEarnCashInteraction : IEarnCurrencyInteraction;
