namespace Hybrid.Template.Extensions;

public static class ListExtensions
{
    private const int MostDraws = 100;

    /// <summary>Prefers an element that satisfies the predicate, but settles for any when the draws keep missing.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> ts, Func<T, bool>? predicate = null) =>
        ts.GetRandomElement(0, ts.Count, predicate);

    /// <summary>Draws from <paramref name="startIndex"/> up to, but not including, <paramref name="endIndex"/>.</summary>
    public static T GetRandomElement<T>(
        this IReadOnlyList<T> ts,
        int startIndex,
        int endIndex,
        Func<T, bool>? predicate = null
    )
    {
        for (var draws = 0; ; draws++)
        {
            var element = ts[Dice.Rules.Range(startIndex, endIndex)];
            if (predicate is null || draws == MostDraws || predicate(element))
                return element;
        }
    }

    public static void Shuffle<T>(this IList<T> ts)
    {
        for (var i = 0; i < ts.Count - 1; i++)
        {
            var j = Dice.Rules.Range(i, ts.Count);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }
    }

    /// <summary>Moves one element; those in between slide towards the gap it leaves.</summary>
    public static void ShiftElement<T>(this IList<T> array, int oldIndex, int newIndex)
    {
        var moved = array[oldIndex];
        for (int i = oldIndex, step = Math.Sign(newIndex - oldIndex); i != newIndex; i += step)
            array[i] = array[i + step];
        array[newIndex] = moved;
    }

    /// <summary>The elements from <paramref name="startIndex"/> up to, but not including, the index <paramref name="count"/>.</summary>
    public static List<T> Subset<T>(this IReadOnlyList<T> ts, int startIndex, int count) =>
        [.. Enumerable.Range(startIndex, Math.Max(0, count - startIndex)).Select(i => ts[i])];

    /// <summary>Looks for the very object, not for an equal one; -1 when it is not there.</summary>
    public static int IndexOf<T>(this IReadOnlyList<T> ts, T o)
        where T : class
    {
        for (var i = 0; i < ts.Count; i++)
            if (ReferenceEquals(ts[i], o))
                return i;
        return -1;
    }
}
