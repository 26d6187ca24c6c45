using System.CommandLine;

namespace Quellmark.Desktop;

/// <summary>Runs a command line so that a wrong option or a <see cref="HostException"/> gives one sentence.</summary>
public static class Launcher
{
    private const int Failed = 1;
    private const int WronglyCalled = 2;

    /// <summary>Answers the exit code.</summary>
    public static int Run(RootCommand command, string[] arguments)
    {
        var line = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (line.Errors is [var error, ..])
            return Refuse($"{error.Message.TrimEnd('.')}; --help lists the options.", WronglyCalled);

        try
        {
            return line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (HostException failure)
        {
            return Refuse(failure.Message, Failed);
        }
    }

    private static int Refuse(string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
