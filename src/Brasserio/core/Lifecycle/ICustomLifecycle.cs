using Brasserio.Packages.Disposers;

namespace Brasserio.Packages.Lifecycle;

/// <summary>A resettable child lifetime: <see cref="Reset"/> ends what was added so far; the parent's end ends it for good.</summary>
public interface ICustomLifecycle : IDisposer
{
    void Reset();
    void SetParentDisposer(IDisposer parent);
}
