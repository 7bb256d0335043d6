/*
 * Lays out icons and model portraits in a grid and photographs it page by page. Sheets gathers
 * both lists, taking the models from Models, which finds them by reflection, so a new one joins
 * without being listed here. Print then builds, photographs and destroys one canvas per page.
 */
using System.Reflection;

namespace Tarnwick.Playtest;

/// <summary>Contact sheets of every icon, and of every model that stands in a catalogue class.</summary>
sealed class SheetsTour : Script
{
    const int Columns = 13;
    /// <summary>
    /// Seven rows of thirteen make 91 entries, so 100 entries fill one sheet and put 9 on a second.
    /// </summary>
    const int PerSheet = Columns * 7;

    [TourStop("sheets")]
    void Sheets()
    {
        Game.StartIn(SceneNames.SCENE_02);
        // The file system promises no order, so sorting keeps each icon in the same place from run
        // to run.
        var icons = Directory
            .GetFiles(ContentFiles.PathOf("icons"), "*.svg")
            .Order()
            .Select(Path.GetFileNameWithoutExtension);
        Print("icons", icons.Select(name => (name!, (Picture)Picture.Icon(name!))));
        Print("models", Models().Select(model => (model.Name, (Picture)Picture.Portrait(model.Mesh))));
    }

    /// <summary>
    /// Joins three sources: a tree for each TreeKind, public static properties of type Mesh, and
    /// public static fields of type Prop. The types must match exactly, so a member declared as a
    /// derived type is left out.
    /// </summary>
    static IEnumerable<(string Name, Mesh Mesh)> Models()
    {
        const BindingFlags Listed = BindingFlags.Public | BindingFlags.Static;
        var types = typeof(Palette).Assembly.GetTypes();
        return
        [
            .. Enum.GetValues<TreeKind>().Select(kind => ($"{kind}", NatureModels.Tree(kind).Mesh)),
            .. from property in types.SelectMany(type => type.GetProperties(Listed))
            where property.PropertyType == typeof(Mesh)
            select (property.Name, (Mesh)property.GetValue(null)!),
            .. from field in types.SelectMany(type => type.GetFields(Listed))
            where field.FieldType == typeof(Prop)
            select (field.Name, ((Prop)field.GetValue(null)!).Mesh),
        ];
    }

    void Print(string title, IEnumerable<(string Name, Picture Picture)> entries)
    {
        foreach (var (number, page) in entries.Chunk(PerSheet).Index())
        {
            var sheet = new SceneObject("Sheet");
            var paper = sheet.AsCanvas(SortOrders.Developer).Object.Blocker("Paper", Theme.Raised).Object;
            var grid = paper.Grid("Entries", 140, 148, gap: 4, columns: Columns, align: Anchor.Centre);
            foreach (var (name, picture) in page)
            {
                var cell = grid.Box("Entry");
                cell.Picture("Picture", picture, 120).At(Anchor.Top);
                cell.Text("Name", 16).Saying(name).AcrossBottom(0, 24);
            }
            Game.Step(2);
            Game.Shot($"sheet-{title}-{number + 1}");
            // Removed at once, so that the next sheet is not drawn together with this one.
            sheet.DestroyNow();
        }
    }
}
