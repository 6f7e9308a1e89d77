using R3;

namespace Brasserio.Features.Stars;

public interface IStarsProvider
{
    ReadOnlyReactiveProperty<int> Stars { get; }
}
