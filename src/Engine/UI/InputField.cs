/*
 * Holds a string and its caret, feeds them from the keyboard while the field is focused, and
 * pushes the result to the label. Text enters by two routes: assignment runs through SetText and
 * Clean, while OnUpdateSelected hands single keys to Insert, Backspace, MoveCaret or Cancel. Both
 * routes settle _text and _caret before onValueChanged runs. ActivateInputField and
 * DeactivateInputField bracket an edit through _focused, which also stops re-entry. UpdateLabel
 * writes the string, and LateUpdate sets the caret.
 */
using System.Text;

namespace Engine.UI;

/// <summary>
/// A one-line (or multi-line) text box. Selecting it starts editing: typed characters
/// (<see cref="Input.inputString"/>, with '\b' deleting and Enter ending a single line) go in at the
/// caret, filtered by <see cref="contentType"/> and cut at <see cref="characterLimit"/>;
/// <see cref="onValueChanged"/> hears each change and <see cref="onEndEdit"/> the end of editing
/// (Escape puts the text back as it was). The caret blinks in <see cref="textComponent"/>.
/// </summary>
public class InputField : Selectable, IUpdateSelectedHandler, IPointerClickHandler
{
    public enum ContentType { Standard = 0, Autocorrected = 1, IntegerNumber = 2, DecimalNumber = 3, Alphanumeric = 4, Name = 5, EmailAddress = 6, Password = 7, Pin = 8, Custom = 9 }
    public enum LineType { SingleLine = 0, MultiLineSubmit = 1, MultiLineNewline = 2 }

    private string _text = "";
    /// <summary>
    /// Snapshot taken when editing starts and put back by Cancel. Assigning text during an edit
    /// leaves it alone, so Escape undoes that assignment too.
    /// </summary>
    private string _originalText = "";
    private int _caret;
    private float _blinkStart;
    private bool _focused;
    private UIEvent<string> _onValueChanged = new();
    private UIEvent<string> _onEndEdit = new();

    public Text? textComponent { get; set; }
    /// <summary>Shown while the text is empty.</summary>
    public Graphic? placeholder { get; set; }
    /// <summary>
    /// Changing the type does not filter the text already held; the new rule applies to the next
    /// assignment or typed character.
    /// </summary>
    public ContentType contentType { get; set; } = ContentType.Standard;
    public LineType lineType { get; set; } = LineType.SingleLine;
    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int characterLimit { get; set; }
    public bool readOnly { get; set; }
    public char asteriskChar { get; set; } = '*';
    public float caretBlinkRate { get; set; } = 0.85f;
    public int caretWidth { get; set; } = 1;
    public Color caretColor { get; set; } = new(50f / 255f, 50f / 255f, 50f / 255f, 1f);
    /// <summary>Called for each typed character with the text and the caret; returns the character to insert, or '\0' to refuse it.</summary>
    public Func<string, int, char, char>? onValidateInput { get; set; }

    public UIEvent<string> onValueChanged { get => _onValueChanged; set => _onValueChanged = value ?? new UIEvent<string>(); }
    public UIEvent<string> onEndEdit { get => _onEndEdit; set => _onEndEdit = value ?? new UIEvent<string>(); }

    public bool isFocused => _focused;
    /// <summary>
    /// MultiLineSubmit counts as multi-line: assigned text may hold line breaks there, although
    /// Enter ends the edit.
    /// </summary>
    public bool multiLine => lineType != LineType.SingleLine;

    public int caretPosition
    {
        get => _caret;
        // Clamped so that Insert and Backspace can use the caret as an index; MoveCaret relies on
        // this at both ends.
        set => _caret = Math.Clamp(value, 0, _text.Length);
    }

    public string text
    {
        get => _text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string input) => SetText(input, false);

    private void SetText(string? value, bool notify)
    {
        var v = Clean(value ?? "");
        // Compares after filtering: assigning "12a" to an integer field that holds "12" notifies
        // nobody. The label is still refreshed, which picks up a changed contentType or
        // textComponent.
        if (v == _text) { UpdateLabel(); return; }
        _text = v;
        _caret = Math.Min(_caret, _text.Length);
        UpdateLabel();
        if (notify) onValueChanged.Invoke(_text);
    }

    /// <summary>The text filtered character by character and cut at the limit, as typing would leave it.</summary>
    private string Clean(string value)
    {
        var sb = new StringBuilder(value.Length);
        foreach (var c in value)
        {
            if (characterLimit > 0 && sb.Length >= characterLimit) break;
            // The position passed is that of the output, not of the input, so refused characters
            // leave no gap. As DecimalNumber, "a-1.5.2" loses the a, keeps the minus at position
            // 0, drops the second point and becomes "-1.52". onValidateInput is not consulted
            // here.
            var v = Validate(sb.ToString(), sb.Length, c);
            if (v != '\0') sb.Append(v);
        }
        return sb.ToString();
    }

