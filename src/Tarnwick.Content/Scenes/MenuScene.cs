/*
 * Builds the menu under a single root object: controller, backdrop, listener, music, daylight and
 * campfire. The daylight and the two sound sources are then handed to MenuScreen.
 */
namespace Tarnwick.Content;

/// <summary>The main menu, over a camp that is lit by the time of day outside the player's window.</summary>
static class MenuScene
{
    public static SceneDefinition Definition => new(nameof(SceneNames.Main_Menu), Build);

    static void Build()
    {
        var root = new SceneObject("Menu");
        FoundationFixtures.AddMenuController(root);
        MenuBackdrop.Build(root);
        // The search needs a Camera beneath root by now, so it follows the calls that fill the
        // root; finding none would throw here.
        root.GetInChildren<Camera>(includeInactive: true)!.Object.Add<AudioListener>();
        var music = root.Add(
            new AudioSource
            {
                Clip = Music.Menu,
                Loop = true,
                PlayWhenEnabled = true,
                Volume = 0.6f,
            }
        );
        // Arguments are evaluated from left to right, so daylight and fire are in place before the
        // screen is added.
        MenuScreen.AddTo(root, Daylight.AddTo(root), Campfire(root), music);
    }

    /// <summary>
    /// Returns the fire's looping sound, not the fire, because that is what the menu screen is
    /// given.
    /// </summary>
    static AudioSource Campfire(SceneObject root)
    {
        var fire = root.AddChild("Campfire", MenuBackdrop.Hearth);
        fire.Show(CampModels.Campfire);
        fire.AddChild("Blaze").Show(CampModels.Blaze);
        foreach (var style in (ParticleStyle[])[WorldEffects.Flames, WorldEffects.Cinders, WorldEffects.Smoke])
            fire.AddChild("Effect", Vector3.Up * 0.25f)
                .Add(new ParticleEmitter { Style = style, PlaysWhenEnabled = true });
        fire.AddChild("Light", Vector3.Up * 0.8f)
            .Add(
                new Light
                {
                    Color = Palette.Flame,
                    Range = 9,
                    Flicker = 0.25f,
                }
            );
        return fire.Add(
            new AudioSource
            {
                Clip = GatheringSounds.Fire,
                Loop = true,
                PlayWhenEnabled = true,
                Volume = 0.4f,
            }
        );
    }
}
