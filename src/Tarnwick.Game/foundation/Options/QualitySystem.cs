/*
 * Reads the quality setting once, half a second after the start, and from its row in Levels sets
 * the view distance, post-processing and ambient effects, then announces the quality. Separately,
 * SetEvents and ClearEvents tie the camera's bloom to mini-games: dimmed at the start, restored on
 * exit or finish.
 */
namespace Tarnwick.Game;

/// <summary>Fits a scene's view distance and effects to the chosen quality.</summary>
sealed class QualitySystem : SingletonBehaviour<QualitySystem>, IEventable
{
    /// <summary>After the scene's wiring, so that the listeners are there.</summary>
    const float ApplyDelaySeconds = 0.5f;
    const float FogDensity = 0.01f;
    const float MiniGameBloom = 0.5f;

    /// <summary>In the order of <see cref="QualityTypes"/>.</summary>
    static readonly (float VisionKoef, float ViewShare, bool HasEffects)[] Levels =
    [
        (1.2f, 0.2f, false),
        (1, 0.5f, false),
        (0.9f, 0.75f, true),
        (0.8f, 1, true),
    ];

    internal PostProcessing _cameraPP = null!;
    internal SceneObject _ambientFx = null!;
    /// <summary>
    /// The far clip at full view share: with 1000, Low sees 200 and Ultra 1000.
    /// </summary>
    internal float _maxFarClipPlaneDistance;

    float _visionKoefficient = 1;

    public static event Action<QualityTypes>? OnSetQualityLevel;

    /// <summary>Stretches the look ray's intervals.</summary>
    public float VisionKoef => _visionKoefficient;

    public void SetEvents()
    {
        MiniGame.OnStartMiniGame += DimBloom;
        MiniGame.OnExitMiniGameEvent += RestoreBloom;
        MiniGame.OnFinishMiniGameEvent += RestoreBloom;
    }

    public void ClearEvents()
    {
        MiniGame.OnStartMiniGame -= DimBloom;
        MiniGame.OnExitMiniGameEvent -= RestoreBloom;
        MiniGame.OnFinishMiniGameEvent -= RestoreBloom;
    }

    protected override void WhenStarted() => CallLater(nameof(Initialize), ApplyDelaySeconds);

    void Initialize()
    {
        var quality = Settings.Instance.Data.Quality;
        // A number outside the enum has no row in Levels, so the scene and the coefficient of 1
        // stay as they are. The event is still raised.
        if (Enum.IsDefined(quality))
        {
            var level = Levels[(int)quality];
            _visionKoefficient = level.VisionKoef;
            _cameraPP.Enabled = level.HasEffects;
            _ambientFx.SetActive(level.HasEffects);
            // Without a player or a camera the assignment is skipped. Inactive cameras count, so
            // one that is switched off gets its distance too.
            PlayerManager
                .Instance?.Object.GetInChildren<VirtualCamera>(includeInactive: true)
                ?.FarClip = level.ViewShare * _maxFarClipPlaneDistance;
            RenderSettings.FogDensity = FogDensity;
        }

        OnSetQualityLevel?.Invoke(quality);
    }

    void DimBloom() => _cameraPP.BloomIntensity = MiniGameBloom;

    /// <summary>
    /// Goes back to the configured value, not a remembered one, so restoring twice does no harm.
    /// </summary>
    void RestoreBloom() => _cameraPP.BloomIntensity = _cameraPP.ConfiguredBloomIntensity;
}
