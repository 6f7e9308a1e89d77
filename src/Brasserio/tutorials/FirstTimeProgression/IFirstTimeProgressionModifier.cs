/*
 * Adds the write side to a milestone that providers can only read.
 */
namespace Brasserio.Features.FirstTimeProgression;

public interface IFirstTimeProgressionModifier : IFirstTimeProgressionProvider
{
    void SetHasSentEvent(bool value);
}
