/*
 * Numbers the lessons that TutorialQueue records as completed. Values follow the order of the
 * names, from Welcome at 0, so inserting or removing one shifts those after it and changes what
 * existing saves mean.
 */
namespace Kitchen.Tutorials;

/// <summary>The tutorials. Saves store the values of the completed ones.</summary>
public enum TutorialId
{
    Welcome,
    BonusCreation,
    CustomersSwitching,
    SecretSauceCharging,
    SecretSauceUsing,
    LevelLost,
    ObjectCustomization,
    MultipleTasksStep1,
    MultipleTasksStep2,
    ChangeObjectCustomization,
    BoosterHammer,
    BoosterGlove,
    BoosterWhisk,
    BoosterBurner,
    PowerUpBombSauce,
    PowerUpLavaSauce,
    PowerUpComboSauce,
    MechanicToGoBags,
    MechanicWalls,
    MechanicSaltshaker,
    MechanicTablecloth,
    MechanicFoodBoxes,
    MechanicPlatesAndDishes,
    MechanicPlatesAndDishesConnectors,
    PrestigeSystem,
    ToqueCash,
}
