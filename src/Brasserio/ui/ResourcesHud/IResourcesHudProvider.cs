using R3;

namespace Brasserio.Features.ResourcesHud;

/// <summary>How long one roll of a currency's counters takes.</summary>
public interface IResourcesHudProvider
{
    ReadOnlyReactiveProperty<float> AnimationSeconds { get; }
}
