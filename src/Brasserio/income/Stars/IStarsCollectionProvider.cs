namespace Brasserio.Features.Stars;

public interface IStarsCollectionProvider
{
    IStarsProvider Current { get; }
}
