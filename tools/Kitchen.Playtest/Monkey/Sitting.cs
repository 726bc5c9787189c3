/*
 * Plays one start of the game with random errands and mischief, and checks from time to time that
 * a patient player still gets home. Play subscribes to the game's events, then alternates
 * FollowWhim with GoHome until the sitting closes or the run is over. Event handlers only store a
 * finding, and Pause throws it after the frames have run; Play then turns any exception into a
 * report. What the next sitting must know travels in the packed Diary.
 */
using Kitchen.Boards;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Tutorials;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Playtest;

/// <summary>A monkey's time with one start of the game. It ends in a restart, or with the run.</summary>
internal sealed class Sitting
{
    /// <summary>The seconds that the way home may take. The longest is the welcome, with its level and its scenes.</summary>
    private const float Patience = 300;

    private const float SecondsBetweenChecks = 75;
    private const float LongestSitting = 400;
    private const int LinesOfTrace = 14;
    private const int ActionsShown = 20;

    private readonly Diary _diary;
    private readonly Random _chance;
    private readonly Antics _antics;
    private readonly Visitor _visitor;
    private readonly Outages _outages;
    private readonly double _closingTime;

    private string? _finding;
    private bool _isLoaded;

    public Sitting(Diary diary)
    {
        _diary = diary;
        // Mixing in the frames already played gives each sitting other lots than the one before,
        // yet the same ones on a replay. Seed 2 after 5000 frames gives 205006; a large product
        // may wrap round.
        _chance = new Random(unchecked(diary.Seed * 100_003 + diary.Frames));
        (_antics, _visitor, _outages) = (new(_chance, diary), new(_chance, diary), new(_chance, diary));
        _closingTime = diary.Seconds + _chance.Between(1, LongestSitting);
    }

    private bool IsRunOver => _diary.Seconds >= _diary.Minutes * 60;

    private bool IsClosing => Application.IsQuitRequested || _diary.Seconds >= _closingTime;

    public void Play()
    {
        // Comes before any frame is run, so that errors and openings during loading are noticed
        // too.
        Watch();
        _outages.Begin();
        try
        {
            while (!IsClosing && !IsRunOver)
            {
                // Between 22.5 and 150 seconds from now.
                var checkTime = _diary.Seconds + _chance.Between(0.3f, 2) * SecondsBetweenChecks;
                while (_diary.Seconds < checkTime && !IsClosing && !IsRunOver)
                    FollowWhim();
                // Also reached when the run's time is up, so a run does not end without a last
                // check unless the sitting is closing.
                if (!IsClosing)
                    GoHome();
            }
        }
        catch (Exception failure)
        {
            throw Report(failure);
        }

        if (IsRunOver && !Application.IsQuitRequested)
            Console.WriteLine($"    {_diary.Summarise()}");
        else
            StartAgain();
    }

    /// <summary>The game learns where a story ends by missing its files. France has none at all.</summary>
    private static bool IsEndOfStory(string error) => PlayerData.Location.CurrentLocationId == LocationId.France
        ? error is "File of day 1 not exists." or "[GreetingController] File not loaded."
        : error == $"File of day {StoryProgress.LastDay + 1} not exists.";

    private void Watch()
    {
        Log.Received += OnLogged;
        LoadingPage.LoadingComplete += OnLoaded;
        foreach (var balance in new[] { PlayerData.Coins, PlayerData.Cash, PlayerData.Stars })
            balance.CountChanged += RefuseDebt;
        PlayerData.Boosters.CountChanged += (_, count) => RefuseDebt(count);
        PlayerData.Bonuses.CountChanged += (_, count) => RefuseDebt(count);

        BasePage.OpenStart += NoteOpening;
        BasePopup.OpenStart += NoteOpening;
        BaseMessageBox.OpenStart += NoteOpening;
        CutsceneController.Started += () => _diary.Note("-> a cutscene");
        TutorialStep.Started += step => _diary.Note($"-> {step.Step}");

        Board.LevelCompleted += () => _diary.Count("won");
        Board.LevelFailed += () => _diary.Count("lost");
        TaskManager.TaskCompleted += (_, _) => _diary.Count("tasks");
        PurchaseManager.PurchaseCompleted += _ => _diary.Count("purchases");
        PlayerData.Tutorial.TutorialStepCompleted += _ => _diary.Count("lessons");
    }

    /// <summary>Goes on an errand for a while, with anything from a little mischief to nothing but.</summary>
    private void FollowWhim()
    {
        // Tasks are looked up only after loading. One that can be completed raises the story's
        // share from 1 in 15 to 8 in 22.
        var storyWeight = _isLoaded && TaskManager.CanCompleteAnyTask() ? 8 : 1;
        var errand = _chance.ByWeight((12, Errand.PlayLevels), (storyWeight, Errand.PlayStory), (2, Errand.Redecorate));
        var mischief = _chance.OneOf(0.01, 0.05, 0.15, 0.5, 1);
        // At a mischief of 1 the visitor gets no step at all, so such a spell is kept to 25
        // seconds.
        var end = _diary.Seconds + _chance.Between(5, mischief < 1 ? 60 : 25);
        _visitor.IsCareless = _chance.Happens(0.35);
        if (_chance.Happens(0.3))
            _outages.Change();

        while (_diary.Seconds < end && !IsClosing && !IsRunOver)
        {
            if (_chance.Happens(mischief))
                _antics.DoAny();
            else
                _visitor.Step(errand);
            Pause(_chance.OneOf(1, 2, 6, 15, 30));
        }
    }

