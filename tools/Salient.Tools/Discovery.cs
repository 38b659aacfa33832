namespace Salient.Tools;

static class Discovery
{
    /// <summary>An instance of every class of a kind among the tools, so that a new command or page is listed nowhere.</summary>
    public static IEnumerable<T> OneOfEach<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
