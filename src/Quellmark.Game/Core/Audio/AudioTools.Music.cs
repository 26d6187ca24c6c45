/*
 * Keeps music on a channel of its own, apart from the sounds. PlayMusic restarts the track that
 * the channel holds, or has Assign load another; the other methods do nothing until OnCreated has
 * made the channel.
 */
namespace Quellmark.Game.Core;

public sealed partial class AudioTools
{
    private const int MusicChannelId = 1;
    private const int ShortestMusicName = 5;

    private static AudioPlayerInfo? m_MusicPlayer;

    /// <summary>Starts a track from its beginning. Music that is switched off plays muted.</summary>
    public static void PlayMusic(string? name, float fVol, bool bLoop)
    {
        if (name is not { Length: >= ShortestMusicName } || m_MusicPlayer is null)
            return;

        if (m_MusicPlayer.name == name)
            m_MusicPlayer.Play(0, fVol, 1, bLoop);
        else
            Assign(m_MusicPlayer, name, fVol, pitch: 1, bLoop);
    }

    public static void StopMusic() => m_MusicPlayer?.Stop();

    public static void SetMusic(bool bMusic) => m_MusicPlayer?.audioSource?.Muted = !bMusic;

    public static void SetMusicVolume(float fVol) => m_MusicPlayer?.audioSource?.Volume = fVol;

    /// <summary>
    /// SetMusicVolume changes only the source, so the channel still knows the volume it was
    /// assigned.
    /// </summary>
    public static void ResetMusicVolume() => m_MusicPlayer?.audioSource?.Volume = m_MusicPlayer.vol;
}
