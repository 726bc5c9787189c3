/*
 * Run prepares the process, holds the emblem until the clock reaches two seconds, and then loads
 * the main scene beside this one. Once the loading page is loaded, LoadingPageComplete plays the
 * logos in two groups, and only when the last has faded does it open that page and unload the
 * splash.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>The first scene: it shows the logos, loads the main scene behind them and hands over to the loading page.</summary>
public sealed class SplashScreen : Component
{
    public const string SceneName = "Splash";
    public const string MainSceneName = "Main";

    private const double SecondsBeforeLogos = 2;
    private const float LogoFade = 0.3f;
    private const float LogoHold = 2;

    [Bind] private SpriteRenderer _emblem = null!;
    [Bind] private SpriteRenderer _logoBrannock = null!;
    [Bind] private SpriteRenderer _logoQuelby = null!;
    [Bind] private SpriteRenderer _logoDivider = null!;
    [Bind] private SpriteRenderer _logoOskavern = null!;

    /// <summary>The settings and services that precede everything else.</summary>
    public static void PrepareProcess()
    {
        Application.TargetFrameRate = 60;
        LocalizedTexts.Language = LanguageId.English;
        LocalNotificationsManager.CancelAll();
        PushNotificationsManager.Init();
        LokiLogger.Init();
    }

    protected override void OnStart() => Run().Forget();

    /// <summary>
    /// Appends to the given sequence, so each call plays after the one before: 0.3 + 2 + 0.3 = 2.6
    /// seconds a group, 5.2 for both.
    /// </summary>
    private static void ShowTogether(Sequence logos, params SpriteRenderer[] shown) => logos
        .Append(shown.FadeAll(1, LogoFade))
        .AppendInterval(LogoHold)
        .Append(shown.FadeAll(0, LogoFade));

    private async Routine Run()
    {
        PrepareProcess();
        // With the clock at 0.5 this is 1.5: the emblem starts to fade after 1.2 seconds and is
        // gone as the wait ends. If the clock has passed 2, it is negative and the wait is
        // skipped.
        var remainingTime = (float)(SecondsBeforeLogos - Clock.RealTime);
        _ = _emblem.TweenFade(0, LogoFade).Delay(remainingTime - LogoFade);
        if (remainingTime > 0)
            await Wait.RealSeconds(remainingTime);

        Scenes.Load(MainSceneName);
        Scenes.Active = MainSceneName;

        // The loading page comes out of this white when the splash has gone.
        DefaultTransitionAnimation.Fade.In(1, 1, 0, Color.White).Forget();
        await PageManager.LoadLoadingPage();
        LoadingPageComplete();
    }

    private void LoadingPageComplete()
    {
        var logos = Tween.Sequence();
        ShowTogether(logos, _logoBrannock);
        ShowTogether(logos, _logoQuelby, _logoDivider, _logoOskavern);
        logos.OnComplete(() =>
        {
            // The page is opened first, so that it is already there when the splash scene goes.
            PageManager.OpenLoadingPage();
            Scenes.Unload(SceneName);
        });
    }
}
