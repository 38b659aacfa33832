namespace Salient.Game.Foundation;

public static class ListExtensions
{
    /// <summary>Puts the elements into a uniformly random order, by the dice of the rules unless others are given.</summary>
    public static void Shuffle<T>(this IList<T> ts, Rng? dice = null)
    {
        for (var i = 0; i < ts.Count - 1; i++)
        {
            var j = (dice ?? Rng.Rules).Range(i, ts.Count);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }
    }
}
