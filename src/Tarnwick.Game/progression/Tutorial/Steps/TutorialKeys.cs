/*
 * Builds text keys from the name of a tutorial state, so renaming a state changes the keys its
 * texts are looked up by.
 */
namespace Tarnwick.Game;

/// <summary>The text keys of a tutorial step.</summary>
static class TutorialKeys
{
    const string LocalizePrefix = "Tutorial_";
    const string LocalizeLessonPostfix = "_Lesson";
    const string LocalizeTutorialTextPostfix = "_TutorialText";
    const string LocalizeInfoHeaderPostfix = "_InfoHeader";
    const string LocalizeInfoDescPostfix = "_InfoDesc";

    extension(TutorialStates state)
    {
        public string TutorialTextKey => $"{LocalizePrefix}{state}{LocalizeTutorialTextPostfix}";

        public string InfoHeaderKey => $"{LocalizePrefix}{state}{LocalizeInfoHeaderPostfix}";

        public string InfoDescKey => $"{LocalizePrefix}{state}{LocalizeInfoDescPostfix}";

        // For a state S this gives Tutorial_S_Lesson, or Tutorial_SSCENE_02_Lesson when leaving
        // the cabin, with no underscore before the scene name.
        public string LessonKey(bool leavesCabin) =>
            $"{LocalizePrefix}{state}{(leavesCabin ? nameof(SceneNames.SCENE_02) : "")}{LocalizeLessonPostfix}";
    }
}
