/*
 * Selects which text ContextTutorialPanel.Show puts in the hint line.
 */
namespace Tarnwick.Game;

enum ContextTutorialType
{
    Bonfire,
    Shelter,
    Build,
}
