namespace Game.Core;

/// <summary>
/// The developer console of debug runs: its own top canvas with a log of the newest lines and an
/// input line, shown and hidden with the BackQuote key or F1. A typed line picks its command by
/// name and argument count; arguments are whole numbers, texts or booleans. "help" lists the
/// commands. The console exists only when the game runs with the debug switch.
/// </summary>
public class DebugConsole : MonoBehaviour
{
    public const string ObjectName = "DebugConsole";
    /// <summary>Above every screen group and the top-most screens.</summary>
    public const int SortingOrder = 32000;
    /// <summary>How many log lines the console keeps.</summary>
    public const int MaxLines = 300;

    private readonly List<ConsoleCommand> _commands = new();
    private readonly List<ConsoleLine> _lines = new();
    private readonly object _linesLock = new();
    private Action<LogType, string>? _sink;
    private bool _linesChanged;
    private bool _refocus;

    public DebugConsoleView view = null!;

    /// <summary>The commands in the order they were added.</summary>
    public IReadOnlyList<ConsoleCommand> Commands => _commands;

    public bool IsOpen => view != null && view.gameObject.activeSelf;

    /// <summary>A copy of the kept log lines, oldest first.</summary>
    public List<ConsoleLine> Lines
    {
        get { lock (_linesLock) return new List<ConsoleLine>(_lines); }
    }

    /// <summary>
    /// Builds the console object with its command set and the frame-rate display, and hands both to
    /// the game manager. Nothing is built in a normal run.
    /// </summary>
    public static DebugConsole? Create(GameManager manager)
    {
        if (!LaunchOptions.Current.Debug) return null;
        var go = new GameObject(ObjectName, typeof(RectTransform));
        DontDestroyOnLoad(go);
        var console = go.AddComponent<DebugConsole>();
        go.AddComponent<LogHelper>();
        manager.debugConsole = go;
        manager.Fps = FpsDisplay.Build(go.transform).gameObject;
        return console;
    }

    protected override void Awake()
    {
        var canvas = gameObject.GetOrAddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        var scaler = gameObject.GetOrAddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(1080, 1920);
        scaler.matchWidthOrHeight = 0f;
        gameObject.GetOrAddComponent<GraphicRaycaster>();
        view = DebugConsoleView.Build(transform);
        view.Submitted += OnSubmitted;

        AddCommand("help", "lists every command", () => Help(null));
        AddCommand<string>("help", "lists the commands whose name holds the text", Help);

        _sink = OnLog;
        Debug.AddSink(_sink);
    }

    protected override void OnDestroy()
    {
        if (_sink != null) Debug.RemoveSink(_sink);
        _sink = null;
    }

    // ---- commands ----

    public void AddCommand(string name, string description, Action handler) =>
        Add(new ConsoleCommand(name, description, Type.EmptyTypes, _ => handler()));

    public void AddCommand<T1>(string name, string description, Action<T1> handler) =>
        Add(new ConsoleCommand(name, description, new[] { typeof(T1) }, a => handler((T1)a[0])));

    public void AddCommand<T1, T2>(string name, string description, Action<T1, T2> handler) =>
        Add(new ConsoleCommand(name, description, new[] { typeof(T1), typeof(T2) }, a => handler((T1)a[0], (T2)a[1])));

    public void AddCommand<T1, T2, T3>(string name, string description, Action<T1, T2, T3> handler) =>
        Add(new ConsoleCommand(name, description, new[] { typeof(T1), typeof(T2), typeof(T3) }, a => handler((T1)a[0], (T2)a[1], (T3)a[2])));

    private void Add(ConsoleCommand command)
    {
        if (Find(command.Name, command.ArgumentCount) != null)
        {
            Debug.LogError($"The console already has {command.Name} with {command.ArgumentCount} argument(s); the second one is left out.");
            return;
        }
        _commands.Add(command);
    }

