using Brasserio.Features.Restaurants;

namespace Brasserio.Features.Profiling;

public interface ILoadingTimeProfiler
{
    /// <summary>The restaurant loads of the run, oldest first; only the cheats and tests read it.</summary>
    IReadOnlyList<LoadingTimeProfiler.LoadingTimeItem> Items { get; }

    /// <summary>The game scope's initialization starts: what came before it was the install.</summary>
    void OnInitStart();

    /// <summary>
    /// The same, naming the restaurant the game scope is for: the run's first load is the savegame's restaurant, which
    /// need not be the Diner; later loads are named by their switch already.
    /// </summary>
    void OnInitStart(RestaurantId loading);

    void OnInitEnd();

    /// <summary>A header line, then one line per load, fields separated by ";", each line ending in a newline.</summary>
    string ToCsvString();
}
