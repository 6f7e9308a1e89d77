/*
 * Turns a catalogue package into a live one, using the given ownership records.
 */
using Brasserio.Features.IgpPackages.Persistence;

namespace Brasserio.Features.IgpPackages;

public interface IIgpPackageFactory
{
    IIgpPackageModifier Create(IIgpPackage package, IIgpPackageCollectionPersistence persistence);
}
