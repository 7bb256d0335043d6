namespace Tarnwick.Game;

/// <summary>The tutorial's fixed texts. A step's own keys are made from its name.</summary>
enum TutorialLocalizationIDs
{
    Tutorial_GotIt,
    Tutorial_SkipTutorial,
    Tutorial_NoPause,
    Tutorial_SkipCutscene,
    ContextTutorial_FindPlaceAndBuild,
    ContextTutorial_NeedToCraftBonfire,
    ContextTutorial_OpenInventoryToCraftBonfire,
    ContextTutorial_NeedToCraftShelter,
    ContextTutorial_OpenInventoryToCraftShelter,
    ContextTutorial_AboutCraftPanel,
}
