using R3;

namespace Brasserio.Features.Stars;

/// <summary>Stands for the stars until they are built: no restaurant has earned any.</summary>
public sealed class NoStarsCollection : IStarsCollectionProvider, IStarsProvider
{
    public IStarsProvider Current => this;
    public ReadOnlyReactiveProperty<int> Stars { get; } = new ReactiveProperty<int>(0);
}
