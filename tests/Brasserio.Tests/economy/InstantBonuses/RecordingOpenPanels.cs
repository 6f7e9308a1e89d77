/*
 * Stands in for the panel service without opening a panel or holding a queue. Direct and queued
 * requests land in the one list, in call order, and ClearQueue only adds to a counter, so Opened
 * keeps its entries.
 */
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Tests.Economy.InstantBonuses;

/// <summary>Keeps the view types asked to open.</summary>
public sealed class RecordingOpenPanels : IOpenPanelService
{
    public List<Type> Opened { get; } = new();
    public int QueueClears { get; private set; }

    public Observable<Unit> ObservePanelOpen<TView>() where TView : IPanelView => Observable.Empty<Unit>();
    public void OpenPanel<TView>() where TView : IPanelView => Opened.Add(typeof(TView));
    public void EnqueuePanel<TView>(int priority = QueuePriority.Default) where TView : IPanelView => Opened.Add(typeof(TView));
    public bool IsAlreadyEnqueued<TView>() where TView : IPanelView => false;
    public bool IsQueued(Type kind) => false;
    public void ClearQueue() => QueueClears++;
}
