namespace Kitchen.Foundation;

public static partial class SoundManager
{
    /// <summary>The music bus, the current track and the ambient layer.</summary>
    public static class Music
    {
        private static SoundBus _bus = null!;
        private static SoundInstance? _music;
        private static SoundInstance? _ambient;

        /// <summary>Whether the bus is silent; what plays on it keeps running.</summary>
        public static bool IsMute
        {
            get => _bus.IsMuted;
            set => _bus.IsMuted = value;
        }

        public static void InitBus() => _bus = Audio.Bus(SoundBus.MusicPath);

        /// <summary>Starts a track of the kind. The track before it plays on unless it was stopped.</summary>
        public static void Play(MusicType musicType) => _music = Audio.Start(EventOf(musicType));

        public static void Stop() => _music?.Stop();

        public static void PlayAmbient() => _ambient = Audio.Start(SoundEvents.UsaAmbientLayer);

        public static void StopAmbient() => _ambient?.Stop();

        private static string EventOf(MusicType musicType) => musicType switch
        {
            MusicType.Start => SoundEvents.MainTitleTheme,
            MusicType.Meta => GetRandomMetaMusicName(),
            MusicType.Core => GetRandomCoreMusicName(),
            _ => throw new ArgumentOutOfRangeException(nameof(musicType), musicType, null),
        };

        private static string GetRandomMetaMusicName() =>
            Rng.Range(0, 2) == 0 ? SoundEvents.UsaWorldMusic1 : SoundEvents.UsaWorldMusic2;

        private static string GetRandomCoreMusicName() =>
            Rng.Range(0, 2) == 0 ? SoundEvents.UsaGameplayMusic1 : SoundEvents.UsaGameplayMusic2;
    }

    /// <summary>The bus of everything but the music.</summary>
    public static class Sound
    {
        private static SoundBus _bus = null!;

        /// <summary>Whether the bus is silent; what plays on it keeps running.</summary>
        public static bool IsMute
        {
            get => _bus.IsMuted;
            set => _bus.IsMuted = value;
        }

        public static void InitBus() => _bus = Audio.Bus(SoundBus.SoundPath);
    }
}
