/*
 * Routes a package to the processor for its product type, from an index built at construction,
 * where two processors of one type make ToDictionary throw.
 */
using Brasserio.Features.IapPackages;

namespace Brasserio.Features.IapProcessing;

public sealed class IapPackageProcessor(IEnumerable<IIapProductProcessor> processors) : IIapPackageProcessor
{
    private readonly IReadOnlyDictionary<ProductType, IIapProductProcessor> _processors = processors.ToDictionary(p => p.ProductType);

    public void Process(IIapPackage package)
    {
        // The installer binds none for Subscription, so such a package throws before anything is
        // granted.
        if (!_processors.TryGetValue(package.ProductType, out var processor))
            throw new ArgumentOutOfRangeException(nameof(package), package.ProductType, $"No product processor grants {package.Id}.");
        processor.Process(package);
    }
}
