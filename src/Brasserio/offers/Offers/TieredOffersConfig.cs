/*
 * Groups the table's rows by offer type once, in the constructor, into one OfferItem per type with
 * a StepItem per row. GetTieredStepValue then searches for the offer first and the package within
 * it.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Offers.Data;

/// <summary>What each tiered step is worth beyond its price, in percent; the popups show it.</summary>
public sealed class TieredOffersConfig
{
    public const string NoItemMessage = "No item found for Tiered Offer Type: {0}";
    public const string NoStepItemMessage = "No step item found for Tiered Offer Type: {0} and IapId: {1}";

    private readonly IReadOnlyList<OfferItem> _offers;

    /// <summary>
    /// Types and steps keep their order of first appearance: rows (0, A), (1, B), (0, C) become
    /// offer 0 with steps A and C, then offer 1 with step B.
    /// </summary>
    public TieredOffersConfig(TieredOffersConfigEntity table) =>
        _offers = table.Params.GroupBy(r => (TieredOfferType)r.TieredOfferType)
            .Select(g => new OfferItem(g.Key, g.Select(r => new StepItem((IapId)r.IapId, r.Value)).ToArray()))
            .ToArray();

    public IReadOnlyList<OfferItem> Offers => _offers;

    /// <summary>The step's value within the first item of the offer type.</summary>
    public double GetTieredStepValue(TieredOfferType type, IapId iapId)
    {
        var offer = _offers.FirstOrDefault(o => o.TieredOfferType == type)
                    ?? throw new ArgumentOutOfRangeException(nameof(type), type, string.Format(NoItemMessage, type));
        // A missing type and a missing package fail with different messages; if a package is
        // repeated, its first row's value counts.
        return (offer.TieredStepOfferItems.FirstOrDefault(s => s.IapId == iapId)
                ?? throw new ArgumentOutOfRangeException(nameof(iapId), iapId, string.Format(NoStepItemMessage, type, iapId))).Value;
    }

    public sealed record OfferItem(TieredOfferType TieredOfferType, IReadOnlyList<StepItem> TieredStepOfferItems);

    public sealed record StepItem(IapId IapId, double Value);
}
