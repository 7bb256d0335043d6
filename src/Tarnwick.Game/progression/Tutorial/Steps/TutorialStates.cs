namespace Tarnwick.Game;

/// <summary>The steps of the base tutorial. A step's name is part of its text keys.</summary>
enum TutorialStates
{
    Info_GreetingsAndTemperature,
    ControlRotation,
    ControlMovement,
    GetAxe,
    ChoppingTree,
    AddingFuel,
    Info_TemperatureNeed,
    ExitLocationScene02,
    GetFoodAndDrink,
    Info_FoodDrinkNeeds,
    OpenInventoryForFood,
    DragWater,
    DragBeans,
    DragAidKit,
    CloseInventoryAfterFood,
    InteractWithContainer,
    WearClothes,
    CloseContainer,
    InteractWithBed,
    StartSleep,
    ExitLocationScene03,
    GetBowAndArrows,
    TapToAim,
    SwipeToAim,
    TapToShot,
    TapToExitAim,
    CollectResourceFromAnimal,
    Info_FinishTutorial,
}
