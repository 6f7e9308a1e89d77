namespace Brasserio.Packages.Disposers;

/// <summary>A lifetime: what is added is disposed when it ends; anything added after the end is disposed at once.</summary>
public interface IDisposer
{
    void Add(IDisposable disposable);
}
