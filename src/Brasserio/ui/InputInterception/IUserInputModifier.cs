/*
 * Adds the commands that switch input to the read-only state of IUserInputProvider.
 */
namespace Brasserio.Features.InputInterception;

public interface IUserInputModifier : IUserInputProvider
{
    void SetIsEnabled(bool isEnabled);
    void Enable();
    void Disable();
}
