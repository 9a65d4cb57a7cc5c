namespace Qorvel.WordGame.Support.Common;

public static class ListExtention
{
    /// <summary>Permutes in place; every order is equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = World.Current.Random.Next(last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
