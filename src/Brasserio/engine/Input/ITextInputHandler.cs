namespace Brasserio.Engine.Input;

/// <summary>What takes the keyboard's typing while it has the text focus: characters, the erase key and the enter key.</summary>
public interface ITextInputHandler
{
    void OnTyped(char character);
    void OnErase();
    void OnSubmit();
}
