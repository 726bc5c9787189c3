using Kitchen.Foundation;

namespace Kitchen.Player;

public sealed partial class PlayerData
{
    /// <summary>The lives, which come back with time whether or not the game is running, and periods of endless lives.</summary>
    public static class Lives
    {
        public const byte MaxCount = 5;

        /// <summary>Seconds for one life to come back.</summary>
        public const float RefillTime = 1200;

        private const int CoinsPerLife = 140;
        private const float NoEndlessLives = -1;

        // Ticks come every second, so a gap of this many means that the machine slept.
        private const double SleepGap = 5;

        private static TickTimer? _timer;
        private static double _lastTickTime;

        public static event Action<int>? CountChanged;

        /// <summary>Raised every second with the seconds left on the running countdown.</summary>
        public static event Action<float>? TimerTicked;

        public static event Action? EndlessLivesStarted;

        public static event Action? EndlessLivesEnded;

        public static int Count
        {
            get => StoredData.Lives.Value;
            private set => StoredData.Lives.Value = Math.Clamp(value, 0, MaxCount);
        }

        public static bool IsFull => Count == MaxCount;

        /// <summary>The coins that a full refill costs now.</summary>
        public static int RefillCost => CoinsPerLife * (MaxCount - Count);

        /// <summary>Seconds left on the running countdown; 0 when none runs.</summary>
        public static float SecondsLeft => _timer?.SecondsLeft ?? 0;

        public static bool IsEndlessLivesWasStarted => DurationEndlessLives > 0;

        /// <summary>When the running refill or endless period began.</summary>
        public static DateTime LifeCountdownTime
        {
            get => StoredData.LifeCountdownTimestamp.ToDateTime();
            set => StoredData.LifeCountdownTimestamp = value.ToTimestamp();
        }

        /// <summary>The endless period's length in seconds, or -1. Setting it saves.</summary>
        public static float DurationEndlessLives
        {
            get => StoredData.DurationEndlessLives;
            set
            {
                StoredData.DurationEndlessLives = value;
                Instance.Save();
            }
        }

        private static double Elapsed => (Time.Now - LifeCountdownTime).TotalSeconds;

        /// <summary>Seconds until the lives are full.</summary>
        public static int GetRefillTimeLeft() => (int)SecondsLeft + (int)RefillTime * (MaxCount - Count - 1);

        /// <summary>One more life, without a save or a change to the countdown.</summary>
        public static void IncreaseCount() => SetCount(Count + 1);

        public static void DecreaseCount() => SetCount(Count - 1);

        public static void RememberRefillTime() => LifeCountdownTime = Time.Now;

        public static void AddLife()
        {
            IncreaseCount();
            RememberRefillTime();
            Instance.Save();
        }

        public static void SpendLife()
        {
            if (IsFull)
                RememberRefillTime();
            DecreaseCount();
            Instance.Save();
        }

        /// <summary>Fills the lives. The caller charges <see cref="RefillCost"/> first.</summary>
        public static void Refill()
        {
            StopTimer();
            SetCount(MaxCount);
            Instance.Save();
        }

        /// <summary>Starts or lengthens a period in which levels cost no life.</summary>
        public static void AddEndlessLivesTime(int minutes)
        {
            if (!IsEndlessLivesWasStarted)
                RememberRefillTime();
            Count = MaxCount;
            DurationEndlessLives = Math.Max(DurationEndlessLives, 0) + minutes * 60;
            StartEndlessLivesTimer();
        }

        public static void OnCountChanged() => CountChanged?.Invoke(Count);

        public static void StartTimer(float secondsLeft, Action timerComplete)
        {
            StopTimer();
            _lastTickTime = Clock.RealTime;
            _timer = new TickTimer(secondsLeft, timerComplete, OnTimerTicked);
            _timer.Start();
        }

        public static void StopTimer()
        {
            _timer?.Stop();
            _timer = null;
        }

        public static void StartRefillTimer() => StartTimer(RefillTime - (float)Elapsed, () =>
        {
            AddLife();
            if (!IsFull)
                StartRefillTimer();
        });

        public static void StartEndlessLivesTimer()
        {
            StartTimer(DurationEndlessLives - (float)Elapsed, () =>
            {
                DurationEndlessLives = NoEndlessLives;
                OnCountChanged();
                EndlessLivesEnded?.Invoke();
            });
            EndlessLivesStarted?.Invoke();
        }

        /// <summary>Accounts for the time that passed while no countdown ran.</summary>
        public static void ValidateOfflineCount()
        {
            if (IsEndlessLivesWasStarted)
            {
                ValidateEndlessTime();
                return;
            }

            // A clock that was set back takes no lives away.
            var earned = (int)Math.Clamp(Elapsed / RefillTime, 0, MaxCount);
            Count += earned;
            LifeCountdownTime = IsFull ? Time.Now : LifeCountdownTime.AddSeconds(earned * RefillTime);
            OnCountChanged();
        }

        /// <summary>Recounts, and restarts whichever countdown is due.</summary>
        internal static void CatchUp()
        {
            StopTimer();
            ValidateOfflineCount();
            if (!IsFull)
                StartRefillTimer();
            else if (IsEndlessLivesWasStarted)
                StartEndlessLivesTimer();
        }

        private static void ValidateEndlessTime()
        {
            if (Math.Abs(Elapsed) < DurationEndlessLives)
            {
                EndlessLivesStarted?.Invoke();
                return;
            }

            RememberRefillTime();
            DurationEndlessLives = NoEndlessLives;
            EndlessLivesEnded?.Invoke();
        }

        private static void SetCount(int count)
        {
            Count = count;
            OnCountChanged();
        }

        private static void OnTimerTicked(float secondsLeft)
        {
            // A desktop can sleep without the window ever losing focus.
            var hasSlept = Clock.RealTime - _lastTickTime > SleepGap;
            _lastTickTime = Clock.RealTime;
            if (hasSlept)
                CatchUp();
            else
                TimerTicked?.Invoke(secondsLeft);
        }
    }
}
