/*
 * Checks the exchange with the publisher's SDK: requests leave as GetGameEvent calls on the
 * recording bridge, and answers come back as text through GetSdkEvent. An answer is an event
 * number followed by values separated by #. Values are kept in the publisher's fields, which its
 * getters and callbacks then serve.
 */
namespace Quellmark.Tests.ServicesTests;

public sealed class PublisherBridgeTests
{
    private readonly RecordingBridge bridge = new();
    private readonly HalcyraInterface publisher;

    public PublisherBridgeTests()
    {
        _ = new Node("AppMain");
        Platform.Android = bridge;
        publisher = HalcyraInterface.GetInstance();
    }

    [FreshFact]
    public void ItAsksForWhatItDoesNotKnowAndReportsTheFocus()
    {
        var channels = new List<string>();
        Assert.Equal("", publisher.GetModelName());
        publisher.GetSdkEvent("10#phone");
        Assert.Equal("phone", publisher.GetModelName());
        publisher.GetChannelID(channels.Add);
        // An answer without a value does not reach the callback; only the following one delivers
        // "shop".
        publisher.GetSdkEvent("8");
        publisher.GetSdkEvent("8#shop");
        App.ChangeFocus(false);
        App.ChangeFocus(true);
        publisher.Destroy();
        // After Destroy a change of focus is no longer reported, so this adds no call.
        App.ChangeFocus(false);

        Assert.Equal(["shop"], channels);
        Assert.Equal(
            [
                "GetGameEvent(10, )",
                "GetGameEvent(10, )",
                "GetGameEvent(8, )",
                "GetGameEvent(23, 1)",
                "GetGameEvent(23, 0)",
            ],
            bridge.TakeCalls()
        );
    }

    /// <summary>
    /// Each letter stands for one field, in the order joined below. A short answer to 10 overwrites
    /// only the leading fields, 8 sets the third alone, and an unknown, non-numeric or empty answer
    /// changes nothing.
    /// </summary>
    [FreshTheory]
    [InlineData("10#A#B#C#D#E#F#G#H", "ABCDEFGH")]
    [InlineData("10#A#B#C", "ABCdefgh")]
    [InlineData("8#C", "abCdefgh")]
    [InlineData("10", "abcdefgh")]
    [InlineData("3#A", "abcdefgh")]
    [InlineData("ten#A", "abcdefgh")]
    [InlineData("", "abcdefgh")]
    public void AnAnswerSetsOnlyWhatItHolds(string answer, string expected)
    {
        var p = publisher;
        p.GetSdkEvent("10#a#b#c#d#e#f#g#h");
        p.GetSdkEvent(answer);

        Assert.Equal(
            expected,
            p.modelName + p.sdkverseion + p.ChannelID + p.Operators + p.modelinfo + p.wifimac + p.l3gmac + p.netstate
        );
    }
}
