/*
 * Turns CSV text into records in one pass, with a flag for being inside quotes. Commas and line
 * breaks separate only outside them, where carriage returns are dropped. Fields are not trimmed,
 * and a blank line gives a record with one empty field.
 */
using System.Text;

namespace Zorvel;

public static class CsvReader
{
    /// <summary>Splits the text into records of fields. Quotes may open mid-field and span lines; two in a row are one.</summary>
    public static List<List<string>> Read(string? text)
    {
        List<List<string>> records = [];
        List<string> record = [];
        var field = new StringBuilder();
        var quoted = false;
        text ??= "";

        for (var i = 0; i < text.Length; i++)
        {
            var next = text[i];
            if (next == '"' && quoted && i + 1 < text.Length && text[i + 1] == '"')
                field.Append(text[++i]);
            else if (next == '"')
                quoted = !quoted;
            else if (quoted || next is not (',' or '\n' or '\r'))
                field.Append(next);
            else if (next == ',')
                EndField();
            else if (next == '\n')
                EndRecord();
        }

        // Ends a last line that has no line break; after a final line break nothing is pending, so
        // no empty record is added.
        if (record.Count > 0 || field.Length > 0)
            EndRecord();
        return records;

        void EndField()
        {
            record.Add(field.ToString());
            field.Clear();
        }

        void EndRecord()
        {
            EndField();
            records.Add(record);
            record = [];
        }
    }
}
