/*
 * An AbstractTableQueueModel of its own, told apart by the IWaiterQueueProvider interface.
 */
namespace Brasserio.Features.Tables;

public sealed class WaiterQueueModel : AbstractTableQueueModel, IWaiterQueueProvider;
