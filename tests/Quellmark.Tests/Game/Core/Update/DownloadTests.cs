/*
 * Downloads from a local server into the data folder and checks the bytes on disk, the requests
 * made and the reports. A download first sends a probe without a range, compares the length it
 * hears with the file already there, and then fetches the whole, the rest or nothing. The server,
 * the controllable clock and the lists of completions and reports come from UpdateFixture. A route
 * must be set before the download that uses it, and setting it again replaces the answer.
 */
using System.Text.RegularExpressions;

namespace Quellmark.Tests.CoreTests;

public sealed class DownloadTests : UpdateFixture
{
    private static readonly byte[] Digits = [.. "0123456789"u8];

    [FreshFact]
    public void ALargeFileComesOverManyFramesIntoANewFolder()
    {
        var file = new byte[7 * 1024 * 1024];
        new Random(1).NextBytes(file);

        Helper.StartDownload(Server.Offer("/big", file), Data("a/b/big"), "", Completions.Add, Report);
        // The start returns with the file already created and at most 1 MiB in it, so the rest has
        // to come in later frames.
        Assert.InRange(new FileInfo(Data("a/b/big")).Length, 0, 1024 * 1024);

        Assert.True(Outcome());
        Assert.True(file.SequenceEqual(File.ReadAllBytes(Data("a/b/big"))));
        Assert.Equal(("下载完成", 1), Reports[^1]);
        Assert.True(Reports.Count >= 3);
        foreach (var (text, fraction) in Reports.SkipLast(1))
        {
            // The total is 7 * 1024 = 7168 kb. The percentage has at most two decimals and does
            // not end in a zero after the point.
            var parts = Regex.Match(text, @"^已下载:(\d+)kb /7168kb下载进度:(\d+(\.\d?[1-9])?)%$").Groups;
            Assert.Equal(fraction * 7168, int.Parse(parts[1].Value), tolerance: 1.01);
            // Two decimals are off by at most 0.005, which the tolerance just covers.
            Assert.Equal(fraction * 100, double.Parse(parts[2].Value), tolerance: 0.006);
        }
    }

    /// <summary>
    /// Letters stand for bytes from the disk and digits for those from the server, so the result
    /// shows what was kept. A dash is a request without a range: four bytes on disk lead to the
    /// probe and then bytes=4-, a full ten to the probe alone.
    /// </summary>
    [FreshTheory]
    [InlineData("file", "abcd", "abcd456789", "-,bytes=4-")]
    [InlineData("file", "abcdefghij", "abcdefghij", "-")]
    [InlineData("file", "", "0123456789", "-,-")]
    [InlineData("x_txtpkg.bytes", "abcdefghijkl", "0123456789", "-,-")]
    public void WhatIsOnTheDiskIsNotFetchedAgain(string name, string before, string after, string ranges)
    {
        Put(name, before);

        Assert.True(Download(Server.Offer("/file", Digits), name));

        Assert.Equal(after, Read(name));
        Assert.Equal(ranges, string.Join(',', Server.Requests.Select(request => request.Range ?? "-")));
    }

    [FreshTheory]
    [InlineData("/no-ranges")]
    [InlineData("/no-length")]
    [InlineData("/other-range")]
    [InlineData("/refused-range")]
    [InlineData("/failed-probe")]
    public void WithoutTheRangeThatItAskedForItStartsOver(string path)
    {
        Server.On("/no-ranges", exchange => exchange.Send(200, Digits));
        Server.On("/no-length", exchange => exchange.SendRaw(200, Digits));
        // The answer starts at byte 2 although byte 4 was asked for, and appending it would give
        // abcd23456789.
        OnRange("/other-range", exchange => exchange.Send(206, Digits[2..], "Content-Range: bytes 2-9/10"));
        OnRange("/refused-range", exchange => exchange.Send(416, []));
        // Only the first request, the probe, fails, so the length stays unknown and the file is
        // fetched whole.
        Server.On("/failed-probe", exchange => exchange.Send(Server.Requests.Length == 1 ? 500 : 200, Digits));
        Put("file", "abcd");

        Assert.True(Download(Server.Url + path, "file"));

        Assert.Equal("0123456789", Read("file"));
    }

    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATransferThatEndsShortFailsAndTheNextTryResumesIt(bool onlyTheProbeHearsTheLength)
    {
        // Six bytes arrive where ten were announced. In one case only the probe's answer names the
        // ten, so the transfer has to be measured against that.
        var url = Server.On(
            "/file",
            exchange =>
                exchange.SendRaw(
                    200,
                    Digits[..6],
                    onlyTheProbeHearsTheLength && Server.Requests.Length > 1 ? [] : ["Content-Length: 10"]
                )
        );
        Assert.False(Download(url, "file"));
        Assert.Equal("012345", Read("file"));

        Assert.True(Download(Server.Offer("/file", Digits), "file"));
        // The six bytes of the failed try stay on disk, and the next one asks for the rest from
        // byte 6.
        Assert.Equal(("0123456789", "bytes=6-"), (Read("file"), Server.Requests[^1].Range));
    }

    [FreshFact]
    public void EveryWayOfNotGettingAnAnswerFailsOnce()
    {
        using var dead = new DeadPort();
        var silent = Server.On(
            "/silent",
            _ =>
            {
                // Moving the clock lets the time limit pass without a real wait of ten seconds.
                Time.Advance(TimeSpan.FromSeconds(10));
                Server.Stall();
            }
        );

        foreach (var url in new[] { silent, dead.Url, Server.Url + "/missing", "no address" })
        {
            Assert.False(Download(url, "file"));
            Assert.StartsWith($"Exception url={url} e=", Game.Logged.Messages[^1]);
        }
        // The address is good this time, and it is the target path that makes the download fail.
        Assert.False(Download(Server.Offer("/file", Digits), "file/is/no/folder"));
    }

    [FreshFact]
    public void AServerThatFallsSilentInTheBodyFailsIt()
    {
        var url = Server.On(
            "/file",
            exchange =>
            {
                exchange.SendRaw(200, Digits[..1], "Content-Length: 10");
                Server.Stall();
            }
        );
        Helper.StartDownload(url, Data("file"), null, Completions.Add, null);

        // The frame is blocked, so another thread has to move the clock.
        using var hurry = new System.Threading.Timer(_ => Time.Advance(TimeSpan.FromSeconds(10)), null, 0, 5);

        Assert.False(Outcome());
        // The byte that came before the silence stays in the file.
        Assert.Equal("0", Read("file"));
    }

    private void OnRange(string path, Action<WebServer.Exchange> answer) =>
        Server.On(
            path,
            exchange =>
            {
                // The probe and full fetches carry no range and get the whole file, so only an
                // attempt to resume meets the odd answer.
                if (exchange.Range is null)
                    exchange.Send(200, Digits);
                else
                    answer(exchange);
            }
        );
}
