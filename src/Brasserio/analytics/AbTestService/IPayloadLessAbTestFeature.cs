using R3;

namespace Brasserio.Packages.Lumeo;

/// <summary>A switched feature that only needs to know whether it is on.</summary>
public interface IPayloadLessAbTestFeature : IAbTestFeature
{
    ReadOnlyReactiveProperty<bool> IsActive { get; }
}
