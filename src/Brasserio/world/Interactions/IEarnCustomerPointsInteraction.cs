namespace Brasserio.Features.Interactions;

/// <summary>A visit that earns customer points rather than cash.</summary>
public interface IEarnCustomerPointsInteraction : IEarnCurrencyInteraction;
