using Brasserio.Features.IapPackages;
using R3;

namespace Brasserio.Features.IgpPackages;

/// <summary>A strategy of a package that shows before it can be bought.</summary>
public interface IForeshadowedAvailabilityStrategy : IAvailabilityStrategy
{
    ReadOnlyReactiveProperty<bool> IsVisible { get; }
}
