/*
 * Reads small tables into Row objects and checks how the header picks the members and how cells
 * become values. Row is filled by column name, optionally through a map of renamed columns, and
 * parsers for further types are registered for all later loads until they are removed.
 */
namespace Brackenrow.Tests;

public class CsvReaderTests
{
    /// <summary>
    /// The initial values differ from the types' defaults where it matters, so that an empty cell
    /// can be told from a missing one.
    /// </summary>
    private sealed class Row
    {
        public int id = 0;
        public int evaluate = 300;
        public string name = "unnamed";
        public DayOfWeek day = DayOfWeek.Friday;
        public int[]? steps = null;
        public List<string>? tags = null;
        public Version[]? versions = null;

        /// <summary>
        /// No column has this name; it is reached through the map from "speed", and in spite of its
        /// private setter.
        /// </summary>
        public float Rate { get; private set; }
    }

    [Fact]
    public void Cells_fill_the_members_that_the_header_names()
    {
        // The byte order mark and the blank after "id" must not hide the first column, and the
        // blank line gives no row. Quoted cells may hold commas, doubled quotes and line breaks.
        const string table = "\uFEFFid ,evaluate,name,unknown,day,steps,tags,speed\r\n"
            + "1,2.7, \"a \"\"b\"\",\nc\" ,x,Monday,\"5, ,7\",\"p, q\",1.5\r\n"
            + "\n  \n"
            + "2,,,,monday,,,fast\n"
            + "3";
        var rows = CSVReader.LoadToArray<Row>(table, 0, 1, new() { ["speed"] = "Rate" });

        // In row 2, cells that are empty or do not parse give 0, an empty name and Sunday:
        // "monday" fails by its case. Row 3 ends after its id, so the other members keep their
        // initial values.
        Assert.Equal(
            [(1, 2, "a \"b\",\nc", DayOfWeek.Monday, 1.5f), (2, 0, "", DayOfWeek.Sunday, 0), (3, 300, "unnamed", DayOfWeek.Friday, 0)],
            rows.Select(row => (row.id, row.evaluate, row.name, row.day, row.Rate)));
        Assert.Equal([5, 0, 7], rows[0].steps!);
        Assert.Equal(["p", "q"], rows[0].tags!);
        Assert.Equal((null, null), (rows[1].steps, rows[1].tags));
    }

    /// <summary>
    /// The last row has a filled cell beyond the header, where the row before it has only an empty
    /// one.
    /// </summary>
    [Fact]
    public void An_array_without_quotes_is_refused_with_its_row() =>
        Assert.Contains("row 2", Assert.Throws<FormatException>(() => CSVReader.LoadToArray<Row>("id,steps\n1,4,\n2,4,5", 0, 1)).Message);

    /// <summary>
    /// Under the header stands a row of captions, which is skipped; "Key" would be no int.
    /// </summary>
    [Fact]
    public void A_map_skips_the_caption_row_and_keeps_the_later_of_two_keys() =>
        Assert.Equal("later", Assert.Single(CSVReader.LoadToMap<int, Row>("id,name\nKey,Name\n1,earlier\n1,later")).Value.name);

    [Fact]
    public void A_registered_parser_also_reads_arrays()
    {
        const string table = "versions\n\"1.0, 2.1\"";
        CSVReader.AddParser<Version>(Version.Parse);
        Assert.Equal([new(1, 0), new(2, 1)], CSVReader.LoadToArray<Row>(table, 0, 1)[0].versions!);
        // Parsers are shared by all loads, so it is taken out again; the column then stays null.
        CSVReader.RemoveParser<Version>();
        Assert.Null(CSVReader.LoadToArray<Row>(table, 0, 1)[0].versions);
    }
}
