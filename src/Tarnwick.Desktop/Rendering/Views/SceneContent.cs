/*
 * Gathers what a picture is drawn from, either out of the running game's registries or by
 * searching the tree below one object, where only enabled parts on an active branch are kept.
 */
namespace Tarnwick.Desktop;

/// <summary>What there is to draw: the running game, or a set built for one picture.</summary>
readonly record struct SceneContent(
    List<MeshRenderer> Renderers,
    List<Scatter> Scatters,
    List<Light> Lights,
    List<Flare> Flares,
    List<ParticleEmitter> Emitters,
    Atmosphere Atmosphere
)
{
    public static SceneContent Live =>
        new(
            Visuals.Renderers,
            Visuals.Scatters,
            Visuals.Lights,
            Visuals.Flares,
            Visuals.Emitters,
            RenderSettings.Atmosphere
        );

    /// <summary>
    /// A set gets no particle emitters, and a fresh Atmosphere if its tree holds none.
    /// </summary>
    public static SceneContent Under(SceneObject root) =>
        new(
            Shown<MeshRenderer>(root),
            Shown<Scatter>(root),
            Shown<Light>(root),
            Shown<Flare>(root),
            [],
            root.GetInChildren<Atmosphere>(includeInactive: true) ?? new Atmosphere()
        );

    static List<T> Shown<T>(SceneObject root)
        where T : Component =>
        root.GetAllInChildren<T>(includeInactive: true)
            .FindAll(part => part.Enabled && IsSwitchedOn(part.Object, root));

    /// <summary>
    /// Climbs parent by parent up to the root, whose own ActiveSelf is not asked, so a switched-off
    /// root still shows its parts. The part must lie at or below the root, or the climb runs out of
    /// parents.
    /// </summary>
    static bool IsSwitchedOn(SceneObject part, SceneObject root) =>
        part == root || (part.ActiveSelf && IsSwitchedOn(part.Parent!, root));
}
