using System.Collections.Concurrent;
using System.Reflection;
using Xunit.Sdk;

[assembly: Brasserio.Tests.Support.FailsOnFlowExceptions]

namespace Brasserio.Tests.Support;

/// <summary>
/// Fails every test whose flow's subscribers let an exception through, as a booted game fails its test: a game built
/// directly and a panel's rig drop them as quietly otherwise. A test that hears them on purpose listens itself, into a
/// queue of its own.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Method)]
internal sealed class FailsOnFlowExceptionsAttribute : BeforeAfterTestAttribute
{
    // One instance serves every test, side by side: each test's queue is its flow's.
    private static readonly AsyncLocal<ConcurrentQueue<Exception>?> Heard = new();

    public override void Before(MethodInfo methodUnderTest) => Heard.Value = FlowExceptions.Listening();

    public override void After(MethodInfo methodUnderTest)
    {
        if (Heard.Value is not { } queue) return;
        Heard.Value = null;
        var heard = queue.ToList();
        if (heard.Count > 0)
            throw new XunitException("Subscribers let through " + heard.Count + " exception(s):\n" + string.Join("\n\n", heard));
    }
}
