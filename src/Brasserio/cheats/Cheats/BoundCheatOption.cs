namespace Brasserio.Features.Cheats;

/// <summary>An option of one container instance: what a row of the panel reads, writes and presses.</summary>
public sealed record BoundCheatOption(AbstractCheatContainer Container, CheatOption Option)
{
    public object? Read() => Option.Read(Container);
    public void Write(object? value) => Option.Write(Container, value);
    public void Press() => Option.Press(Container);
}