    /// <summary>The command of that name (any case) taking that many arguments, or null.</summary>
    public ConsoleCommand? Find(string name, int argumentCount) =>
        _commands.FirstOrDefault(c => c.ArgumentCount == argumentCount && string.Equals(c.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Runs a typed line. A line that names no command, has the wrong number of arguments or an
    /// argument of the wrong kind is answered with a message; a command that fails is reported and
    /// the game goes on. True when a command ran to its end.
    /// </summary>
    public bool Execute(string line)
    {
        AddLine(new ConsoleLine(LogType.Log, "> " + line, IsEcho: true));
        if (!ConsoleLineParser.TrySplit(line, out var words, out var splitError))
        {
            Debug.LogWarning("Can't read the line: " + splitError);
            return false;
        }
        if (words.Count == 0) return false;
        var name = words[0];
        var args = words.GetRange(1, words.Count - 1);
        var command = Find(name, args.Count);
        if (command == null)
        {
            var sameName = _commands.Where(c => string.Equals(c.Name, name, StringComparison.OrdinalIgnoreCase)).ToList();
            if (sameName.Count == 0)
                Debug.LogWarning($"Unknown command \"{name}\"; help lists the commands.");
            else
                Debug.LogWarning($"{sameName[0].Name} does not take {args.Count} argument(s); type it as: " + string.Join("  or  ", sameName.Select(c => c.Usage)));
            return false;
        }
        if (!command.TryConvert(args, out var values, out var error))
        {
            Debug.LogWarning(error + "; type it as: " + command.Usage);
            return false;
        }
        try
        {
            command.Run(values);
            return true;
        }
        catch (Exception e)
        {
            Debug.LogError($"{command.Name} failed: {e.GetType().Name}: {e.Message}");
            return false;
        }
    }

    private void Help(string? filter)
    {
        var shown = 0;
        foreach (var c in _commands)
        {
            if (filter != null && c.Name.IndexOf(filter, StringComparison.OrdinalIgnoreCase) < 0) continue;
            Debug.Log(string.IsNullOrEmpty(c.Description) ? c.Usage : c.Usage + "  —  " + c.Description);
            shown++;
        }
        if (shown == 0) Debug.LogWarning($"No command matches \"{filter}\".");
    }

    // ---- the log ----

    private void OnLog(LogType type, string text)
    {
        // A console whose run has ended (its objects are gone without callbacks) lets go of the log.
        if (this == null)
        {
            if (_sink != null) Debug.RemoveSink(_sink);
            _sink = null;
            return;
        }
        foreach (var part in text.Replace("\r\n", "\n").Split('\n'))
            AddLine(new ConsoleLine(type, part));
    }

    private void AddLine(ConsoleLine line)
    {
        lock (_linesLock)
        {
            _lines.Add(line);
            if (_lines.Count > MaxLines) _lines.RemoveRange(0, _lines.Count - MaxLines);
            _linesChanged = true;
        }
    }

    // ---- showing ----

    public void Open()
    {
        if (view == null) return;
        view.gameObject.SetActive(true);
        _refocus = true;
        _linesChanged = true;
    }

    public void Close()
    {
        if (view == null) return;
        if (view.inputField.isFocused) view.inputField.DeactivateInputField();
        if (EventSystem.current.currentSelectedGameObject == view.inputField.gameObject) EventSystem.current.SetSelectedGameObject(null);
        view.gameObject.SetActive(false);
        _refocus = false;
    }

    public void Toggle()
    {
        if (IsOpen) Close();
        else Open();
    }

    private void OnSubmitted(string line)
    {
        Execute(line);
        _refocus = true;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.BackQuote) || Input.GetKeyDown(KeyCode.F1)) Toggle();
        if (!IsOpen) return;
        if (_refocus)
        {
            _refocus = false;
            view.Focus();
        }
    }

    protected override void LateUpdate()
    {
        if (!IsOpen) return;
        List<ConsoleLine>? lines = null;
        lock (_linesLock)
        {
            if (_linesChanged)
            {
                _linesChanged = false;
                lines = new List<ConsoleLine>(_lines);
            }
        }
        if (lines != null) view.ShowLines(lines);
    }
}
