namespace Brasserio.Packages.SubContexts;

/// <summary>Bound inside a sub-context to itself, so the objects living there can end it.</summary>
public interface ISubContextDisposer : IDisposable
{
}
