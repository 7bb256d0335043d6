namespace Tarnwick.Game;

/// <summary>Something that the interaction button works directly: a panel, a gate, a guitar.</summary>
interface IPressable
{
    void Press();
}
