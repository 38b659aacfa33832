/*
 * Runs one command-line tool, picked by its arguments from the commands that Discovery finds.
 */
using System.CommandLine;
using Salient.Desktop;
using Salient.Tools;

var tools = new RootCommand("Salient's development tools.");
foreach (var command in Discovery.OneOfEach<Command>())
    tools.Add(command);
return Launcher.Run(tools, args);
