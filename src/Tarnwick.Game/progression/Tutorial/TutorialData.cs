namespace Tarnwick.Game;

/// <summary>Which lessons the player has had.</summary>
sealed class TutorialData : FlatRecord<TutorialData>
{
    public bool IsBaseTutorialPassed;

    /// <summary>Which of the three tutorial scenes is due.</summary>
    public int CurrentTutorialNumber;

    /// <summary>By <see cref="NeedType"/>.</summary>
    public bool[] NeedsTutorial = new bool[4];
    public bool HealthTutorial;
    public bool RandomContainerTutorial;
    public bool IsContextTutorialPassed;
    public bool CraftTutorial;
    public bool NotesTutorial;
    public bool IsCraftTutorialEnabled = true;
    public bool IsFirstStageCraftTutorialShowed;
    public bool InfoAboutCraftPanelShowed;
    public bool InfoAboutLookAtGroundCraftShowed;
    public bool IsShopTutorialPassed;
    public int ShopOpeningCount;
    public int LoadSceneCounter;
}
