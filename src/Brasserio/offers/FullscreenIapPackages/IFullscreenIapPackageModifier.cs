using Brasserio.Features.IapPackages;

namespace Brasserio.Features.FullscreenIapPackages;

public interface IFullscreenIapPackageModifier
{
    /// <summary>Selects the package and opens its full-screen offer.</summary>
    void OpenFor(IapId id);
}
