namespace Quellmark.Game.Core;

/// <summary>
/// Plays sounds and music by resource name, on fifteen sound channels and one music channel. All of it is static;
/// the component only binds the channels to the sources of the start scene.
/// </summary>
public sealed partial class AudioTools : Component
{
    public const int SOUND_PLAYER_COUNT = 15;

    /// <summary>The answer to a sound that is not played. It is also the id of the first channel.</summary>
    private const int Refused = 0;

    /// <summary>Towers that fire together make one sound: a name is refused for this many scaled seconds.</summary>
    private const float RepeatSeconds = 0.15f;

    private const float ButtonVolume = 0.5f;
    private const string Off = "0";

    private static readonly List<AudioPlayerInfo> m_SoundPlayer = new(SOUND_PLAYER_COUNT);
    private static readonly List<SoundData> soundList = [];

    /// <summary>Whether sounds are played. Switching it on also unmutes the channels of a game that began silent.</summary>
    public static bool BSoundOpen
    {
        get;
        set
        {
            field = value;
            if (value)
                MuteSounds(false);
        }
    } = true;

    public static AudioTools? audiotools { get; private set; }

    public static void AudioSetting(bool bMusic, bool bSound)
    {
        BSoundOpen = bSound;
        MuteSounds(!bSound);
        SetMusic(bMusic);
    }

    /// <summary>Answers the channel's id, or 0 when refused. A sound that no idle channel holds begins next frame.</summary>
    public static int PlaySound(string? name, float fVol, float pitch)
    {
        if (string.IsNullOrEmpty(name) || !BSoundOpen || !AcceptStart(name))
            return Refused;

        if (GetSoundPlayer(name) is { } idle)
        {
            idle.Play(idle.playTime, fVol, pitch, bLoop: false);
            return idle.ID;
        }

        if (GetUnusedSoundPlayer() is not { } channel)
        {
            Log.Error("sound use over   name= " + name);
            return Refused;
        }
        Assign(channel, name, fVol, pitch, loop: false);
        return channel.ID;
    }

    public static void StopSound(int id) => GetSoundPlayerByID(id)?.Stop();

    public static void Pause(string? name) => GetSoundPlayer(name)?.Pause();

    public static void PauseAllSound() => WithEachSource(channel => channel.Pause());

    public static void StopAllSound() => WithEachSource(channel => channel.Stop());

    /// <summary>Plays every sound channel from where it was paused.</summary>
    public static void PlayerAllSound() => WithEachSource(channel => channel.Play());

    /// <summary>The first channel that holds the sound and is not playing.</summary>
    public static AudioPlayerInfo? GetSoundPlayer(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        foreach (var channel in m_SoundPlayer)
        {
            if (channel.name == name && !channel.isPlaying())
                return channel;
        }
        return null;
    }

    /// <summary>The channel that was given its sound longest ago, playing or not; among equals, the last.</summary>
    public static AudioPlayerInfo? GetUnusedSoundPlayer()
    {
        AudioPlayerInfo? oldest = null;
        foreach (var channel in m_SoundPlayer)
        {
            if (oldest is null || channel.usedTime <= oldest.usedTime)
                oldest = channel;
        }
        return oldest;
    }

    public static AudioPlayerInfo? GetSoundPlayerByID(int id) => m_SoundPlayer.ElementAtOrDefault(id);

    /// <summary>Starts the channel in <paramref name="param"/> with whatever sound it holds by now.</summary>
    public static void AssetLoadSoundCallback(int resId, object? param)
    {
        var channel = param as AudioPlayerInfo ?? throw new ArgumentException("It is no audio channel.", nameof(param));
        channel.SetAssetBundle(ResourceManager.Instance.GetResource(channel.name));
        channel.Play();
    }

    protected override void OnCreated()
    {
        audiotools = this;
        m_SoundPlayer.Clear();
        for (var id = 0; id < SOUND_PLAYER_COUNT; id++)
        {
            var source = FindSource("AudioTools/SoundSource" + id);
            if (source is null)
                Log.Error("sound init error");
            m_SoundPlayer.Add(new AudioPlayerInfo(id, source));
        }
        m_MusicPlayer = new AudioPlayerInfo(MusicChannelId, FindSource("AudioTools/MusicSource"));

        AudioSetting(Preferences.Text("Music") != Off, Preferences.Text("Sound") != Off);
        Button.PlaySound = name => PlaySound(name, ButtonVolume, 1);
    }

    private static SoundSource? FindSource(string path) => Stage.Find(path)?.Get<SoundSource>();

    private static bool AcceptStart(string name)
    {
        foreach (var sound in soundList)
        {
            if (sound.name != name)
                continue;
            if (Clock.Now - sound.time < RepeatSeconds)
                return false;
            sound.time = Clock.Now;
            return true;
        }
        soundList.Add(new SoundData(name) { time = Clock.Now });
        return true;
    }

    private static void Assign(AudioPlayerInfo channel, string name, float volume, float pitch, bool loop)
    {
        channel.Release();
        (channel.name, channel.vol, channel.pitch, channel.loop) = (name, volume, pitch, loop);
        channel.usedTime = Clock.Now;
        ResourceManager.Instance.CreateResource(name, AssetLoadSoundCallback, channel);
    }

    private static void MuteSounds(bool muted) => WithEachSource(channel => channel.audioSource?.Muted = muted);

    private static void WithEachSource(Action<AudioPlayerInfo> act)
    {
        foreach (var channel in m_SoundPlayer.Where(channel => channel.audioSource is not null))
            act(channel);
    }

    /// <summary>When a name was last accepted.</summary>
    private sealed record SoundData(string name)
    {
        public float time { get; set; }
    }
}