    /// <summary>Shows that a patient player gets from here to a restaurant that stays theirs.</summary>
    private void GoHome()
    {
        const int settledChecks = 4;
        _diary.Note("the way home");
        // The services must work again before the deadline is set, since the check is of the game
        // and not of an outage.
        Outages.End();
        _visitor.StartAfresh();
        var deadline = _diary.Seconds + Patience;
        // Home has to hold for four checks in a row, 20 frames apart; a single miss sets the count
        // back to 0.
        for (var checks = 0; checks < settledChecks; checks = Visitor.IsHome ? checks + 1 : 0)
        {
            // Play sees the same request, leaves its loop and restarts the game.
            if (Application.IsQuitRequested)
                return;
            if (_diary.Seconds > deadline)
                throw new ScenarioException($"A patient player has not got back to the restaurant in {Patience} s.");

            _visitor.Step(Errand.GoHome);
            Pause(20);
        }

        Pupil.CheckTidiness();
        _diary.Count("ways home");
    }

    /// <summary>
    /// Waits should go through here: a finding made in a handler stops the sitting only at the next
    /// call.
    /// </summary>
    private void Pause(int frames)
    {
        RunFrames(frames);
        if (_finding is not null)
            throw new ScenarioException(_finding);
    }

    private void StartAgain()
    {
        // A game that has asked to quit counts as closed; any other is killed in 85% of cases.
        var isKilled = !Application.IsQuitRequested && _chance.Happens(0.85);
        var away = TimeSpan.FromMinutes(_chance.OneOf(0, 0, 25, 1500));
        _diary.Note($"{(isKilled ? "killed" : "closed")} for {away} at {Visitor.DescribeScreen()}");
        _diary.Count("restarts");

        // An unfinished first run starts over, and so does a player who has asked for that.
        if (Preferences.HasKey(LoadingPage.ResetKey) || Preferences.IsReadOnly)
            _diary.Owned = null;
        else if (_isLoaded)
            (_diary.Owned, _diary.Lent, _diary.Unsaved) = (Holdings.Take(), BoosterTutorialStep.Taught, UnsavedFee());

        // Seconds adds Clock.Frame to this total, so from here on it counts the sitting's frames
        // twice. Notes belong above this line, and packing below it, so that the next sitting
        // carries on at the right time with new lots.
        _diary.Frames += Clock.Frame;
        var packed = _diary.Pack();
        Restart(() => new Sitting(Diary.Unpack(packed)).Play(), away, isKilled);
    }

    /// <summary>
    /// A replay's fee is saved with the life that its level takes as it is built, so a game that ends before then keeps it.
    /// </summary>
    private static int UnsavedFee()
    {
        var saved = CoreLevelsData.IsPrestigeLevel ? Rng.Apart(PlayerData.Instance.Load) : null;
        // The fee is unsaved when the saved coins exceed those in memory by exactly the price:
        // were it 100, 500 saved against 400 held would give 100. Without a saved record the
        // comparison is false and gives 0.
        return saved?.Coins.Value - PlayerData.Coins.Count == StartLevelPopup.PrestigePrice ? StartLevelPopup.PrestigePrice : 0;
    }

    private void NoteOpening(View view) => _diary.Note($"-> {view.GetType().Name}");

    private void OnLoaded()
    {
        _isLoaded = true;
        // Compares only when the last sitting left holdings behind; a first start, or one after a
        // reset, has none.
        var changes = _diary.Owned is { } owned ? Holdings.Take().ChangesSince(owned, _diary.Lent, _diary.Unsaved).ToList() : [];
        if (changes.Count > 0)
            Find($"Across the restart {string.Join(", ", changes)}.");
    }

    private void OnLogged(string message, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception))
            return;

        // The finding carries the error to the report, with what led up to it.
        ExpectError(message);
        if (!IsEndOfStory(message) && !_outages.Explains(message))
            Find($"The game logged: {message}\n{stackTrace}");
    }

    private void RefuseDebt(int count)
    {
        // The trace is taken inside the event, while the code that spent too much is still on the
        // stack.
        if (count < 0)
            Find($"A balance went down to {count}.\n{Environment.StackTrace}");
    }

    private void Find(string finding)
    {
        var lines = finding.Split('\n');
        // The first finding wins, cut to 14 lines. Later ones, often only its consequences, leave
        // just their first line in the diary.
        _finding ??= string.Join('\n', lines.Take(LinesOfTrace));
        _diary.Note($"!! {lines[0]}");
    }

    private ScenarioException Report(Exception failure)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_diary.ReportPath)!);
        File.WriteAllLines($"{_diary.ReportPath}.txt", _diary.Actions);
        SavePicture($"{_diary.ReportPath}.png");
        // A stored finding goes before the exception that ended the sitting. Without one, a
        // ScenarioException gives its message and any other exception its full text with the
        // stack.
        return new ScenarioException(
            $"""
            {_finding ?? (failure is ScenarioException ? failure.Message : failure.ToString())}
            On the screen: {Visitor.DescribeScreen()}; see {_diary.ReportPath}.png and .txt
            Began as: {_diary.Start}. To replay: monkey --seed {_diary.Seed} --runs 1 --minutes {_diary.Minutes}
            {string.Join('\n', _diary.Actions.TakeLast(ActionsShown))}
            """);
    }
}
