using Quellmark.Desktop;
using Quellmark.Playtest;

return Launcher.Run(
    new("Plays Quellmark without a window, on a virtual clock.")
    {
        DriveCommand.Create(),
        BenchCommand.Create(),
        MonkeyCommand.Create(),
    },
    args
);
