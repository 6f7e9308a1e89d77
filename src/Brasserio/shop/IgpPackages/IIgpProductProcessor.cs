/*
 * Grants bought packages of the one product type it names.
 */
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.IgpPackages;

public interface IIgpProductProcessor
{
    ProductType ProductType { get; }
    void Process(IIgpPackage package);
}
