/*
 * Lets a reader watch cash without the means to change it.
 */
namespace Brasserio.Features.Currencies;

public interface ICashProvider : ICurrencyProvider;
