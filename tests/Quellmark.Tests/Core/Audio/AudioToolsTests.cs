/*
 * Tests AudioTools, which plays named sounds on 15 channels and music on a source of its own,
 * through its return values, the SoundSource nodes and the mixed output. SetUp launches the start
 * scene and puts a Loader in the place of AppMain to drive the AssetManager. A clip that is not
 * loaded yet arrives in a later frame, so tests step or wait between a request and a look at its
 * source. Recording.OfMixer lets frames pass too, so it also moves the game on.
 */
using Quellmark.Content.Sound;
using Xunit.Abstractions;

namespace Quellmark.Tests.SoundTests;

public sealed class AudioToolsTests(ITestOutputHelper output) : IDisposable
{
    private const string Music = "bg_main_soundpkg";
    private const string Click = "ui_dianji_soundpkg";
    private const string Error = "error_soundpkg";
    private const string Fanfare = "tgetitem_soundpkg";

    private readonly TestGame game = TestGame.Empty();

    private static SoundSource MusicSource => Stage.At("AudioTools/MusicSource").Need<SoundSource>();

    public void Dispose() => game.Dispose();

    [FreshFact]
    public void ChannelsAreTakenFromTheLastDownAndThenByAge()
    {
        SetUp();
        // Takes 17 sounds, two more than there are channels, so the last two must push out older
        // ones. Sorting keeps the choice the same on every file system.
        var names = Directory
            .GetFiles(Path.Combine(App.ContentFolder, "ResSound"))
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => !name.StartsWith("bg"))
            .Order()
            .Take(17)
            .ToArray();

        var ids = names.Select(name => PlayAndStep(name)).ToArray();

