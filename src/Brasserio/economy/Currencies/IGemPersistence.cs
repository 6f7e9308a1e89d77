/*
 * Distinguishes the gem persistence from the cash one by type.
 */
namespace Brasserio.Features.Currencies.Persistence;

public interface IGemPersistence : ICurrencyPersistence;
