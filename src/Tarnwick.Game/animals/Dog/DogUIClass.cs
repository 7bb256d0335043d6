/*
 * Switches the dog's panel on and off and writes its name.
 */
namespace Tarnwick.Game;

sealed class DogUIClass(DogUI ui)
{
    public void ShowUI() => ui.Canvas.SetActive(true);

    public void HideUI() => ui.Canvas.SetActive(false);

    public void SetName(string name) => ui.DogName.Value = name;
}
