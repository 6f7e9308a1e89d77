namespace Brasserio.Features.Tables;

/// <summary>Tables with ordered meals not yet cooked.</summary>
public interface IKitchenQueueProvider : ITableQueueProvider;
