namespace Brasserio.Engine;

/// <summary>The headless host's and the tests' clipboard: what was copied stays in the process.</summary>
public sealed class InMemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
