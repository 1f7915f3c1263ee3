/*
 * Sorts ints in ascending order: Partition puts one value in its final place, then QuickSort
 * recurses to its left and loops on its right.
 */
namespace Tarvolin.Game.Core.Utilities;

public static class ArraySort
{
    /// <summary>Sorts the range from <paramref name="low"/> to <paramref name="high"/>, both included, in place.</summary>
    public static void QuickSort(int[] arr, int low, int high)
    {
        while (low < high)
        {
            var pivot = Partition(arr, low, high);
            QuickSort(arr, low, pivot - 1);
            low = pivot + 1;
        }
    }

    private static int Partition(int[] arr, int low, int high)
    {
        var boundary = low;
        for (var i = low; i < high; i++)
        {
            // Values equal to the pivot stay right of the boundary: 3, 1, 2 becomes 1, 2, 3 and
            // returns index 1.
            if (arr[i] >= arr[high])
                continue;
            (arr[boundary], arr[i]) = (arr[i], arr[boundary]);
            boundary++;
        }
        (arr[boundary], arr[high]) = (arr[high], arr[boundary]);
        return boundary;
    }
}
