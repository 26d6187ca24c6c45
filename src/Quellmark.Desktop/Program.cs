/*
 * Declares the --data-dir option and passes its value to DesktopHost.Run by way of Launcher, whose
 * answer becomes the process's exit code.
 */
using System.CommandLine;
using Quellmark.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saves, preferences and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Folders.DefaultData,
};
var command = new RootCommand("Quellmark, an endless tower-defence game.") { dataFolder };
command.SetAction(given => DesktopHost.Run(given.GetRequiredValue(dataFolder)));
return Launcher.Run(command, args);
