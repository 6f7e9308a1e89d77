/*
 * Names the screen around an element; the payload factory refuses None.
 */
namespace Brasserio.Features.Analytics;

public enum UiInteractionParentElementType
{
    None = 0,
    CloudSave = 1,
    Settings = 2,
}
