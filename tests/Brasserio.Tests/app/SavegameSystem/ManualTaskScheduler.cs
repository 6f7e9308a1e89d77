namespace Brasserio.Tests.App.SavegameSystem;

/// <summary>Holds worker tasks until the test runs them, so "queued but not started" is a state a test can see.</summary>
public sealed class ManualTaskScheduler : TaskScheduler
{
    private readonly List<Task> _queued = [];
    private readonly List<Task> _all = [];

    /// <summary>Every task ever queued, in order.</summary>
    public IReadOnlyList<Task> Tasks
    {
        get { lock (_all) return _all.ToArray(); }
    }

    /// <summary>Set when a task begins to run, so a test can wait for that moment instead of polling for it.</summary>
    public ManualResetEventSlim TaskStarted { get; } = new();

    public void RunAll()
    {
        Task[] tasks;
        lock (_all)
        {
            tasks = _queued.ToArray();
            _queued.Clear();
        }
        foreach (var task in tasks)
        {
            TaskStarted.Set();
            TryExecuteTask(task);
        }
    }

    protected override void QueueTask(Task task)
    {
        lock (_all)
        {
            _queued.Add(task);
            _all.Add(task);
        }
    }

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => _queued;
}
