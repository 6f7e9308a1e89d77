using Brasserio.Services.Device;

namespace Brasserio.Features.ActorSkins;

/// <summary>The random picks the skin repositories share.</summary>
internal static class SkinPick
{
    /// <summary>
    /// A name other than the last one returned, when there is one; a single name is returned without being
    /// remembered. No names is a data error.
    /// </summary>
    public static string NoRepeat(IReadOnlyList<string> names, ref string last, IRandomNumberService random)
    {
        if (names.Count == 0) throw new IndexOutOfRangeException("A skin repository has no skin names.");
        if (names.Count == 1) return names[0];
        var candidates = 0;
        for (var i = 0; i < names.Count; i++)
            if (names[i] != last) candidates++;
        string pick;
        if (candidates == 0) pick = names[random.Range(0, names.Count)];
        else
        {
            var index = random.Range(0, candidates);
            pick = names[0];
            for (var i = 0; i < names.Count; i++)
            {
                var name = names[i];
                if (name == last) continue;
                if (index-- == 0)
                {
                    pick = name;
                    break;
                }
            }
        }
        last = pick;
        return pick;
    }
}
