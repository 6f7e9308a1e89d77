using Brasserio.Engine.Ui;

namespace Brasserio.Features.Buttons;

/// <summary>A button whose engine button can be bound to a command.</summary>
public interface ICommandBindableButton : IButton
{
    UiButton AsCommandBindable { get; }
}
