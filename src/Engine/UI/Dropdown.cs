namespace Engine.UI;

/// <summary>
/// A drop-down list: the caption shows the chosen option; a click opens the list (built from
/// <see cref="itemTemplate"/> under <see cref="template"/>, one row per option) and a click on a row
/// chooses it, closes the list and tells <see cref="onValueChanged"/>.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>One choice of the list.</summary>
    public class OptionData
    {
        public OptionData() { }
        public OptionData(string text) => this.text = text;
        public OptionData(string text, Sprite? image) { this.text = text; this.image = image; }

        public string text = "";
        public Sprite? image;
    }

    /// <summary>The list panel, hidden while closed; rows are made under its child "Content" (or itself).</summary>
    public RectTransform? template;
    /// <summary>The row made for each option: a button with a text (its first text is the label).</summary>
    public GameObject? itemTemplate;
    /// <summary>Shows the chosen option.</summary>
    public Text? captionText;
    /// <summary>Height of one row of the open list.</summary>
    public float itemHeight = 90f;
    /// <summary>The list's height beyond its rows (its frame).</summary>
    public float listMargin = 20f;

    public List<OptionData> options = new();
    public UIEvent<int> onValueChanged = new();

    private int _value;
    private readonly List<GameObject> _rows = new();

    public int value
    {
        get => _value;
        set => Set(value, true);
    }

    public bool IsExpanded => template != null && template.gameObject.activeSelf;

    public void SetValueWithoutNotify(int input) => Set(input, false);

    private void Set(int input, bool notify)
    {
        var clamped = options.Count == 0 ? 0 : Math.Clamp(input, 0, options.Count - 1);
        if (clamped == _value && notify) { RefreshShownValue(); return; }
        _value = clamped;
        RefreshShownValue();
        if (notify) onValueChanged.Invoke(_value);
    }

    public void ClearOptions()
    {
        options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    public void AddOptions(List<string> texts)
    {
        foreach (var t in texts) options.Add(new OptionData(t));
        RefreshShownValue();
    }

    public void AddOptions(List<OptionData> list)
    {
        options.AddRange(list);
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (captionText == null) return;
        captionText.text = options.Count > 0 && _value < options.Count ? options[_value].text : "";
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left) return;
        if (!IsActive() || !IsInteractable()) return;
        if (IsExpanded) Hide();
        else Show();
    }

    /// <summary>Opens the list with one row per option, the chosen one marked by its toggle when it has one.</summary>
    public void Show()
    {
        if (template == null || itemTemplate == null) return;
        ClearRows();
        var content = template.Find("Content") ?? template;
        for (var i = 0; i < options.Count; i++)
        {
            var index = i;
            var row = Instantiate(itemTemplate, content);
            row.name = "Item " + i + ": " + options[i].text;
            row.SetActive(true);
            if (row.transform is RectTransform rt)
            {
                rt.anchorMin = new Vector2(0, 1);
                rt.anchorMax = new Vector2(1, 1);
                rt.pivot = new Vector2(0.5f, 1);
                rt.sizeDelta = new Vector2(0, itemHeight);
                rt.anchoredPosition = new Vector2(0, -i * itemHeight);
            }
            var label = row.GetComponentInChildren<Text>(true);
            if (label != null) label.text = options[i].text;
            var toggle = row.GetComponent<Toggle>();
            if (toggle != null)
            {
                toggle.SetIsOnWithoutNotify(i == _value);
                toggle.onValueChanged.AddListener(_ => Choose(index));
            }
            else
            {
                var button = row.GetComponent<Button>() ?? row.AddComponent<Button>();
                button.onClick.AddListener(() => Choose(index));
            }
            _rows.Add(row);
        }
        // The list is as tall as its rows and the frame around them. Content stretched over the list
        // keeps its insets (the list grows to hold the rows); content of a fixed height is given theirs.
        var rows = options.Count * itemHeight;
        var listHeight = rows + listMargin;
        if (content is RectTransform contentRt && contentRt != template)
        {
            var stretch = contentRt.anchorMax.y - contentRt.anchorMin.y;
            if (stretch > 0) listHeight = (rows - contentRt.sizeDelta.y) / stretch;
            else contentRt.sizeDelta = new Vector2(contentRt.sizeDelta.x, rows);
        }
        template.sizeDelta = new Vector2(template.sizeDelta.x, listHeight);
        SortAboveItsScreen();
        template.gameObject.SetActive(true);
    }

    /// <summary>
    /// The open list draws (and takes taps) above everything else of the screen it belongs to, so the
    /// rows after the drop-down can't cover it; it stays under the screens sorted above that one.
    /// </summary>
    private void SortAboveItsScreen()
    {
        if (template == null) return;
        // Outside any canvas there is nothing to sort above (and a canvas of its own would cover the screen).
        var parent = GetComponentInParent<Canvas>();
        if (parent == null) return;
        var own = template.GetComponent<Canvas>() ?? template.gameObject.AddComponent<Canvas>();
        own.overrideSorting = true;
        own.sortingOrder = parent.renderOrder + 1;
        if (parent.GetComponent<GraphicRaycaster>() != null && template.GetComponent<GraphicRaycaster>() == null)
            template.gameObject.AddComponent<GraphicRaycaster>();
    }

    public void Hide()
    {
        if (template != null) template.gameObject.SetActive(false);
        ClearRows();
    }

    private void Choose(int index)
    {
        Hide();
        value = index;
    }

    private void ClearRows()
    {
        foreach (var row in _rows) if (row) Destroy(row);
        _rows.Clear();
    }

    protected internal override void OnDisable()
    {
        if (template != null) template.gameObject.SetActive(false);
        ClearRows();
        base.OnDisable();
    }
}
