using System.Text;

namespace Game.Core;

/// <summary>
/// The console's panel over the lower part of the screen: a header, the newest log lines (older
/// ones scroll out at the top) and the input line. It reports each line typed and sent with Enter.
/// </summary>
public class DebugConsoleView : MonoBehaviour
{
    /// <summary>The share of the screen height the panel covers, from the bottom.</summary>
    public const float HeightShare = 0.45f;
    /// <summary>How many of the newest lines the log view lays out.</summary>
    public const int ShownLines = 60;
    /// <summary>Longest text of one line in the view; longer lines are cut.</summary>
    public const int MaxLineLength = 400;

    public const int FontSize = 28;

    private static readonly Color PanelColor = new(0.04f, 0.05f, 0.08f, 0.9f);
    private static readonly Color BarColor = new(0.13f, 0.15f, 0.21f, 1f);
    private static readonly Color HeaderColor = new(0.62f, 0.66f, 0.74f, 1f);
    private static readonly Color InputColor = new(0.95f, 0.96f, 0.98f, 1f);
    private static readonly Color PlaceholderColor = new(0.45f, 0.48f, 0.55f, 1f);

    public Text logText = null!;
    public InputField inputField = null!;

    /// <summary>Called with each line sent with Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Builds the panel under a canvas; it starts hidden.</summary>
    public static DebugConsoleView Build(Transform canvas)
    {
        var panel = Node(canvas, "ConsolePanel", new Vector2(0, 0), new Vector2(1, HeightShare), Vector2.zero, Vector2.zero);
        var background = panel.gameObject.AddComponent<Image>();
        background.color = PanelColor;

        var header = Node(panel, "Header", new Vector2(0, 1), new Vector2(1, 1), new Vector2(24, -56), new Vector2(-24, -8))
            .gameObject.AddComponent<Text>();
        header.text = "Developer console  ·  help lists the commands  ·  ` or F1 hides it";
        header.fontSize = 24;
        header.color = HeaderColor;
        header.alignment = TextAnchor.MiddleLeft;
        header.horizontalOverflow = HorizontalWrapMode.Overflow;
        header.raycastTarget = false;

        var logArea = Node(panel, "Log", Vector2.zero, Vector2.one, new Vector2(24, 112), new Vector2(-24, -60));
        logArea.gameObject.AddComponent<RectMask2D>();
        var log = Node(logArea, "Text", Vector2.zero, Vector2.one, Vector2.zero, Vector2.zero).gameObject.AddComponent<Text>();
        log.fontSize = FontSize;
        log.lineSpacing = 1.1f;
        log.color = InputColor;
        log.alignment = TextAnchor.LowerLeft;
        log.horizontalOverflow = HorizontalWrapMode.Wrap;
        log.verticalOverflow = VerticalWrapMode.Overflow;
        log.raycastTarget = false;

        var bar = Node(panel, "InputBar", Vector2.zero, new Vector2(1, 0), new Vector2(16, 16), new Vector2(-16, 96));
        var barImage = bar.gameObject.AddComponent<Image>();
        barImage.color = BarColor;
        var prompt = Node(bar, "Prompt", Vector2.zero, new Vector2(0, 1), new Vector2(14, 0), new Vector2(50, 0)).gameObject.AddComponent<Text>();
        prompt.text = ">";
        prompt.fontSize = FontSize + 2;
        prompt.color = HeaderColor;
        prompt.alignment = TextAnchor.MiddleLeft;
        prompt.raycastTarget = false;
        var entry = Node(bar, "Text", Vector2.zero, Vector2.one, new Vector2(56, 0), new Vector2(-14, 0)).gameObject.AddComponent<Text>();
        entry.fontSize = FontSize;
        entry.color = InputColor;
        entry.alignment = TextAnchor.MiddleLeft;
        entry.horizontalOverflow = HorizontalWrapMode.Overflow;
        entry.supportRichText = false;
        entry.raycastTarget = false;
        var placeholder = Node(bar, "Placeholder", Vector2.zero, Vector2.one, new Vector2(56, 0), new Vector2(-14, 0)).gameObject.AddComponent<Text>();
        placeholder.text = "type a command and press Enter";
        placeholder.fontSize = FontSize;
        placeholder.color = PlaceholderColor;
        placeholder.alignment = TextAnchor.MiddleLeft;
        placeholder.horizontalOverflow = HorizontalWrapMode.Overflow;
        placeholder.raycastTarget = false;

        var field = bar.gameObject.AddComponent<InputField>();
        field.transition = Selectable.Transition.None;
        field.targetGraphic = barImage;
        field.textComponent = entry;
        field.placeholder = placeholder;
        field.caretColor = InputColor;
        field.caretWidth = 2;
        field.characterLimit = 200;
        // The toggle key never ends up in the typed line.
        field.onValidateInput = (_, _, c) => c == '`' || char.IsControl(c) ? '\0' : c;

        var view = panel.gameObject.AddComponent<DebugConsoleView>();
        view.logText = log;
        view.inputField = field;
        field.onEndEdit.AddListener(view.OnEndEdit);
        panel.gameObject.SetActive(false);
        return view;
    }

    private static RectTransform Node(Transform parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.offsetMin = offsetMin;
        rt.offsetMax = offsetMax;
        return rt;
    }

    /// <summary>Shows the newest lines, each coloured by its kind.</summary>
    public void ShowLines(IReadOnlyList<ConsoleLine> lines)
    {
        var sb = new StringBuilder();
        for (var i = Math.Max(0, lines.Count - ShownLines); i < lines.Count; i++)
        {
            if (sb.Length > 0) sb.Append('\n');
            var line = lines[i];
            var text = line.Text.Length > MaxLineLength ? line.Text[..MaxLineLength] + "…" : line.Text;
            sb.Append("<color=").Append(ColourOf(line)).Append('>').Append(text).Append("</color>");
        }
        logText.text = sb.ToString();
    }

    private static string ColourOf(ConsoleLine line) =>
        line.IsEcho ? "#7fd3ff"
        : line.Type switch
        {
            LogType.Error or LogType.Exception or LogType.Assert => "#ff7b7b",
            LogType.Warning => "#ffd866",
            _ => "#e4e7ee",
        };

    /// <summary>Starts typing in the input line.</summary>
    public void Focus()
    {
        if (!inputField.isFocused) inputField.ActivateInputField();
    }

    private void OnEndEdit(string text)
    {
        // Editing also ends on Escape or a click elsewhere; only Enter sends the line.
        var typed = Input.inputString;
        var enter = Input.GetKeyDown(KeyCode.Return) || typed.Contains('\n') || typed.Contains('\r');
        if (!enter) return;
        inputField.SetTextWithoutNotify("");
        if (text.Trim().Length > 0) Submitted?.Invoke(text);
    }
}
