namespace NightBite.Engine;

/// <summary>
/// Removes an object from a list by reference. List.Remove makes the runtime's default equality comparer of the
/// element type on its first use, an allocation in the middle of whichever frame first drops such an object.
/// </summary>
internal static class ReferenceListRemoval
{
    /// <summary>Removes the first occurrence of the object; false when the list does not hold it.</summary>
    public static bool RemoveReference<T>(this List<T> list, T item)
        where T : class
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], item))
            {
                list.RemoveAt(i);
                return true;
            }
        }

        return false;
    }
}
