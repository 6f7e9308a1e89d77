/*
 * Tags a BackendChoice, whose Parse sets an address only for Remote.
 */
namespace Brasserio.Desktop;

public enum BackendChoiceKind
{
    None = 0,
    Embedded = 1,
    Remote = 2,
}
