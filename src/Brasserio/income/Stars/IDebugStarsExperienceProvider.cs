/*
 * Lets a caller read the star experience ladder as text.
 */
namespace Brasserio.Features.Stars;

public interface IDebugStarsExperienceProvider
{
    string ToDebugString();
}
