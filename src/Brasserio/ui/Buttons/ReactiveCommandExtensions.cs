using R3;

namespace Brasserio.Features.Buttons;

public static class ReactiveCommandExtensions
{
    /// <summary>
    /// Binds a command to a button: the button is interactable while the command can run, and a click runs it.
    /// Disposing the result unbinds both.
    /// </summary>
    public static IDisposable BindTo(this ReactiveCommand<Unit> command, ICommandBindableButton button)
    {
        var engine = button.AsCommandBindable;
        void Click()
        {
            if (command.CanExecute()) command.Execute(Unit.Default);
        }
        void Refresh(object? sender, EventArgs e) => engine.Interactable = command.CanExecute();

        engine.Clicked += Click;
        command.CanExecuteChanged += Refresh;
        engine.Interactable = command.CanExecute();
        return Disposable.Create(() =>
        {
            engine.Clicked -= Click;
            command.CanExecuteChanged -= Refresh;
        });
    }
}
