using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Tests.Tutorials.Tutorials;

/// <summary>
/// A test's own tutorial in the slot of the enter-event tutorial, which waits for a running event these games never
/// have: the collection answers with the test's model for that id, and the slot's record, marked skipped by the test
/// game, starts fresh.
/// </summary>
public static class TakenTutorialSlot
{
    public const TutorialId Id = TutorialId.EnterEventTutorial;

    /// <summary>Bound after the tutorials' own installer, so its collection is the one the scope answers with.</summary>
    public static void Install<TModel>(ScopeBuilder bind) where TModel : ITutorialProvider =>
        bind.Single(c => new TutorialCollectionModel(c.Resolve<IEnumerable<ITutorialProvider>>().Where(p => p.TutorialId != Id || p is TModel)))
            .As<ITutorialCollectionProvider>();

    /// <summary>The slot's record; one the test game skipped is fresh again, one the test's tutorial ended keeps its end.</summary>
    public static ITutorialPersistence Record(ITutorialCollectionPersistence records)
    {
        var record = records[Id];
        if (record.State.Value == TutorialState.Skipped) record.State.Value = TutorialState.None;
        return record;
    }
}
