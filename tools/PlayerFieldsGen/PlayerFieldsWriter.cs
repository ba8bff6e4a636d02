/*
 * Generates C# source text from C# source text, using line-based regular expressions instead of a
 * compiler. Generate calls Read to turn the record's lines into Field values, then writes the
 * declarations and three copying methods from that one list, so they agree on names and order.
 * Read collects summary lines and a mark until the field line that they belong to, and ReadMark
 * parses and checks the mark's arguments. Input that breaks the expected form raises a
 * FormatException before any output text is built. No files are touched here; the caller reads and
 * writes them.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace PlayerFieldsGen;

/// <summary>
/// Makes the player's working fields (Player.Fields.cs) from the slot record's source (PlayerSaveData.cs):
/// one working field for every slot field that the load or the save moves, with the slot field's summary,
/// type and start value unless its <c>[WorkingField(…)]</c> mark says otherwise, and the copying both ways
/// written out field by field. The record's source is read line by line: a field is one line
/// <c>public TYPE NAME[ = START];</c>, after its summary lines and marks; anything else in the class body
/// that is not a blank line or a private member is refused, so the output never misses a field.
/// </summary>
public static class PlayerFieldsWriter
{
    /// <summary>The slot record's source, from the repository's root.</summary>
    public static readonly string RecordPath = Path.Combine("src", "Game", "save", "record", "PlayerSaveData.cs");

    /// <summary>The working fields' source, from the repository's root.</summary>
    public static readonly string OutputPath = Path.Combine("src", "Game", "save", "record", "Player.Fields.cs");

    /// <summary>Working fields that the player's ad-boost save (<c>saveAdvParams</c>) copies, not the general save.</summary>
    private const string adBoostPrefix = "adv";

    /// <summary>
    /// The lazy type grows until the rest of the line fits a name, an optional start value and the
    /// final semicolon, so a type may contain spaces: "public Dictionary&lt;string, int&gt; a =
    /// new();" gives the type "Dictionary&lt;string, int&gt;", the name "a" and the start "new()".
    /// </summary>
    private static readonly Regex s_field = new(@"^public (?<type>.+?) (?<name>\w+)(?: = (?<start>.+))?;$");
    private static readonly Regex s_mark = new(@"^\[WorkingField\((?<args>.*)\)\]$");
    /// <summary>
    /// A value is either quoted text, in which a backslash escapes the next character, or a bare
    /// word that may hold dots, such as true or PlayerFieldDirection.Load.
    /// </summary>
    private static readonly Regex s_argument = new(@"(?<key>\w+) = (?:""(?<text>(?:[^""\\]|\\.)*)""|(?<word>[\w.]+))");

    /// <summary>
    /// One slot field as read. Start is null when its line gives no start value, WorkingStart is
    /// null when the mark gives none, and Direction holds the enum member's name without its type.
    /// </summary>
    private sealed record Field(string Type, string Name, string? Start, IReadOnlyList<string> Summary, string Direction, string WorkingName, string? WorkingStart, bool Private)
    {
        public bool Loaded => Direction is "Both" or "Load";
        public bool Saved => Direction is "Both" or "Save";
        public bool HasWorkingField => Direction != "None";
    }

    /// <summary>The text of Player.Fields.cs for the slot record's source <paramref name="record"/>.</summary>
    public static string Generate(string record)
    {
        var (usings, fields) = Read(record);
        // Filtering keeps the record's order, so the same source gives the same text and the
        // result can be compared with an existing file.
        var working = fields.Where(f => f.HasWorkingField).ToList();
        var text = new StringBuilder();
        text.Append("// Made by tools/PlayerFieldsGen from PlayerSaveData.cs (dotnet run --project tools/PlayerFieldsGen);\n");
        text.Append("// change the slot record and run it again rather than editing this file.\n");
        foreach (var line in usings) text.Append(line).Append('\n');
        text.Append("\nnamespace Game.Save;\n\n");
        text.Append("// The working fields: one for every slot field that the load copies in or the save copies out.\n");
        text.Append("// Features read and write these; the slot record itself is touched only by the load and the save.\n");
        text.Append("public partial class Player\n{\n");
        foreach (var f in working)
        {
            foreach (var line in f.Summary) text.Append("    ").Append(line).Append('\n');
            // The mark's start value wins over the slot's own. With neither, no initialiser is
            // written and the working field begins at its type's default.
            var start = f.WorkingStart ?? f.Start;
            text.Append("    ").Append(f.Private ? "private " : "public ").Append(f.Type).Append(' ').Append(f.WorkingName);
            if (start != null) text.Append(" = ").Append(start);
            text.Append(";\n");
        }

        text.Append("\n    /// <summary>Copies every slot field that the load moves into its working field.</summary>\n");
        text.Append("    private void CopyFieldsIn()\n    {\n        var s = curSaveData;\n");
        foreach (var f in working.Where(f => f.Loaded)) text.Append("        ").Append(f.WorkingName).Append(" = s.").Append(f.Name).Append(";\n");
        text.Append("    }\n");

        text.Append("\n    /// <summary>Copies every working field that the save moves, but the ad-boost counters, into its slot field.</summary>\n");
        text.Append("    private void CopyFieldsOut()\n    {\n        var s = curSaveData;\n");
        // Saved ad-boost fields are left out here and written by saveAdvParams below, so each
        // saved field is copied out by exactly one of the two methods.
        foreach (var f in working.Where(f => f.Saved && !IsAdBoost(f))) text.Append("        s.").Append(f.Name).Append(" = ").Append(f.WorkingName).Append(";\n");
        text.Append("    }\n");

        var boosts = working.Where(f => f.Saved && IsAdBoost(f)).ToList();
        text.Append($"\n    /// <summary>Copies the {boosts.Count} ad-boost counters into the slot.</summary>\n");
        text.Append("    public void saveAdvParams()\n    {\n        var s = curSaveData;\n");
        foreach (var f in boosts) text.Append("        s.").Append(f.Name).Append(" = ").Append(f.WorkingName).Append(";\n");
        text.Append("    }\n}\n");
        return text.ToString();
    }

    /// <summary>
    /// Tests the slot field's name, not its working name, so renaming a field through its mark does
    /// not move it between the two save methods.
    /// </summary>
    private static bool IsAdBoost(Field f) => f.Name.StartsWith(adBoostPrefix, StringComparison.Ordinal);

    /// <summary>
    /// Works in two stages: up to the class line it keeps only the using lines, and after it each
    /// line must be a summary, a mark, a field, blank or a brace, or begin a private member.
    /// </summary>
    private static (List<string> Usings, List<Field> Fields) Read(string record)
    {
        var usings = new List<string>();
        var fields = new List<Field>();
        var summary = new List<string>();
        Dictionary<string, string>? mark = null;
        var inClass = false;
        var number = 0;
        foreach (var raw in record.Split('\n'))
        {
            number++;
            // Trimming also removes the carriage return of a CRLF file, so copied usings and
            // summaries go out with plain newlines.
            var line = raw.Trim();
            if (!inClass)
            {
                if (line.StartsWith("using ", StringComparison.Ordinal)) usings.Add(line);
                else if (line.StartsWith("public class PlayerSaveData", StringComparison.Ordinal)) inClass = true;
                continue;
            }
            if (line is "{" or "") continue;
            // Reading ends at the closing brace or the first private member, so slot fields have
            // to stand above any private member.
            if (line == "}" || line.StartsWith("private ", StringComparison.Ordinal)) break;
            if (line.StartsWith("///", StringComparison.Ordinal))
            {
                summary.Add(line);
                continue;
            }
            var markMatch = s_mark.Match(line);
            if (markMatch.Success)
            {
                mark = ReadMark(markMatch.Groups["args"].Value, number);
                continue;
            }
            var field = s_field.Match(line);
            if (!field.Success) throw new FormatException($"PlayerSaveData.cs line {number}: not a field of one line: {line}");
            var name = field.Groups["name"].Value;
            mark ??= new Dictionary<string, string>();
            // The summary is copied because the list is cleared and reused for the next field.
            // Without a mark the field goes both ways, keeps its name and is public.
            // "PlayerFieldDirection.Load" is cut to "Load"; ReadMark has already checked that
            // prefix, so the slice cannot fail.
            fields.Add(new Field(
                field.Groups["type"].Value,
                name,
                field.Groups["start"].Success ? field.Groups["start"].Value : null,
                summary.ToList(),
                mark.TryGetValue("Direction", out var direction) ? direction["PlayerFieldDirection.".Length..] : "Both",
                mark.GetValueOrDefault("Name", name),
                mark.GetValueOrDefault("Start"),
                mark.GetValueOrDefault("Private") == "true"));
            // Both are reset so that one field's summary and mark do not carry over to the next.
            summary.Clear();
            mark = null;
        }
        // Also reached when the class line was never found, which would otherwise yield an empty
        // set of working fields.
        if (fields.Count == 0) throw new FormatException("PlayerSaveData.cs: no class PlayerSaveData with fields");
        return (usings, fields);
    }

    private static Dictionary<string, string> ReadMark(string arguments, int number)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        // Quoted text is unescaped so that it can stand as code: \"a\" inside the quotes becomes
        // "a" with its own quotes. A repeated key keeps its last value.
        foreach (Match m in s_argument.Matches(arguments))
            values[m.Groups["key"].Value] = m.Groups["text"].Success ? Regex.Unescape(m.Groups["text"].Value) : m.Groups["word"].Value;
        // A misspelt key stops the run here instead of being ignored and leaving the field on its
        // defaults.
        foreach (var key in values.Keys)
        {
            if (key is not ("Direction" or "Name" or "Start" or "Private"))
                throw new FormatException($"PlayerSaveData.cs line {number}: unknown WorkingField argument {key}");
        }
        if (values.TryGetValue("Direction", out var d) && !d.StartsWith("PlayerFieldDirection.", StringComparison.Ordinal))
            throw new FormatException($"PlayerSaveData.cs line {number}: Direction must be a PlayerFieldDirection: {d}");
        return values;
    }
}
