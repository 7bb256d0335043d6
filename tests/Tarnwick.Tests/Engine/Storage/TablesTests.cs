/*
 * Checks that Tables.Parse turns YAML text into typed rows, and that a row which does not fit is
 * refused with its place.
 */
namespace Tarnwick.Tests;

public class TablesTests
{
    [Fact]
    public void Reads_rows_with_camel_case_keys_and_enum_names()
    {
        var rows = Tables.Parse<List<Row>>("- { name: a, burnMinutes: 2.5, day: Friday }", "t.yaml");

        Assert.Equal(("a", 2.5f, DayOfWeek.Friday), (rows[0].Name, rows[0].BurnMinutes, rows[0].Day));
    }

    /// <summary>
    /// In turn: an unknown key, an unknown enum name, a word for a number, a repeated key and a
    /// missing required one.
    /// </summary>
    [Theory]
    [InlineData("- { name: b, burnMinuts: 1 }", "burnMinuts")]
    [InlineData("- { name: b, day: Caturday }", "Caturday")]
    [InlineData("- { name: b, burnMinutes: soon }", "soon")]
    [InlineData("- { name: b, name: c }", "name")]
    [InlineData("- { burnMinutes: 1 }", "name")]
    public void Reports_a_slip_with_file_and_line(string secondLine, string culprit)
    {
        var error = Assert.Throws<InvalidDataException>(() =>
            Tables.Parse<List<Row>>("- { name: a }\n" + secondLine, "t.yaml")
        );

        Assert.StartsWith("t.yaml:2:", error.Message);
        Assert.Contains(culprit, error.Message, StringComparison.OrdinalIgnoreCase);
    }

    sealed class Row
    {
        public required string Name { get; init; }
        public float BurnMinutes { get; init; }
        public DayOfWeek Day { get; init; }
    }
}
