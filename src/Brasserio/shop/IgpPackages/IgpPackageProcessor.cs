/*
 * Grants a package by passing it to the processor registered for its product type.
 */
namespace Brasserio.Features.IgpPackages;

public sealed class IgpPackageProcessor(IEnumerable<IIgpProductProcessor> processors) : IIgpPackageProcessor
{
    /// <summary>
    /// Keyed once at construction; two processors with the same ProductType make ToDictionary throw
    /// there, not at a purchase.
    /// </summary>
    private readonly IReadOnlyDictionary<Brasserio.Features.IapPackages.ProductType, IIgpProductProcessor> _processors = processors.ToDictionary(p => p.ProductType);

    public void Process(IIgpPackage package)
    {
        if (!_processors.TryGetValue(package.ProductType, out var processor))
            throw new KeyNotFoundException($"No product processor grants the {package.ProductType} package {package.Id}.");
        processor.Process(package);
    }
}
