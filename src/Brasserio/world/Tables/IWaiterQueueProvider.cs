namespace Brasserio.Features.Tables;

/// <summary>Tables with cooked meals not yet served.</summary>
public interface IWaiterQueueProvider : ITableQueueProvider;
