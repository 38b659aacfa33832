using System.CommandLine;
using Salient.Desktop;
using Salient.Engine;
using Salient.Game.Foundation;
using Salient.Game.Scenes;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder that keeps progress, settings and the log.",
    HelpName = "folder",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var window = new WindowOption();
var scene = new Option<string>("--scene")
{
    Description = "The scene to start in.",
    DefaultValueFactory = _ => GameScenes.All[GameScenes.MENU].Name,
}.AcceptOnlyFromAmong([.. GameScenes.All.Select(each => each.Name)]);
var serviceHost = new Option<string>("--service-host")
{
    Description = "The machine on which the community services run.",
    HelpName = "host",
    DefaultValueFactory = _ => new GameSettings().ServiceHost,
};
serviceHost.Validators.Add(result =>
{
    if (result.Tokens is [var host] && Uri.CheckHostName(host.Value) == UriHostNameType.Unknown)
        result.AddError($"--service-host takes a host name or an address, not '{host.Value}'.");
});

var play = new RootCommand("Salient, a turn-based war game on a hex map.") { dataDir, window, scene, serviceHost };
play.SetAction(given => DesktopHost.Run("Salient", given.GetValue(window), given.GetRequiredValue(dataDir), GameScenes.All, () =>
{
    GameStartup.Begin(new GameSettings { ServiceHost = given.GetRequiredValue(serviceHost) });
    App.LoadScene(given.GetRequiredValue(scene));
}));
return Launcher.Run(play, args);
