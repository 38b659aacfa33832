using Salient.Desktop;

namespace Salient.Tools;

/// <summary>The checkout that the tools were built in, for those that read or write its files.</summary>
static class Repository
{
    static string Root => field ??= FindRoot();

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>Leaves a file alone that holds this text already, so that nothing is built again for it.</summary>
    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (!File.Exists(path) || File.ReadAllText(path) != text)
            File.WriteAllText(path, text);
    }

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Salient.slnx")))
                return folder.FullName;
        }
        throw new StartupException("This tool works only inside a checkout of Salient.");
    }
}
