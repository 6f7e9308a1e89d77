/*
 * Holds the tables waiting for the kitchen, with all queueing inherited from the base class.
 */
namespace Brasserio.Features.Tables;

public sealed class KitchenQueueModel : AbstractTableQueueModel, IKitchenQueueProvider;
