using R3;

namespace Brasserio.Features.Stars;

public interface IStarsExperienceProvider
{
    /// <summary>The sum of every registered source's experience.</summary>
    ReadOnlyReactiveProperty<int> Experience { get; }
}
