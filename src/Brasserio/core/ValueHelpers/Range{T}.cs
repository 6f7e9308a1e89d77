/*
 * Holds two mutable bounds as given, without ordering them; instances compare by reference.
 */
namespace Brasserio.Packages.ValueHelpers;

public class Range<T> : IRange<T>
{
    public Range(T from, T to)
    {
        From = from;
        To = to;
    }

    public T From { get; set; }
    public T To { get; set; }
}
