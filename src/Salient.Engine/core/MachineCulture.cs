namespace Salient.Engine;

/// <summary>
/// Saves, map documents, path data and requests are read and written by machines, and what a player reads comes from the
/// game's own tables, so nothing follows the culture of the machine the game runs on. The build leaves cultures out, but the
/// environment can bring them back; this holds every thread to the invariant one all the same, interpolated texts included.
/// </summary>
public static class MachineCulture
{
    public static void Hold()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }
}
