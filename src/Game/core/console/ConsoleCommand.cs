using System.Globalization;

namespace Game.Core;

/// <summary>
/// One command of the developer console: a name, a description for the help listing, the kinds of
/// its arguments (whole numbers, texts or booleans, at most three) and the handler that runs it.
/// </summary>
public sealed class ConsoleCommand
{
    /// <summary>The argument kinds a command may take.</summary>
    public static readonly IReadOnlyList<Type> ArgumentKinds = new[] { typeof(int), typeof(string), typeof(bool) };

    public const int MaxArguments = 3;

    private readonly Action<object[]> _run;

    public ConsoleCommand(string name, string description, Type[] parameterTypes, Action<object[]> run)
    {
        if (string.IsNullOrWhiteSpace(name) || name.Any(char.IsWhiteSpace))
            throw new ArgumentException($"A console command needs a name without spaces, not \"{name}\".", nameof(name));
        if (parameterTypes.Length > MaxArguments)
            throw new ArgumentException($"The console command {name} takes more than {MaxArguments} arguments.", nameof(parameterTypes));
        foreach (var t in parameterTypes)
            if (!ArgumentKinds.Contains(t))
                throw new ArgumentException($"The console command {name} takes a {t.Name}; arguments are whole numbers, texts or booleans.", nameof(parameterTypes));
        Name = name;
        Description = description ?? "";
        ParameterTypes = parameterTypes;
        _run = run;
    }

    public string Name { get; }
    public string Description { get; }
    public IReadOnlyList<Type> ParameterTypes { get; }
    public int ArgumentCount => ParameterTypes.Count;

    /// <summary>How the command is typed, e.g. "R &lt;text&gt; &lt;number&gt;".</summary>
    public string Usage
    {
        get
        {
            if (ParameterTypes.Count == 0) return Name;
            return Name + " " + string.Join(" ", ParameterTypes.Select(t => "<" + KindName(t) + ">"));
        }
    }

    /// <summary>The word the console uses for an argument kind.</summary>
    public static string KindName(Type t) =>
        t == typeof(int) ? "number" : t == typeof(bool) ? "true|false" : "text";

    /// <summary>
    /// Turns the typed words into the command's arguments. Numbers are read in the invariant
    /// culture; booleans are true/false (any case) or 1/0.
    /// </summary>
    public bool TryConvert(IReadOnlyList<string> words, out object[] values, out string error)
    {
        values = new object[ParameterTypes.Count];
        error = "";
        if (words.Count != ParameterTypes.Count)
        {
            error = $"{Name} takes {ParameterTypes.Count} argument(s), not {words.Count}";
            return false;
        }
        for (var i = 0; i < words.Count; i++)
        {
            var word = words[i];
            var kind = ParameterTypes[i];
            if (kind == typeof(string))
            {
                values[i] = word;
            }
            else if (kind == typeof(int))
            {
                if (!int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n))
                {
                    error = IsDigits(word)
                        ? $"{Name}: argument {i + 1} \"{word}\" is too large a number"
                        : $"{Name}: argument {i + 1} \"{word}\" is not a whole number";
                    return false;
                }
                values[i] = n;
            }
            else
            {
                if (!TryBool(word, out var b))
                {
                    error = $"{Name}: argument {i + 1} \"{word}\" is not true or false";
                    return false;
                }
                values[i] = b;
            }
        }
        return true;
    }

    private static bool IsDigits(string word)
    {
        var digits = word.StartsWith('-') || word.StartsWith('+') ? word[1..] : word;
        return digits.Length > 0 && digits.All(char.IsAsciiDigit);
    }

    private static bool TryBool(string word, out bool value)
    {
        if (bool.TryParse(word, out value)) return true;
        if (word == "1") { value = true; return true; }
        if (word == "0") { value = false; return true; }
        return false;
    }

    /// <summary>Runs the handler with converted arguments.</summary>
    public void Run(object[] values) => _run(values);
}
