namespace GymHub.Engine;

/// <summary>A stable in-place sort for short lists that are nearly always in order already (cameras, canvases).</summary>
internal static class InsertionSort
{
    public static void Sort<T>(List<T> list, Func<T, T, bool> before)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var j = i - 1;
            while (j >= 0 && before(item, list[j]))
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
