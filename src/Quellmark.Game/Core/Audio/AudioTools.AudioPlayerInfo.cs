namespace Quellmark.Game.Core;

public sealed partial class AudioTools
{
    /// <summary>One channel. It keeps its sound after the end, so that playing it again needs no load.</summary>
    public sealed class AudioPlayerInfo(int id, SoundSource? source)
    {
        public int ID => id;

        public SoundSource? audioSource => source;

        /// <summary>The resource that it holds a reference to; null while it is free.</summary>
        public string? name { get; set; }

        /// <summary>The scaled time at which it was given that name.</summary>
        public float usedTime { get; set; }

        public SoundClip? audioClip { get; private set; }

        public float vol { get; set; } = 1;

        public float pitch { get; set; } = 1;

        public bool loop { get; set; }

        /// <summary>Where it was paused, in seconds.</summary>
        public float playTime { get; private set; }

        // Nothing reads these.
        public object? assetObj { get; private set; }

        public Package? assetBundle { get; private set; }

        public AssetLoadRet? assetRet { get; set; }

        public bool HasData() => source is not null && audioClip is not null;

        public bool isPlaying() => audioClip is not null && source is { IsPlaying: true };

        public void Play() => Play(playTime, vol, pitch, loop);

        public void Play(float time, float vol, float p, bool bLoop)
        {
            if (source is null || audioClip is null)
                return;

            // What the source was playing fades out as it was, not at the new volume and pitch.
            source.Pause();
            (source.Clip, source.Volume, source.Pitch, source.Loop) = (audioClip, vol, p, bLoop);
            source.Play(time);
        }

        public void Pause()
        {
            if (source is null || audioClip is null)
                return;
            playTime = source.Position;
            source.Pause();
        }

        public void SetAssetBundle(object? asset)
        {
            assetObj = asset;
            if (asset is not null)
                audioClip = asset as SoundClip;
        }

        public void SetAssetBundle(Package? package)
        {
            assetBundle = package;
            if (package is not null)
                audioClip = package.Main as SoundClip;
        }

        public void Clear()
        {
            (name, audioClip, usedTime, playTime) = (null, null, 0, 0);
            (vol, pitch, loop) = (1, 1, false);
        }

        /// <summary>Lets go of the resource. What is sounding goes on until the source is given something else.</summary>
        public void Release()
        {
            ResourceManager.Instance.ReleaseResource(name);
            Clear();
        }

        internal void Stop()
        {
            Pause();
            Release();
        }
    }
}
