namespace Tarnwick.Content;

/// <summary>The first scene: starts the services that last, and shows a campfire until the next scene is ready.</summary>
static class InitScene
{
    public static SceneDefinition Definition => new(nameof(SceneNames.Init), Build);

    static void Build()
    {
        // Lamplight stops at walls and props, and at the doorways of the house, not at the terrain it stands on.
        LightWalls.Layers = Layers.Scenery & ~Layers.Ground;
        LightWalls.PaneLayers = Layers.Construction;
        var startUp = new SceneObject("Initializer");
        startUp.Add(
            new Initializer
            {
                _buildType = BuildSettings.Current.BuildType,
                _saveSystem = new(
                    "Saves",
                    root => root.Add(new SaveSystem { _objectWithSaveList = [.. Needs.All, SpawnRules.All] })
                ),
                _settingsSystem = new("Settings", root => root.Add<Settings>()),
                _inAppSystem = ServiceTemplates.InApp,
                _monetizationSystem = ServiceTemplates.Ads,
                _analyticsSystem = ServiceTemplates.Analytics,
                _timeSystem = SurvivalTemplates.Clock,
                _internetSystem = ServiceTemplates.Internet,
                _vibrateSystem = SoundTemplates.VibrateSystem,
                _soundSystem = SoundTemplates.SoundSystem,
                _playerLevelSystem = ProgressionTemplates.Level,
                _skillSystem = ProgressionTemplates.Skills,
            }
        );

        // Whatever stands under the initializer lasts as long as it does.
        startUp.AddChild("Desktop controls").Add<DesktopControls>();
        ProgressionTemplates.Daily.Instantiate(startUp);
        ProgressionTemplates.Achievements.Instantiate(startUp);

        ConsentScreen.Build(new SceneObject("First launch"));
    }
}
