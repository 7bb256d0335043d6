/*
 * Shows the code typed so far, and an effect for a right or wrong one.
 */
namespace Tarnwick.Game;

sealed class LockDisplayView : Component
{
    internal ParticleEmitter _wrongFx = null!;
    internal ParticleEmitter _correctFx = null!;
    internal Text _displayText = null!;

    public void Initialize(int length) => UpdatePasswordText("", length);

    public void UpdatePasswordText(string input, int passwordLength)
    {
        // With a length of 4, "47" shows as "47**"; longer input leaves the text unchanged.
        if (input.Length <= passwordLength)
            _displayText.Value = input.PadRight(passwordLength, '*');
    }

    public void RenderCorrect() => _correctFx.Play();

    public void RenderError() => _wrongFx.Play();
}
