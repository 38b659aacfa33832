/*
 * Declares the command-line options and starts the game from them. Launcher.Run parses the
 * arguments and runs the action, which checks the service host and then hands DesktopHost.Run the
 * window, the data folder, the scenes and two callbacks. Both callbacks share the parsed host:
 * Connect adds the local services when it is null, and Begin passes it to the settings before it
 * loads the scene.
 */
using System.CommandLine;
using Salient;
using Salient.Desktop;
using Salient.Engine;
using Salient.Game.Art;
using Salient.Game.Foundation;
using Salient.Game.Scenes;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder that keeps progress, settings and the log.",
    HelpName = "folder",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
dataDir.Validators.Add(given =>
{
    if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>()))
        given.AddError("--data-dir takes a folder, not an empty name.");
});
var window = new WindowOption();
var scene = new Option<string>("--scene")
{
    Description = "The scene to start in.",
    DefaultValueFactory = _ => GameScenes.All[GameScenes.MENU].Name,
}.AcceptOnlyFromAmong([.. GameScenes.All.Select(each => each.Name)]);
// An empty variable counts as unset, so the host stays null and Connect adds the local services.
var serviceHost = new Option<string?>("--service-host")
{
    Description = "The machine on which the community services run (or SALIENT_SERVICE_HOST). Without one, the game runs its own.",
    HelpName = "host",
    DefaultValueFactory = _ => Environment.GetEnvironmentVariable("SALIENT_SERVICE_HOST") is { Length: > 0 } host ? host : null,
};

var play = new RootCommand("Salient, a turn-based war game on a hex map.") { dataDir, window, scene, serviceHost };
play.SetAction(given =>
{
    var host = given.GetValue(serviceHost);
    if (host != null && Uri.CheckHostName(host) == UriHostNameType.Unknown)
        throw new StartupException($"--service-host takes a host name or an address, not '{host}'.");

    DesktopHost.Run("Salient", given.GetValue(window), given.GetRequiredValue(dataDir), GameScenes.All, Begin, Connect,
        GameEmblem.Icon, Preload.Run);

    Ports Connect(Ports ports) => host == null ? LocalServices.AddTo(ports) : ports;

    void Begin()
    {
        // Environment settings come first, so a host from the option replaces theirs. The scene
        // loads last, once GameStartup.Begin has the settings.
        var settings = new GameSettings().With(Environment.GetEnvironmentVariable);
        GameStartup.Begin(host == null ? settings : settings with { ServiceHost = host });
        App.LoadScene(given.GetRequiredValue(scene));
    }
});
return Launcher.Run(play, args);
