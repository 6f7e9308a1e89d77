/*
 * Stores one milestone's key and sent flag; a new record starts unsent.
 */
using Brasserio.Features.FirstTimeProgression;

namespace Brasserio.Features.FirstTimeProgression.Persistence;

public sealed class FirstTimeProgressionSavegame
{
    public FirstTimeProgressionEvent Key;
    public bool HasEventSent;
}
