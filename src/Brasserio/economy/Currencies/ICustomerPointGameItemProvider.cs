/*
 * Gives the customer point item a read type of its own.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.Currencies;

public interface ICustomerPointGameItemProvider : IGameItemProvider;
