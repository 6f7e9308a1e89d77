namespace Brasserio.Features.Managers;

public interface IManagersOverviewModifier : IManagersOverviewProvider
{
    /// <summary>Buys one manager chest in <see cref="IManagersOverviewProvider.CurrencyType"/>; false, with nothing changed, when it cannot be paid.</summary>
    bool PurchaseManager();
}
