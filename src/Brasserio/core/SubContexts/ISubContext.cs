namespace Brasserio.Packages.SubContexts;

/// <summary>A live child container; what is added ends with it.</summary>
public interface ISubContext : IDisposable
{
    void Add(IDisposable disposable);
}
