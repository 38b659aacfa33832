/*
 * Renders effects and music and saves them as Ogg files under Resources/Audio. Files pairs each
 * name with a quality and a function that renders it, so listing and filtering cost no rendering.
 * Run then renders and saves the chosen ones in turn; if one fails, those before it stay written.
 */
using System.CommandLine;
using Salient.Desktop;

namespace Salient.Tools;

sealed class AudioCommand : Command
{
    const int EFFECT_QUALITY = 5;
    const int MUSIC_QUALITY = 3;

    readonly Option<string> only =
        new("--only") { Description = "Only files whose path begins so, as Music/menu.", HelpName = "PATH" };

    public AudioCommand() : base("audio", "Builds the effects and the music in Resources/Audio from their recipes and scores.")
    {
        Add(only);
        SetAction(Run);
    }

    static IEnumerable<(string Name, int Quality, Func<Recording> Render)> Files()
    {
        foreach (var effect in Foley.Effects)
            yield return ($"Effects/{effect.Name}", EFFECT_QUALITY, () => EffectRenderer.Render(effect));
        foreach (var name in Score.Names)
            yield return ($"Music/{name}", MUSIC_QUALITY, () => MusicRenderer.Render(name));
    }

    void Run(ParseResult given)
    {
        // Without the option the prefix is empty and matches every name. Case is ignored, so
        // "music/me" finds "Music/menu".
        var files =
            Files().Where(file => file.Name.StartsWith(given.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase)).ToList();
        if (files.Count == 0)
            throw new StartupException(
                $"There is no such file. There are: {string.Join(", ", Files().Select(file => file.Name))}.");

        foreach (var (name, quality, render) in files)
            Console.WriteLine(render().Save(Repository.PathOf($"Resources/Audio/{name}.ogg"), quality));
    }
}
