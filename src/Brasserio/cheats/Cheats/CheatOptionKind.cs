namespace Brasserio.Features.Cheats;

/// <summary>How the debug options panel shows and edits an option.</summary>
public enum CheatOptionKind
{
    Button = 0,
    Number = 1,
    Integer = 2,
    Text = 3,
    Flag = 4,
    Choice = 5,
}
