/*
 * Holds the player's options and their defaults. Copying and comparing both go through the tuple
 * from Values, so an option left out of it is neither copied nor compared.
 */
namespace Tarnwick.Game;

sealed class SettingsData : ISavedRecord<SettingsData>
{
    public bool Sound = true;
    public bool Vibrate = true;
    public QualityTypes Quality = QualityTypes.Middle;
    public bool RateDone;
    public int SensivityLevel = 5;
    public int FPS = 60;
    public bool AutoAim = true;
    public bool Music = true;

    public SettingsData() { }

    public SettingsData(SettingsData other) => Copy(other);

    public bool IsEqual(SettingsData other) => Values() == other.Values();

    /// <summary>
    /// The order must match Values: two swapped bools would still compile.
    /// </summary>
    public void Copy(SettingsData other) =>
        (Sound, Vibrate, Quality, RateDone, SensivityLevel, FPS, AutoAim, Music) = other.Values();

    (bool, bool, QualityTypes, bool, int, int, bool, bool) Values() =>
        (Sound, Vibrate, Quality, RateDone, SensivityLevel, FPS, AutoAim, Music);
}
