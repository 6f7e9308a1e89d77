/*
 * Gives the manager point item a read type of its own.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.Currencies;

public interface IManagerPointGameItemProvider : IGameItemProvider;
