/*
 * Gathers the subcommands under one root command and hands it with the arguments to Launcher.Run,
 * whose result becomes the process exit code.
 */
using Quellmark.Desktop;
using Quellmark.Playtest;

return Launcher.Run(
    new("Plays Quellmark without a window, on a virtual clock.")
    {
        DriveCommand.Create(),
        BotCommand.Create(),
        BenchCommand.Create(),
        MonkeyCommand.Create(),
        DamageCommand.Create(),
        DamageCommand.CreateWorker(),
        KillCommand.Create(),
        KillCommand.CreateSaveLoop(),
        SoakCommand.Create(),
        PeekCommand.Create(),
    },
    args
);
