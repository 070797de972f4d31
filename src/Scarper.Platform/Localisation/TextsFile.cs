/*
 * Turns the translators' tab-separated text into a LocalisationTable, or throws a
 * LocalisationFormatException that names the file and line of the first problem. Load reads the
 * file and hands over its bare name only for those messages. Parse takes the first line that is
 * neither blank nor a comment as the header, which fixes the number and order of the languages for
 * the rows below. Each row then becomes one Term, its cells decoded by Unescape.
 */
namespace Scarper.Platform;

/// <summary>
/// Reads the texts file that translators edit: tab-separated, one term a line. The first line names the columns,
/// "term", "description" and then one language code each ("en", "es"). Blank lines and lines that start with "#"
/// are left out. In a cell, "\n" is a line break, "\t" a tab and "\\" a backslash; missing cells at a line's end
/// are empty.
/// </summary>
public static class TextsFile
{
    private const int FixedColumns = 2;

    public static LocalisationTable Load(string path) => Parse(Path.GetFileName(path), File.ReadAllText(path));

    public static LocalisationTable Parse(string fileName, string text)
    {
        string[]? languages = null;
        var terms = new List<Term>();
        // Remembers where each id stood, so that a duplicate can be reported with both line
        // numbers.
        var lineOfTerm = new Dictionary<string, int>(StringComparer.Ordinal);

        string[] lines = text.Split('\n');
        for (int index = 0; index < lines.Length; index++)
        {
            int number = index + 1;
            string line = lines[index].TrimEnd('\r');
            if (line.Trim().Length == 0 || line.StartsWith('#'))
                continue;

            string[] cells = line.Split('\t');
            if (languages is null)
            {
                languages = ReadHeader(cells) ??
                    throw new LocalisationFormatException(fileName, number,
                        "the first line must name the columns term, description and one or more language codes");
                continue;
            }

            // With "en" and "es" a row may have four cells. A fifth is refused even when empty, so
            // one stray tab at the end of a full row is an error.
            if (cells.Length > FixedColumns + languages.Length)
                throw new LocalisationFormatException(fileName, number,
                    $"{cells.Length.Text()} columns, where the first line names {(FixedColumns + languages.Length).Text()}");

            string id = cells[0].Trim();
            if (!Term.IsValidId(id))
                throw new LocalisationFormatException(fileName, number, $"\"{id}\" is not a term id of the form CATEGORY/NAME");
            if (lineOfTerm.TryGetValue(id, out int first))
                throw new LocalisationFormatException(fileName, number, $"\"{id}\" is already on line {first.Text()}");
            lineOfTerm[id] = number;

            // A short row yields "" for what it lacks, so each term has an entry for each
            // language. Unlike the id, these cells keep their outer spaces.
            string Cell(int column) => column < cells.Length ? Unescape(cells[column], fileName, number) : "";
            var translations = new Dictionary<string, string>(StringComparer.Ordinal);
            for (int language = 0; language < languages.Length; language++)
                translations[languages[language]] = Cell(FixedColumns + language);
            terms.Add(new Term(id, Cell(1), translations));
        }

        // Reached when the text holds nothing but blank lines and comments.
        if (languages is null)
            throw new LocalisationFormatException(fileName, lines.Length, "the file names no columns");
        return new LocalisationTable(languages, terms);
    }

    /// <summary>
    /// Returns null for a bad header, since only Parse knows the file and line to report.
    /// </summary>
    private static string[]? ReadHeader(string[] cells)
    {
        string[] names = [.. cells.Select(cell => cell.Trim())];
        if (names.Length <= FixedColumns || names[0] != "term" || names[1] != "description")
            return null;
        string[] languages = names[FixedColumns..];
        // Lower-case ASCII letters only, so "EN" and "en-us" are refused, as is the empty name
        // left by a trailing tab. A repeated code would make one column overwrite the other in a
        // term's translations.
        bool wellFormed = languages.All(code => code.Length > 0 && code.All(char.IsAsciiLetterLower)) &&
            languages.Distinct().Count() == languages.Length;
        return wellFormed ? languages : null;
    }

    private static string Unescape(string cell, string fileName, int line)
    {
        if (!cell.Contains('\\'))
            return cell;

        var text = new System.Text.StringBuilder(cell.Length);
        for (int at = 0; at < cell.Length; at++)
        {
            if (cell[at] != '\\')
            {
                text.Append(cell[at]);
                continue;
            }
            // Stepping past the escaped character keeps it from being read again: two backslashes
            // and an "n" give a backslash and an "n", not a line break. A lone backslash at the
            // cell's end pairs with a space and so throws.
            char next = at + 1 < cell.Length ? cell[++at] : ' ';
            text.Append(next switch
            {
                'n' => '\n',
                't' => '\t',
                '\\' => '\\',
                _ => throw new LocalisationFormatException(fileName, line,
                    $"\"\\{next}\" is not a known escape; write \\n, \\t or \\\\"),
            });
        }
        return text.ToString();
    }
}
