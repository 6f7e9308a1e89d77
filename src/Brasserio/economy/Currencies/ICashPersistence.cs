/*
 * Distinguishes the cash persistence from the gem one by type.
 */
namespace Brasserio.Features.Currencies.Persistence;

public interface ICashPersistence : ICurrencyPersistence;