    protected virtual char Validate(string current, int pos, char ch)
    {
        if (ch == '\n' && !multiLine) return '\0';
        // Carriage returns are refused here, so a "\r\n" assigned to a multi-line field is kept as
        // a single '\n'.
        if (char.IsControl(ch) && ch != '\n' && ch != '\t') return '\0';
        switch (contentType)
        {
            case ContentType.IntegerNumber:
                if (char.IsAsciiDigit(ch)) return ch;
                return ch == '-' && pos == 0 && !current.Contains('-') ? ch : '\0';
            case ContentType.DecimalNumber:
                if (char.IsAsciiDigit(ch)) return ch;
                if (ch == '-' && pos == 0 && !current.Contains('-')) return ch;
                return ch == '.' && !current.Contains('.') ? ch : '\0';
            case ContentType.Pin:
                return char.IsAsciiDigit(ch) ? ch : '\0';
            case ContentType.Alphanumeric:
                return char.IsAsciiLetterOrDigit(ch) ? ch : '\0';
            default:
                return ch;
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateLabel();
    }

    protected internal override void OnDisable()
    {
        if (_focused) DeactivateInputField();
        base.OnDisable();
    }

    /// <summary>Starts editing: the caret goes to the end and typing goes into the field.</summary>
    public void ActivateInputField()
    {
        if (_focused || !IsActive() || !IsInteractable()) return;
        // Set before the field is selected, because OnSelect calls back into this method and must
        // return at the guard.
        _focused = true;
        _originalText = _text;
        _caret = _text.Length;
        _blinkStart = Time.unscaledTime;
        if (EventSystem.current.currentSelectedGameObject != gameObject) EventSystem.current.SetSelectedGameObject(gameObject);
        UpdateLabel();
    }

    /// <summary>Stops editing and reports the text to <see cref="onEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        if (!_focused) return;
        // Cleared before the event, so a listener that deselects or deactivates the field cannot
        // raise onEndEdit a second time.
        _focused = false;
        UpdateLabel();
        onEndEdit.Invoke(_text);
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        ActivateInputField();
    }

    /// <summary>Reads this frame's keys while editing.</summary>
    public virtual void OnUpdateSelected(BaseEventData eventData)
    {
        if (!_focused) return;
        var typed = Input.inputString;
        var sawEnter = false;
        var sawBackspace = false;
        foreach (var c in typed)
        {
            // Insert and Backspace raise onValueChanged, whose listener may end the edit; the
            // remaining characters must then be dropped.
            if (!_focused) return;
            switch (c)
            {
                case '\b':
                    sawBackspace = true;
                    Backspace();
                    break;
                case '\r':
                case '\n':
                    sawEnter = true;
                    if (lineType == LineType.MultiLineNewline) Insert('\n');
                    else { EndBySubmit(); return; }
                    break;
                case '\u001b':
                    Cancel();
                    return;
                default:
                    Insert(c);
                    break;
            }
        }
        // Covers a key press that arrives without its character in inputString; the flags keep a
        // press that delivered both from acting twice in a frame.
        if (!sawBackspace && Input.GetKeyDown(KeyCode.Backspace)) Backspace();
        if (!sawEnter && Input.GetKeyDown(KeyCode.Return))
        {
            if (lineType == LineType.MultiLineNewline) Insert('\n');
            else { EndBySubmit(); return; }
        }
        if (Input.GetKeyDown(KeyCode.Escape)) { Cancel(); return; }
        if (Input.GetKeyDown(KeyCode.LeftArrow)) MoveCaret(-1);
        if (Input.GetKeyDown(KeyCode.RightArrow)) MoveCaret(1);
        eventData.Use();
    }

    private void MoveCaret(int by)
    {
        caretPosition = _caret + by;
        _blinkStart = Time.unscaledTime;
    }

    private void Insert(char c)
    {
        if (readOnly) return;
        if (characterLimit > 0 && _text.Length >= characterLimit) return;
        // A custom callback replaces Validate altogether, so contentType and the line-break rule
        // don't apply to typed characters then. The result goes in at the caret: '3' typed into
        // "12" at caret 1 gives "132" with the caret at 2.
        var v = onValidateInput != null ? onValidateInput(_text, _caret, c) : Validate(_text, _caret, c);
        if (v == '\0') return;
        _text = _text.Insert(_caret, v.ToString());
        _caret++;
        _blinkStart = Time.unscaledTime;
        UpdateLabel();
        onValueChanged.Invoke(_text);
    }

    private void Backspace()
    {
        if (readOnly || _caret == 0) return;
        _text = _text.Remove(_caret - 1, 1);
        _caret--;
        _blinkStart = Time.unscaledTime;
        UpdateLabel();
        onValueChanged.Invoke(_text);
    }

    private void EndBySubmit()
    {
        // Editing ends first, so an OnDeselect caused by clearing the selection finds _focused
        // false. The selection is checked after the event because an onEndEdit listener may
        // already have selected something else.
        DeactivateInputField();
        if (EventSystem.current.currentSelectedGameObject == gameObject) EventSystem.current.SetSelectedGameObject(null);
    }

    private void Cancel()
    {
        if (_text != _originalText)
        {
            _text = _originalText;
            _caret = Math.Min(_caret, _text.Length);
            onValueChanged.Invoke(_text);
        }
        EndBySubmit();
    }

    /// <summary>Shows the text (masked for passwords and pins) and the placeholder when it is empty.</summary>
    private void UpdateLabel()
    {
        if (textComponent != null)
        {
            // The mask has one character for each character of the text, so the caret index fits
            // both.
            textComponent.text = contentType is ContentType.Password or ContentType.Pin ? new string(asteriskChar, _text.Length) : _text;
            if (!_focused) textComponent.CaretIndex = -1;
        }
        if (placeholder != null) placeholder.enabled = _text.Length == 0;
    }

    protected internal override void LateUpdate()
    {
        if (textComponent == null) return;
        if (!_focused) { textComponent.CaretIndex = -1; return; }
        var period = caretBlinkRate > 0 ? 1f / caretBlinkRate : 0;
        // Visible for the first half of each period, counted from the last edit or move: at a rate
        // of 0.85 the period is about 1.18 s, so the caret shows for about 0.59 s. A rate of zero
        // or less gives period 0 and a steady caret.
        var on = period <= 0 || (Time.unscaledTime - _blinkStart) % period < period / 2;
        textComponent.CaretIndex = on ? _caret : -1;
        textComponent.CaretColor = caretColor;
        textComponent.CaretWidth = Math.Max(1, caretWidth) * 2f;
    }
}
