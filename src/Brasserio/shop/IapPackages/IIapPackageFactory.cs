using Brasserio.Features.IapPackages.Persistence;

namespace Brasserio.Features.IapPackages;

public interface IIapPackageFactory
{
    /// <summary>The live model of a catalogue package, with the strategy, unlock and feedback its kind gets.</summary>
    IIapPackageModifier CreateIapPackageModifier(IIapPackage package, IIapPackageCollectionPersistence persistence);
}
