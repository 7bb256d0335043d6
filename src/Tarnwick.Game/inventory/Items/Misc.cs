/*
 * Adds a type that tells small items such as keys and batteries apart.
 */
namespace Tarnwick.Game;

sealed class Misc : Item
{
    public enum MiscTypes
    {
        Key,
        Light,
        Battery,
        CipherNote,
        Winch,
    }

    public MiscTypes Type;
}
