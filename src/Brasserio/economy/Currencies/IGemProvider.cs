/*
 * Lets a reader watch gems without the means to change them.
 */
namespace Brasserio.Features.Currencies;

public interface IGemProvider : ICurrencyProvider;
