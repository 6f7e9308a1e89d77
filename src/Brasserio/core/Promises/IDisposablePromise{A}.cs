namespace Brasserio.Packages.Promises;

/// <summary>A promise the holder can detach from: after disposal its settlement is ignored.</summary>
public interface IDisposablePromise<A> : IPromise<A>, IDisposable
{
}
