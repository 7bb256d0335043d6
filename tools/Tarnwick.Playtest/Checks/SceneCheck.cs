/*
 * Loads each place and then the main menu, and passes every component on the stage, inactive ones
 * too, to FaultsOf. Its faults are gathered before the game quits, since they are read from live
 * objects, and all scenes are reported together at the end.
 */
using System.Reflection;

namespace Tarnwick.Playtest;

/// <summary>Enters every scene and looks for unset references, and for texts and icons that do not exist.</summary>
sealed class SceneCheck : Script
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly NullabilityInfoContext _nullability = new();

    [ContentCheck("scenes")]
    void Check()
    {
        List<string> faults = [];
        foreach (var scene in Places.All.Select(place => place.Name).Append(SceneNames.Main_Menu))
        {
            Game.StartIn(scene);
            // The same fault on thirty objects gives one line per scene, with the path of the
            // first object that showed it.
            faults.AddRange(
                Stage
                    .FindAll<Component>(includeInactive: true)
                    .SelectMany(FaultsOf)
                    .DistinctBy(fault => fault.What)
                    .Select(fault => $"{fault.What} (on {fault.Where})")
            );
            faults.AddRange(Localization.MissingKeys.Select(key => $"there is no text {key}"));
            Game.Quit();
        }
        Findings.Report(faults);
    }

    IEnumerable<(string What, string Where)> FaultsOf(Component component)
    {
        if (component is Text { Key: { } key } && !Localization.Has(key))
            yield return ($"there is no text {key}", component.Object.Path);
        if (
            component is Image { Picture: IconPicture icon }
            && !File.Exists(ContentFiles.PathOf($"icons/{icon.Name}.svg"))
        )
            yield return ($"there is no icon {icon.Name}", component.Object.Path);
        // Climbs from the component's own class to the first one in the engine's assembly.
        // DeclaredOnly gives each level just its own fields, so an inherited field is not reported
        // twice. Private fields are passed over, and so are those whose type is annotated as
        // nullable, because null is a proper value there.
        for (var type = component.GetType(); type.Assembly != typeof(Component).Assembly; type = type.BaseType!)
            foreach (var field in type.GetFields(OwnFields))
                if (
                    !field.IsPrivate
                    && field.GetValue(component) is null
                    && _nullability.Create(field).ReadState == NullabilityState.NotNull
                )
                    yield return ($"{type.Name}.{field.Name} is not set", component.Object.Path);
    }
}
