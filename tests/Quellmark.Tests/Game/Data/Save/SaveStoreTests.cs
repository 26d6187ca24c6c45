/*
 * Runs SaveStore on real files in a temporary folder, through a SaveDisk whose reads, writes and
 * renames can be made to fail. A text counts as sound if it starts with "good", because the check
 * that Read hands to the store throws for anything else. The tests then compare three places: the
 * save itself, its ".bak" backup and the ".damaged-" copies of what could not be used.
 */
using System.Text;

namespace Quellmark.Tests.DataTests;

public sealed class SaveStoreTests
{
    [FreshTheory]
    [InlineData("good 2", "good 1", "good 2")]
    [InlineData("bad 2", "good 1", "good 1")]
    [InlineData("bad 2", "bad 1", null)]
    public void WhereverTheDiskGivesOutNothingIsLostAndALaterSaveWorks(string save, string backup, string? loaded)
    {
        // Each round lets one more disk operation through before the disk dies, and the loop ends
        // with the first write that succeeds. So the failure falls on each operation of a write in
        // turn.
        for (var (operations, saved) = (0, false); !saved; operations++)
        {
            using var folder = new TemporaryFolder();
            var path = folder.Write("save", save);
            folder.Write("save.bak", backup);
            // Copies of damage are refused while loading, so the write that follows still has them
            // to make.
            var disk = new FailingDisk { Refuses = file => file.Contains(".damaged") };
            var store = new SaveStore(path, disk);
            Assert.Equal(loaded, Read(store));

            // A disk that stays dead from one operation on leaves what a killed process leaves.
            var left = operations;
            // With operations at 2, the first two calls pass and the third and all later ones are
            // refused, since left keeps falling.
            disk.Refuses = _ => left-- <= 0;
            saved = store.TryWrite(Bytes("good 3"));

            Assert.Equal(saved ? "good 3" : save, File.ReadAllText(path));
            // The write may have died before or after it renewed the backup, so both the old text
            // and the loaded one are right here.
            Assert.Contains(File.ReadAllText(path + ".bak"), new[] { backup, loaded });

            disk.Refuses = _ => false;
            Assert.True(store.TryWrite(Bytes("good 4")));
            Assert.Equal("good 4", File.ReadAllText(path));
            // With both files bad, loaded is null and the bad backup is still in place.
            Assert.Equal(saved ? "good 3" : loaded ?? backup, File.ReadAllText(path + ".bak"));
            Assert.Equal(new[] { backup, save }.Where(text => text.StartsWith("bad")), Copies(folder));
        }
    }

    [FreshFact]
    public void AnUnreadableSaveIsNotOverwrittenUntilItHasBeenCopied()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Write("save", "good 1");
        var disk = new FailingDisk { Refuses = file => file == path };
        var store = new SaveStore(path, disk);

        Assert.Null(Read(store));
        Assert.False(store.TryWrite(Bytes("good 2")));
        disk.Refuses = _ => false;
        Assert.True(store.TryWrite(Bytes("good 2")));

        // The text was sound, but the store could not read it and so had to keep a copy before
        // replacing it.
        Assert.Equal(["good 1"], Copies(folder));
    }

    [FreshFact]
    public void EachDamageIsCopiedOnceHoweverOftenItIsMet()
    {
        using var folder = new TemporaryFolder();

        // A new store each time can know earlier damage just from the disk. The last "bad 1" comes
        // after "bad 2", so comparing with the newest copy alone would not do.
        foreach (var damage in new[] { "bad 1", "bad 1", "bad 2", "bad 1" })
            Read(new SaveStore(folder.Write("save", damage), new SaveDisk()));

        Assert.Equal(["bad 1", "bad 2"], Copies(folder));
    }

    [FreshFact]
    public void DamageThatComesDuringPlayNeverReachesTheBackup()
    {
        using var folder = new TemporaryFolder();
        var store = new SaveStore(folder["save"], new SaveDisk());
        store.TryWrite(Bytes("good 1"));

        folder.Write("save", "bad");
        store.TryWrite(Bytes("good 2"));

        Assert.Equal("good 1", File.ReadAllText(folder["save.bak"]));
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private static string? Read(SaveStore store) =>
        store.Read(bytes => Assert.StartsWith("good", Encoding.UTF8.GetString(bytes))).Bytes is { } sound
            ? Encoding.UTF8.GetString(sound)
            : null;

    private static IEnumerable<string> Copies(TemporaryFolder folder) =>
        Directory.GetFiles(folder.Path, "*.damaged-?").Select(File.ReadAllText).Order();

    private sealed class FailingDisk : SaveDisk
    {
        public required Func<string, bool> Refuses { get; set; }

        public override byte[] Read(string path) =>
            Refuses(path) ? throw new UnauthorizedAccessException() : base.Read(path);

        public override void Write(string path, byte[] bytes)
        {
            // Asked once per write, because the predicate may count its calls.
            var refused = Refuses(path);
            // A refused write still leaves all but the last byte behind, like one cut short. It
            // needs at least one byte to drop.
            base.Write(path, refused ? bytes[..^1] : bytes);
            if (refused)
                throw new IOException("The disk is full.");
        }

        public override void Rename(string path, string target)
        {
            if (Refuses(path))
                throw new IOException("The file is locked.");
            base.Rename(path, target);
        }
    }
}
