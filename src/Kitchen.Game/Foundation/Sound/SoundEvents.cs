/*
 * Holds sound paths in two forms: constants for the fixed ones, and methods that append a number
 * to a stem for the ones that vary with play. All joins both, finding the constants by reflection
 * and calling the methods with set lists of numbers. A new public constant therefore reaches All
 * by itself, while a new numbered method, or a wider range for an existing one, needs a change
 * there too. The methods check nothing, so a number outside those lists still gives a path, but
 * one that All lacks.
 */
using System.Reflection;

namespace Kitchen.Foundation;

/// <summary>The path of every sound that the game plays. The content build fails when one of them has no score.</summary>
public static class SoundEvents
{
    /// <summary>
    /// Being private keeps this prefix out of All, whose reflection takes public fields only; if it
    /// were public, it would be listed as though it were a sound. Since it is a constant, the paths
    /// joined to it are constants as well.
    /// </summary>
    private const string Level = "event:/GAMEPLAY/Match3Gameplay/";

    /// <summary>
    /// All casts the value of each public static field to string, so a public field of another type
    /// in this class would make it throw.
    /// </summary>
    public const string UsaAmbientLayer = "event:/AMBIENT/Location/UsaAmbientLayer";

    public const string DialogueAppear = "event:/GAMEPLAY/Dialogue/DialogueAppear";
    public const string DialogueDisappear = "event:/GAMEPLAY/Dialogue/DialogueDisappear";
    public const string DialogueText = "event:/GAMEPLAY/Dialogue/DialogueText";

    public const string BombSauceAction = Level + "Bonuses/BombSauceAction";
    public const string ComboSauceAction = Level + "Bonuses/ComboSauceAction";
    public const string LavaSauceAction = Level + "Bonuses/LavaSauceAction";
    public const string SecretSauceAction = Level + "Bonuses/SecretSauceAction";
    public const string SecretSauceFly = Level + "Bonuses/SecretSauceFly";

    public const string BoosterBurner = Level + "Booster/BoosterBurner";
    public const string BoosterBurnerIdleLoop = Level + "Booster/BoosterBurnerIdleLoop";
    /// <summary>
    /// These three numbers are separate constants, so All finds them by reflection and needs no
    /// range for them.
    /// </summary>
    public const string BoosterCreate1 = Level + "Booster/BoosterCreate1";
    public const string BoosterCreate2 = Level + "Booster/BoosterCreate2";
    public const string BoosterCreate3 = Level + "Booster/BoosterCreate3";
    public const string BoosterGlove = Level + "Booster/BoosterGlove";
    public const string BoosterGloveIdle = Level + "Booster/BoosterGloveIdle";
    public const string BoosterHammer = Level + "Booster/BoosterHammer";
    public const string BoosterSelect = Level + "Booster/BoosterSelect";
    public const string BoosterWhisk = Level + "Booster/BoosterWhisk";
    public const string BoosterWillCreate1 = Level + "Booster/BoosterWillCreate1";
    public const string BoosterWillCreate2 = Level + "Booster/BoosterWillCreate2";
    public const string BoosterWillCreate3 = Level + "Booster/BoosterWillCreate3";

    /// <summary>
    /// The folder is part of the path and does not follow from the name: this one is under Boxes,
    /// while the sauces are under Bonuses.
    /// </summary>
    public const string BonusSaltShaker = Level + "Boxes/BonusSaltShaker";
    public const string Dishes = Level + "Boxes/Dishes";
    public const string FoodBoxAction = Level + "Boxes/FoodBoxAction";
    public const string Plates = Level + "Boxes/Plates";
    public const string ToGoBoxes = Level + "Boxes/ToGoBoxes";

    public const string CustomerLeave = Level + "Customer/CustomerLeave";
    public const string CustomerNew = Level + "Customer/CustomerNew";
    public const string CustomerServed = Level + "Customer/CustomerServed";

    public const string JingleLevelContinue = Level + "Jingle/JingleLevelContinue";
    public const string JingleLevelGiveUp = Level + "Jingle/JingleLevelGiveUp";
    public const string JingleLevelStart = Level + "Jingle/JingleLevelStart";
    public const string JingleLevelSuccess = Level + "Jingle/JingleLevelSuccess";

    public const string FlyMoney = Level + "Level/FlyMoney";
    public const string TargetApp = Level + "Level/TargetApp";
    public const string TargetDisapp = Level + "Level/TargetDisapp";

    public const string TipShowMatch = Level + "Tip/TipShowMatch";