        // Once channel 0 is taken, the sixteenth and seventeenth names get 14 and 13, the channels
        // assigned longest ago.
        Assert.Equal([14, 13, 12, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0, 14, 13], ids);
        Assert.Equal(names[15], Source(14).Clip?.Name);
        // The first name lost channel 14 and its resource is released, while the third still holds
        // channel 12.
        Assert.Null(ResourceManager.Instance.GetResource(names[0]));
        Assert.NotNull(ResourceManager.Instance.GetResource(names[2]));
    }

    [FreshTheory]
    [InlineData(1, 5)]
    [InlineData(1.8f, 3)]
    public void ANameIsRefusedUntilItsLastStartIsOldEnoughInGameTime(float speed, int frames)
    {
        SetUp();
        Clock.Scale = speed;

        Assert.Equal(14, AudioTools.PlaySound(Fanfare, 1, 1));
        Assert.Equal(13, PlayAndStep(Error));
        // At speed 1, four frames are too few and five are enough. At 1.8, two frames make 3.6
        // frames of game time and three make 5.4, which fits the same limit. The 0 means refusal
        // here and not channel 0, since 12 is the next one free.
        for (var frame = 1; frame < frames; frame++)
            Assert.Equal(0, PlayAndStep(Fanfare));

        Assert.Equal(12, PlayAndStep(Fanfare));
        // The accepted start takes a new channel, so the same name now sounds on two at once.
        Assert.True(Source(14).IsPlaying && Source(12).IsPlaying);
    }

    [FreshFact]
    public void AFinishedSoundIsPlayedAgainAtOnceOnItsChannel()
    {
        SetUp();
        AudioTools.PlaySound(Error, 1, 1);
        // The clip has not arrived yet, so the channel is assigned but silent.
        Assert.False(Source(14).IsPlaying);
        var assigned = Clock.Now;
        game.Wait(1);

        Assert.Equal(14, AudioTools.PlaySound(Error, 0.4f, 2));

        Assert.Equal((true, 0.4f, 2f), (Source(14).IsPlaying, Source(14).Volume, Source(14).Pitch));
        // Playing again on the same channel keeps the time of the first assignment, so the channel
        // does not become younger in the order by age.
        Assert.Equal(assigned, AudioTools.GetSoundPlayerByID(14)?.usedTime);
    }

    [FreshFact]
    public void SoundsPauseResumeAndStop()
    {
        SetUp();
        var id = PlayAndStep(Fanfare);
        game.Wait(0.5);
        var position = Source(id).Position;

        AudioTools.PauseAllSound();
        // Half a second of game passes here, and the position compared below must not have moved
        // with it.
        Assert.Equal(0, Recording.OfMixer(0.5).Peak);
        AudioTools.PlayerAllSound();
        // Numbers outside the channels, below or above, are ignored and stop nothing.
        AudioTools.StopSound(-1);
        AudioTools.StopSound(20);
        Assert.Equal((true, position), (Source(id).IsPlaying, Source(id).Position));

        var other = PlayAndStep(Error);
        AudioTools.StopSound(id);
        Assert.Equal((false, true), (Source(id).IsPlaying, Source(other).IsPlaying));
        Assert.Null(ResourceManager.Instance.GetResource(Fanfare));

        // One that is stopped before it has arrived never begins.
        AudioTools.PlaySound(Click, 1, 1);
        AudioTools.StopAllSound();
        Assert.Equal(0, Recording.OfMixer(0.5).Peak);
        Assert.Empty(game.Logged.Errors);
    }

    [FreshFact]
    public void MusicRestartsIsReplacedWithoutAGapAndStops()
    {
        SetUp();
        AudioTools.PlayMusic(Music, 0.3f, true);
        game.Wait(1);
        // This call changes nothing: the music still loops, although false is passed here.
        AudioTools.PlayMusic("four", 1, false);
        AudioTools.SetMusicVolume(0.1f);
        Assert.Equal((true, true, 0.1f), (MusicSource.IsPlaying, MusicSource.Loop, MusicSource.Volume));

        // Asking for the music that is already playing starts it from the beginning with the new
        // volume.
        AudioTools.PlayMusic(Music, 0.6f, true);
        Assert.Equal((0, 0.6f), (MusicSource.Position, MusicSource.Volume));
        // The reset gives 0.3 and not the 0.6 of the latest call.
        AudioTools.ResetMusicVolume();
        Assert.Equal(0.3f, MusicSource.Volume);

        AudioTools.PlayMusic("bgm_login_soundpkg", 0.3f, false);
        // The old music plays on until the new clip has arrived, which is what avoids the gap.
        Assert.Equal((true, Music), (MusicSource.IsPlaying, MusicSource.Clip?.Name));
        game.Wait(1);
        Assert.Equal((false, "bgm_login_soundpkg"), (MusicSource.Loop, MusicSource.Clip?.Name));
        Assert.Null(ResourceManager.Instance.GetResource(Music));

        AudioTools.StopMusic();
        Assert.False(MusicSource.IsPlaying);
        AudioTools.PlayMusic("bgm_login_soundpkg", 0.3f, false);
        game.Step();
        Assert.True(MusicSource is { IsPlaying: true, Position: < 0.1f });
    }

    [FreshFact]
    public void AGameThatBeganSilentIsHeardOnceItIsSwitchedOn()
    {
        // Both switches are stored before the launch, so that the game starts with them off.
        Preferences.Set("Music", "0");
        Preferences.Set("Sound", "0");
        SetUp();

        AudioTools.PlayMusic(Music, 0.3f, true);
        Assert.Equal(0, AudioTools.PlaySound(Error, 1, 1));
        Assert.Equal(0, Recording.OfMixer(0.5).Peak);
        // Music runs on while it is muted, so switching it on needs no new start.
        Assert.True(MusicSource.IsPlaying && Source(0).Muted);

        AudioTools.BSoundOpen = true;
        AudioTools.PlaySound(Error, 1, 1);
        Assert.True(Recording.OfMixer(1).Peak > 0.02);
        // The effect has ended by now, so this silence shows that the switch for sounds did not
        // let the music through as well.
        Assert.Equal(0, Recording.OfMixer(0.2).Peak);

        AudioTools.SetMusic(true);
        Assert.True(Recording.OfMixer(0.5).Peak > 0.02);
    }

    [FreshFact]
    public void MissingChannelsAndSoundsAreLoggedAndSkipped()
    {
        // There is no SetUp here, so the stage has no channels and the request is logged and
        // answered with 0.
        Assert.Equal(0, AudioTools.PlaySound(Click, 1, 1));
        Assert.Equal(["sound use over   name= " + Click], game.Logged.Errors);

        game.Logged.Clear();
        var root = new Node("AudioTools");
        // One of the 15 sources exists, which leaves 14 errors, one for each that is missing.
        new Node("SoundSource13", root).Add<SoundSource>();
        root.Add<AudioTools>();
        root.Add<Loader>();
        game.Step();
        Assert.Equal(Enumerable.Repeat("sound init error", 14), game.Logged.Errors);

        AudioTools.PlayMusic(Music, 1, true);
        Assert.Equal(0, AudioTools.PlaySound("", 1, 1));
        Assert.Equal(14, PlayAndStep(Error));
        // Channel 13 has a source but its sound does not exist. It stays without a clip, and
        // asking again at once gives 13 instead of a refusal.
        Assert.Equal(13, PlayAndStep("nothing_soundpkg"));
        Assert.Equal(0, Recording.OfMixer(0.5).Peak);
        Assert.Equal(13, PlayAndStep("nothing_soundpkg"));
    }

    [FreshFact]
    public void AChannelTakesAPackagesMainSoundAndNothingThatIsNoSound()
    {
        var channel = new AudioTools.AudioPlayerInfo(0, new Node("source").Add<SoundSource>());

        channel.SetAssetBundle(Package.Read(Package.Write([("beep.wav", WavFile.Encode(new float[100]))])));
        // A null asset leaves the clip of the package in place, while an asset of another kind,
        // the text below, clears it.
        channel.SetAssetBundle(asset: null);
        Assert.Equal((true, "beep"), (channel.HasData(), channel.audioClip?.Name));

        channel.SetAssetBundle("a text");
        Assert.False(channel.HasData());
    }

    [FreshFact]
    public void AButtonSoundsAtHalfVolumeAfterTheSceneHasChanged()
    {
        SetUp();
        Stage.LoadScene("LoginScene");

        new Node("button").Add(new Button { AudioName = Click }).OnClick();
        var heard = Recording.OfMixer(0.3);

        // Halving a float is exact, so the peaks can be compared without a tolerance, provided
        // that nothing else sounds.
        Assert.Equal(Recording.Read(Path.Combine(App.ContentFolder, "ResSound", Click + ".wav")).Peak / 2, heard.Peak);
    }

    [FreshFact]
    public void TheHeaviestFightDoesNotClipAndHardlyNeedsTheLimiter()
    {
        (string Name, float Volume, int EveryFrames)[] sounds =
        [
            ("jian1_soundpkg", 1, 1),
            ("t_pao_soundpkg", 0.2f, 1),
            ("t_pao_boom_soundpkg", 0.3f, 1),
            ("t_shandian_soundpkg", 0.5f, 1),
            ("tdianliu_soundpkg", 0.3f, 1),
            ("t_jiazi_soundpkg", 1, 15),
            ("zhadan_soundpkg", 1, 30),
            ("towerup_soundpkg", 0.7f, 15),
            (Click, 0.5f, 15),
        ];
        SetUp();
        // Faster game time shortens the wait between two starts of one name, from five frames to
        // three, so more shots overlap.
        Clock.Scale = 1.8f;
        AudioTools.PlayMusic(Music, 0.3f, true);

        // Every kind of shot as often as it is let, all on the same frames, through the whole of the music.
        var heard = Recording.OfMixer(
            seconds: 100,
            frame =>
            {
                foreach (var sound in sounds.Where(sound => frame % sound.EveryFrames == 0))
                    AudioTools.PlaySound(sound.Name, sound.Volume, 1);
            }
        );

        var loudness = Loudness.Overall(heard.Channels);
        // A sample within 1e-5 of the ceiling counts as limited, and both sides are added up.
        var limited = heard.Channels.Sum(side => side.Count(sample => Math.Abs(sample) > Mixer.Ceiling - 1e-5));
        output.WriteLine($"{loudness:0.0} LUFS, peak {Recording.Decibels(heard.Peak):0.0} dB, {limited} limited");
        // The lower bound keeps a silent run from passing.
        Assert.InRange(heard.Peak, 0.3, Mixer.Ceiling + 1e-5);
        Assert.InRange(limited, 0, 500);
        Assert.InRange(loudness, -22, -14);
    }

    /// <summary>The start scene's channels, with the loader running in place of the game.</summary>
    private void SetUp()
    {
        game.Launch();
        Stage.At("AppMain").Destroy();
        // Persistent lets the loader outlive a change of scene. Without it no clip would arrive
        // after LoadScene.
        new Node("loader") { Persistent = true }.Add<Loader>();
        game.Step();
    }

    /// <summary>
    /// Returns the answer given before the frame, then lets one frame pass so that the clip can
    /// arrive and start.
    /// </summary>
    private int PlayAndStep(string name)
    {
        var id = AudioTools.PlaySound(name, 1, 1);
        game.Step();
        return id;
    }

    private static SoundSource Source(int id) => Stage.At("AudioTools/SoundSource" + id).Need<SoundSource>();

    private sealed class Loader : Component, ITicking
    {
        public void Tick() => AssetManager.Instance.Update();
    }
}
