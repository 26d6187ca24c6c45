using Quellmark.Playtest;

namespace Quellmark.Tests.Support;

/// <summary>Plays an earlier start of the game, with statics of its own, for tests of what survives a restart.</summary>
public static class Earlier
{
    /// <param name="play">A static lambda or method, which gets the data folder. It shares nothing else with its test.</param>
    public static void Run(string dataFolder, Action<string> play) => FreshContext.Run(play, dataFolder);
}
