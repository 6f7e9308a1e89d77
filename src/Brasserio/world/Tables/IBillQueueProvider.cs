namespace Brasserio.Features.Tables;

/// <summary>Tables with groups waiting to pay.</summary>
public interface IBillQueueProvider : ITableQueueProvider;
