/*
 * Marks a processor that names no item type, so it can be requested apart from the
 * IConcreteGameItemProcessor ones.
 */
namespace Brasserio.Features.GameItems;

public interface IDefaultGameItemProcessor : IGameItemProcessor;