    /// <summary>
    /// Under Token, unlike the other secret sauce paths.
    /// </summary>
    public const string SecretSauceExp = Level + "Token/SecretSauceExp";
    public const string TargetTokenCustomerAdd = Level + "Token/TargetTokenCustomerAdd";
    public const string TokenDrop = Level + "Token/TokenDrop";
    public const string TokenObjective = Level + "Token/TokenObjective";
    public const string TurnsDrop = Level + "Token/TurnsDrop";
    public const string TurnsFly = Level + "Token/TurnsFly";

    /// <summary>
    /// Written in full because the stars are outside the Level folder, so a change to that prefix
    /// does not move them.
    /// </summary>
    public const string AppStar = "event:/GAMEPLAY/Stars/AppStar";
    public const string FlyStar = "event:/GAMEPLAY/Stars/FlyStar";
    public const string StarCount = "event:/GAMEPLAY/Stars/StarCount";

    public const string BigObjectSelect = "event:/GAMEPLAY/WorldObjects/BigObjectSelect";
    public const string ConstructionEvent = "event:/GAMEPLAY/WorldObjects/ConstructionEvent";
    public const string FoliageObjectSelect = "event:/GAMEPLAY/WorldObjects/FoliageObjectSelect";
    public const string HardSurfaceObjectSelect = "event:/GAMEPLAY/WorldObjects/HardSurfaceObjectSelect";
    public const string LightsSelect = "event:/GAMEPLAY/WorldObjects/LightsSelect";
    public const string PlatesObjectSelect = "event:/GAMEPLAY/WorldObjects/PlatesObjectSelect";
    public const string StoneObjectSelect = "event:/GAMEPLAY/WorldObjects/StoneObjectSelect";
    public const string WaterObjectSelect = "event:/GAMEPLAY/WorldObjects/WaterObjectSelect";

    public const string UsaGameplayMusic1 = "event:/MUSIC/Country/USA/UsaGameplayMusic1";
    public const string UsaGameplayMusic2 = "event:/MUSIC/Country/USA/UsaGameplayMusic2";
    public const string UsaWorldMusic1 = "event:/MUSIC/Country/USA/UsaWorldMusic1";
    public const string UsaWorldMusic2 = "event:/MUSIC/Country/USA/UsaWorldMusic2";

    public const string MainTitleTheme = "event:/MUSIC/Main/MainTitleTheme";

    public const string TextOutput = "event:/UI/TextOutput";
    public const string UIAppear = "event:/UI/UIAppear";
    public const string UIButtonBack = "event:/UI/UIButtonBack";
    public const string UIButtonNormal = "event:/UI/UIButtonNormal";
    public const string UIDisappear = "event:/UI/UIDisappear";

    /// <summary>The chain lengths that have a sound of their own.</summary>
    private static readonly int[] ConnectedLengths = [1, 2, 3, 4, 5, 7, 8, 9, 11, 12, 13];

    /// <summary>Every path, the numbered ones with each number that play can reach.</summary>
    public static IEnumerable<string> All =>
    [
        .. typeof(SoundEvents).GetFields(BindingFlags.Public | BindingFlags.Static).Select(path => (string)path.GetValue(null)!),
        .. ConnectedLengths.Select(TokenConnect),
        .. Enumerable.Range(1, 3).Select(TargetTokenVanish),
        .. Enumerable.Range(1, 3).Select(NonTargetTokenVanish),
        .. Enumerable.Range(1, 2).Select(ObjectiveComplete),
    ];

    /// <summary>
    /// A chain of 4 gives the Level prefix plus "Token/TokenConnect4". Lengths 6, 10 and those
    /// above 13 are not in ConnectedLengths, so a caller has to map them to a listed length first
    /// to stay within All.
    /// </summary>
    public static string TokenConnect(int chainLength) => $"{Level}Token/TokenConnect{chainLength}";

    /// <summary>
    /// All lists strengths 1 to 3.
    /// </summary>
    public static string TargetTokenVanish(int strength) => $"{Level}Token/TargetTokenVanish{strength}";

    /// <summary>
    /// Also listed for 1 to 3, in a range of its own, so widening one of the two vanish sounds
    /// leaves the other as it was.
    /// </summary>
    public static string NonTargetTokenVanish(int strength) => $"{Level}Token/NonTargetTokenVanish{strength}";

    /// <summary>
    /// All lists 1 and 2 only; a third target met would need its range there extended.
    /// </summary>
    public static string ObjectiveComplete(int targetsMet) => $"{Level}Objective/ObjectiveComplete{targetsMet}";
}
