using System.Globalization;
using System.Text.Json.Nodes;

namespace Zor.Game.Core.Catalogue;

/// <summary>A row of a workbook kept as JSON. Cells are read as forgivingly as a spreadsheet's export needs.</summary>
public sealed class SheetRow(JsonObject cells)
{
    /// <exception cref="ContentException">The sheet is not a table; the message names the row.</exception>
    public static IEnumerable<SheetRow> Of(JsonNode? sheet, string sheetName, string resource)
    {
        var file = JsonReader.FileOf(resource);
        if (sheet is not (JsonArray or JsonObject)) throw new ContentException(file, sheetName, "expected a list of rows");
        foreach (var (index, row) in JsonReader.Children(sheet).Index())
        {
            var place = $"{sheetName}, row {index + 1}";
            if (row is not JsonObject cells) throw new ContentException(file, place, "expected an object of cells");
            if (cells.FirstOrDefault(cell => cell.Value is JsonArray or JsonObject).Key is { } column)
                throw new ContentException(file, place, $"\"{column}\" must be a text or a number");
            yield return new SheetRow(cells);
        }
    }

    public bool Has(string column) => Raw(column).Length > 0;

    public string Text(string column) => Raw(column).Trim();

    /// <summary>Cut toward zero; 0 for a cell that is no number.</summary>
    public int Integer(string column) =>
        double.TryParse(Raw(column), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? (int)number : 0;

    /// <summary>Any mark in the cell counts as true, except the word "false".</summary>
    public bool Flag(string column) => bool.TryParse(Raw(column), out var flag) ? flag : Has(column);

    private string Raw(string column) => cells.TryGetPropertyValue(column, out var cell) ? cell?.ToString() ?? "null" : "";
}
