/*
 * Joins the reading and changing sides of gems for GemModel.
 */
namespace Brasserio.Features.Currencies;

public interface IGemModifier : ICurrencyModifier, IGemProvider;
