using Brasserio.Packages.SafeArea;

namespace Brasserio.Tests.Core.SafeArea;

/// <summary>The safe-area override is process-wide: tests that touch it run one at a time and leave it off.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SafeAreaCollection
{
    public const string Name = "Safe-area override";
}

public abstract class SafeAreaTestBase : IDisposable
{
    protected SafeAreaTestBase() => SafeAreaHelper.ResetTestSafeArea();

    public void Dispose()
    {
        SafeAreaHelper.ResetTestSafeArea();
        SafeAreaHelper.TestSafeAreaTop = 0;
        SafeAreaHelper.TestSafeAreaBottom = 0;
        GC.SuppressFinalize(this);
    }
}
