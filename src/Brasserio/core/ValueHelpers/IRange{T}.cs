/*
 * Describes two bounds that can be set independently; no order between them is enforced.
 */
namespace Brasserio.Packages.ValueHelpers;

public interface IRange<T>
{
    T From { get; set; }
    T To { get; set; }
}
