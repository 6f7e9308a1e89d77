using System.Globalization;
using System.Numerics;
using System.Text;
using Brasserio.Engine.Input;
using Brasserio.Features.Cheats;

namespace Brasserio.Features.DebugPanel;

/// <summary>
/// Typing into one of the panel's value boxes: a press on the box takes the keyboard, enter or a press anywhere else
/// writes what was typed (a number as the invariant format reads it; one that does not read changes nothing).
/// </summary>
public sealed class DebugFieldEditor : ITextInputHandler
{
    private const char Caret = '|';

    private readonly InputRouter _router;
    private readonly Action<BoundCheatOption> _written;
    private readonly StringBuilder _typed = new();
    private BoundCheatOption? _option;
    private DebugOptionRowView? _row;

    public DebugFieldEditor(InputRouter router, Action<BoundCheatOption> written)
    {
        _router = router;
        _written = written;
    }

    public bool IsEditing(DebugOptionRowView row) => ReferenceEquals(_row, row);

    public static bool CanType(CheatOption option) =>
        option.IsEditable && option.Kind is CheatOptionKind.Text or CheatOptionKind.Number or CheatOptionKind.Integer;

    public void Begin(BoundCheatOption option, DebugOptionRowView row)
    {
        if (ReferenceEquals(_row, row)) return;
        Commit();
        _option = option;
        _row = row;
        _typed.Clear().Append(row.ValueText);
        _router.TextFocus = this;
        row.ShowFocus(true);
        Show();
    }

    /// <summary>A press outside the box being typed into ends the typing as enter does.</summary>
    public void OnPressed(Vector2 position)
    {
        if (_row?.ValueBox is { } box && !box.ScreenRect.Contains(position)) Commit();
    }

    public void OnTyped(char character)
    {
        if (_option is null || char.IsControl(character)) return;
        _typed.Append(character);
        Show();
    }

    public void OnErase()
    {
        if (_option is null || _typed.Length == 0) return;
        _typed.Length--;
        Show();
    }

    public void OnSubmit() => Commit();

    /// <summary>Writes what was typed and gives the keyboard back.</summary>
    public void Commit()
    {
        if (_option is not { } option) return;
        var text = _typed.ToString();
        End();
        if (option.Option.Kind == CheatOptionKind.Text) option.Write(text);
        else if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)) option.Write(number);
        _written(option);
    }

    /// <summary>Gives the keyboard back without writing anything, as when the panel closes.</summary>
    public void Cancel()
    {
        if (_option is not { } option) return;
        End();
        _written(option);
    }

    private void End()
    {
        _row?.ShowFocus(false);
        if (ReferenceEquals(_router.TextFocus, this)) _router.TextFocus = null;
        _option = null;
        _row = null;
    }

    private void Show()
    {
        if (_row is not null) _row.ValueText = _typed + Caret.ToString();
    }
}
