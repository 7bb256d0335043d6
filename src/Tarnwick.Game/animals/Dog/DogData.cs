/*
 * Keeps a dog's condition and whereabouts in plain fields; copying and comparing both go through
 * the Values tuple, so a new field belongs there and, in the same order, in the copy constructor.
 */
namespace Tarnwick.Game;

sealed class DogData
{
    public SceneNames Scene;
    public Vector3 Position;
    public Vector3 Rotation;
    public DogBehaviourStates State;
    public string Name = "";
    public float Health;
    public float Hunger;
    public float Exp;
    public int Level;
    public bool IsWaiting;

    public DogData() { }

    public DogData(DogData other) =>
        (Scene, Position, Rotation, State, Name, Health, Hunger, Exp, Level, IsWaiting) = other.Values();

    public bool IsEqual(DogData other) => Values() == other.Values();

    /// <summary>
    /// A waiting dog is tied to its stored scene; any other appears everywhere.
    /// </summary>
    public bool ShouldAppearOnThisScene(SceneNames scene) => !IsWaiting || scene == Scene;

    (SceneNames, Vector3, Vector3, DogBehaviourStates, string, float, float, float, int, bool) Values() =>
        (Scene, Position, Rotation, State, Name, Health, Hunger, Exp, Level, IsWaiting);
}
