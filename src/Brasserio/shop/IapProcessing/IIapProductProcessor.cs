/*
 * Grants packages of one product type, the key IapPackageProcessor finds it by.
 */
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.IapProcessing;

public interface IIapProductProcessor
{
    ProductType ProductType { get; }
    void Process(IIapPackage package);
}
