namespace Brasserio.Tests.Core.Debugging;

/// <summary>The developer dumps' folder and the error flash are one per process: their tests take turns.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DebugOutputCollection
{
    public const string Name = "DebugOutput";
}
