namespace Tarnwick.Game;

/// <summary>The text keys of a tutorial step.</summary>
static class TutorialKeys
{
    const string LocalizePrefix = "Tutorial_";

    extension(TutorialStates state)
    {
        public string TutorialTextKey => $"{LocalizePrefix}{state}_TutorialText";

        public string InfoHeaderKey => $"{LocalizePrefix}{state}_InfoHeader";

        public string InfoDescKey => $"{LocalizePrefix}{state}_InfoDesc";

        public string LessonKey(bool leavesCabin) =>
            $"{LocalizePrefix}{state}{(leavesCabin ? nameof(SceneNames.SCENE_02) : "")}_Lesson";
    }
}
