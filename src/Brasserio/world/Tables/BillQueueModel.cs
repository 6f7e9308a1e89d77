/*
 * Gives the bill queue its own type, with all behaviour inherited.
 */
namespace Brasserio.Features.Tables;

public sealed class BillQueueModel : AbstractTableQueueModel, IBillQueueProvider;
