using R3;

namespace Brasserio.Features.ResourcesHud;

public interface ICustomerPointsHudProvider
{
    /// <summary>Whether the customer-points counter shows; replays on subscription.</summary>
    ReadOnlyReactiveProperty<bool> IsVisible { get; }
}
