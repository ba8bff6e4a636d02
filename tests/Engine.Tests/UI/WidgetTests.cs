/*
 * Drives buttons, toggles, sliders and input fields through simulated input and checks their
 * state, their events and what gets drawn. Each test builds its widgets on a new UiFixture, whose
 * canvas centre is screen point (540, 960), so a widget at anchored position zero is hit there.
 * Pointer and typed input only set state on the static Input class; the widgets react when Frame
 * steps the engine, so input has to come before the step and assertions after it. Property changes
 * made from code are mostly checked without a step.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class WidgetTests
{
    /// <summary>
    /// Press and release each need their own frame: without the first step the second Pointer call
    /// would overwrite the press before the engine saw it.
    /// </summary>
    private static void Tap(UiFixture f, float x, float y)
    {
        f.Pointer(x, y, true);
        f.Frame();
        f.Pointer(x, y, false);
        f.Frame();
    }

    /// <summary>
    /// At the root's centre the button covers x 440 to 640 and y 910 to 1010 on screen, so a tap at
    /// (540, 960) hits it.
    /// </summary>
    private static Button NewButton(Transform parent, string name = "btn")
    {
        var img = UiFixture.Add<Image>(parent, name, Vector2.zero, new Vector2(200, 100));
        return img.gameObject.AddComponent<Button>();
    }

    [Fact]
    public void ButtonCallsItsListenersWhileInteractable()
    {
        using var f = new UiFixture();
        var btn = NewButton(f.Root);
        var calls = new List<string>();
        // A named function, because RemoveListener needs a delegate equal to the one added. Both
        // conversions of A share target and method and so compare equal, which a second,
        // separately written lambda would not.
        void A() => calls.Add("a");
        btn.onClick.AddListener(A);
        btn.onClick.AddListener(() => calls.Add("b"));

        Tap(f, 540, 960);
        Assert.Equal(new[] { "a", "b" }, calls);

        btn.onClick.RemoveListener(A);
        Tap(f, 540, 960);
        Assert.Equal(new[] { "a", "b", "b" }, calls);

        btn.interactable = false;
        Tap(f, 540, 960);
        // The button's own flag goes back on so that only the CanvasGroup can block the next tap.
        // Neither blocked tap adds a call, and the count stays at 3.
        btn.interactable = true;
        var group = f.Canvas.gameObject.AddComponent<CanvasGroup>();
        group.interactable = false;
        Tap(f, 540, 960);
        Assert.Equal(3, calls.Count);
        Assert.False(btn.IsInteractable());

        // Input is allowed again first, so the missing call can only come from the emptied
        // listener list.
        group.interactable = true;
        btn.onClick.RemoveAllListeners();
        Tap(f, 540, 960);
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void PressedButtonIsTintedAndDisabledOneGreyed()
    {
        using var f = new UiFixture();
        var btn = NewButton(f.Root);
        // With no fade the tint is at its full value in the first frame drawn. The with expression
        // makes a changed copy, which has to be assigned back to take effect.
        btn.colors = btn.colors with { fadeDuration = 0 };
        f.Pointer(540, 960, true);
        f.Frame();
        var pressed = UiFixture.Draw()[0].Color;
        Assert.Equal(200f / 255f, pressed.r, 3);
        f.Pointer(540, 960, false);
        f.Frame();
        btn.interactable = false;
        // No frame is stepped after switching the button off, so the disabled tint must already be
        // in the next draw list built.
        var disabled = UiFixture.Draw()[0].Color;
        Assert.Equal(128f / 255f, disabled.a, 3);
    }

    /// <summary>Closes the screen it sits on; the copy of a template must close its own copy.</summary>
    private sealed class Closer : MonoBehaviour
    {
        /// <summary>
        /// Counts calls per instance, which shows whose object a copied listener reached.
        /// </summary>
        public int Closed;
        public void Close() => Closed++;
    }

    [Fact]
    public void CopiesOfATemplateCallTheirOwnObjectsAndNotEachOthersListeners()
    {
        using var f = new UiFixture();
        // The two template listeners hold their object in different ways: the first delegate has
        // the Closer itself as its target, the second is a lambda whose closure holds the root
        // GameObject. Instantiate has to redirect both to the copy's own objects.
        Prefabs.Register("Prefab/UI/Test/Dialog", () =>
        {
            var root = new GameObject("Dialog", typeof(RectTransform));
            var closer = root.AddComponent<Closer>();
            var btnGo = new GameObject("close", typeof(RectTransform));
            btnGo.transform.SetParent(root.transform, false);
            btnGo.AddComponent<Image>();
            var button = btnGo.AddComponent<Button>();
            button.onClick.AddListener(closer.Close);
            var label = root;
            button.onClick.AddListener(() => label.GetComponent<Closer>()!.Close());
            return root;
        });
        var template = Resources.Load<GameObject>("Prefab/UI/Test/Dialog")!;
        var a = EngineObject.Instantiate(template, f.Root);
        var b = EngineObject.Instantiate(template, f.Root);
        var runtimeCalls = 0;
        a.transform.Find("close")!.GetComponent<Button>()!.onClick.AddListener(() => runtimeCalls++);

        a.transform.Find("close")!.GetComponent<Button>()!.onClick.Invoke();
        // One Invoke runs both template listeners, hence 2 on this copy; a reference left pointing
        // at the template or at the other copy would show up in the zero counts below.
        Assert.Equal(2, a.GetComponent<Closer>()!.Closed);
        Assert.Equal(0, b.GetComponent<Closer>()!.Closed);
        Assert.Equal(0, template.GetComponent<Closer>()!.Closed);
        Assert.Equal(1, runtimeCalls);

        // Run-time listeners are not copied; template ones survive RemoveAllListeners.
        var c = EngineObject.Instantiate(a, f.Root);
        var cButton = c.transform.Find("close")!.GetComponent<Button>()!;
        // The copied object had already counted 2, so the counter is set to a known start before
        // the next Invoke.
        c.GetComponent<Closer>()!.Closed = 0;
        cButton.onClick.RemoveAllListeners();
        cButton.onClick.Invoke();
        Assert.Equal(2, c.GetComponent<Closer>()!.Closed);
        Assert.Equal(1, runtimeCalls);
    }

    [Fact]
    public void TogglesInAGroupTurnEachOtherOff()
    {
        using var f = new UiFixture();
        var group = UiFixture.Node(f.Root, "group", Vector2.zero, new Vector2(10, 10)).gameObject.AddComponent<ToggleGroup>();
        var toggles = new List<Toggle>();
        var changes = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            // The toggles are centred at screen x 240, 540 and 840, each 100 wide, so a tap at 540
            // + 300 hits the last one.
            var t = UiFixture.Add<Image>(f.Root, "t" + i, new Vector2(-300 + i * 300, 0), new Vector2(100, 100)).gameObject.AddComponent<Toggle>();
            // A for loop has one variable shared by its closures; without this copy each listener
            // would report 3.
            var n = i;
            t.group = group;
            t.onValueChanged.AddListener(on => changes.Add($"{n}:{on}"));
            toggles.Add(t);
        }
        toggles[0].isOn = true;
        Tap(f, 540 + 300, 960);
        Assert.Equal(new[] { false, false, true }, toggles.Select(t => t.isOn));
        // The toggle losing its place reports before the one taking over. The middle toggle never
        // changes and so adds no entry.
        Assert.Equal(new[] { "0:True", "0:False", "2:True" }, changes);

        // A click on the one that is on keeps it on while switching off is not allowed.
        Tap(f, 540 + 300, 960);
        Assert.True(toggles[2].isOn);
        group.allowSwitchOff = true;
        Tap(f, 540 + 300, 960);
        Assert.False(toggles[2].isOn);
        Assert.False(group.AnyTogglesOn());
    }

    [Fact]
    public void CheckMarkShowsOnlyWhileOn()
    {
        using var f = new UiFixture();
        var toggle = UiFixture.Add<Image>(f.Root, "t", Vector2.zero, new Vector2(100, 100)).gameObject.AddComponent<Toggle>();
        // Without a transition the check mark appears and vanishes at once, so the draw list can
        // be read without stepping frames.
        toggle.toggleTransition = Toggle.ToggleTransition.None;
        var check = UiFixture.Add<Image>(toggle.transform, "check", Vector2.zero, new Vector2(50, 50));
        check.color = Color.green;
        toggle.graphic = check;
        // Starting from off makes the next assignment a real change, made after the graphic was
        // attached.
        toggle.isOn = false;
        toggle.isOn = true;
        Assert.Contains(UiFixture.Draw(), c => c.Color == Color.green);
        toggle.isOn = false;
        // Compares red and green only, so a check mark still drawn with another alpha would also
        // be caught.
        Assert.DoesNotContain(UiFixture.Draw(), c => c.Color.g == 1 && c.Color.r == 0);
    }

    /// <summary>
    /// Builds a 400 by 40 bar whose area stretches over it by its anchors. The fill has a zero
    /// sizeDelta, so its size comes from its anchors alone and the slider can set its length by
    /// moving anchorMax.
    /// </summary>
    private static Slider NewSlider(UiFixture f)
    {
        var bg = UiFixture.Add<Image>(f.Root, "slider", Vector2.zero, new Vector2(400, 40));
        var slider = bg.gameObject.AddComponent<Slider>();
        var area = UiFixture.Node(bg.transform, "Fill Area", Vector2.zero, Vector2.zero);
        area.anchorMin = Vector2.zero;
        area.anchorMax = Vector2.one;
        var fill = UiFixture.Add<Image>(area, "Fill", Vector2.zero, Vector2.zero);
        fill.rectTransform.sizeDelta = Vector2.zero;
        slider.fillRect = fill.rectTransform;
        return slider;
    }

    [Fact]
    public void SliderClampsRoundsAndStretchesItsFill()
    {
        using var f = new UiFixture();
        var slider = NewSlider(f);
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);
        slider.minValue = 0;
        slider.maxValue = 10;
        slider.value = 15;
        Assert.Equal(10, slider.value);
        slider.wholeNumbers = true;
        slider.value = 2.6f;
        Assert.Equal(3, slider.value);
        // Value 3 in the range 0 to 10 is 0.3 of the way, and 0.3 of the 400-wide bar is 120.
        Assert.Equal(0.3f, slider.fillRect!.anchorMax.x, 4);
        Assert.Equal(120, slider.fillRect.rect.width, 3);
        slider.SetValueWithoutNotify(5);
        // Events carry the clamped and rounded values, not the 15 and 2.6 assigned. Changing the
        // limits or wholeNumbers raised none here, and neither did the silent set to 5.
        Assert.Equal(new[] { 10f, 3f }, seen);
    }

    [Fact]
    public void SliderFollowsThePointerWhenPressedAndDragged()
    {
        using var f = new UiFixture();
        var slider = NewSlider(f);
        // The bar spans x 340..740 on screen.
        f.Pointer(440, 960, true);
        f.Frame();
        // (440 - 340) / 400 = 0.25 in the default range of 0 to 1.
        Assert.Equal(0.25f, slider.value, 3);
        f.Pointer(640, 960, true);
        f.Frame();
        Assert.Equal(0.75f, slider.value, 3);
        // This is past the bar's right end at 740; the drag goes on outside the bar and the value
        // stops at 1.
        f.Pointer(900, 960, true);
        f.Frame();
        Assert.Equal(1f, slider.value, 3);
        f.Pointer(900, 960, false);
        f.Frame();
    }

    [Fact]
    public void InputFieldTakesTypedTextUntilEnter()
    {
        using var f = new UiFixture();
        var box = UiFixture.Add<Image>(f.Root, "input", Vector2.zero, new Vector2(400, 60));
        var field = box.gameObject.AddComponent<InputField>();
        var label = UiFixture.Add<Text>(box.transform, "Text", Vector2.zero, new Vector2(400, 60));
        field.textComponent = label;
        var placeholder = UiFixture.Add<Text>(box.transform, "Placeholder", Vector2.zero, new Vector2(400, 60));
        placeholder.text = "Name...";
        field.placeholder = placeholder;
        field.characterLimit = 5;
        var changes = new List<string>();
        var ended = new List<string>();
        field.onValueChanged.AddListener(changes.Add);
        field.onEndEdit.AddListener(ended.Add);
        f.Frame();
        Assert.True(placeholder.enabled);

        Tap(f, 540, 960);
        Assert.True(field.isFocused);
        // Typed characters wait in Input until the next frame, and only a focused field takes
        // them, hence the tap first.
        foreach (var c in "abc") Input.AddTypedChar(c);
        f.Frame();
        // Backspace turns "abc" into "ab"; d, e and f then fill the limit of 5, and g and h are
        // dropped.
        Input.AddTypedChar('\b');
        foreach (var c in "defgh") Input.AddTypedChar(c);
        f.Frame();
        Assert.Equal("abdef", field.text);
        Assert.Equal("abdef", label.text);
        Assert.False(placeholder.enabled);
        Assert.Equal(5, field.caretPosition);
        // The caret is the fill command 2 wide.
        Assert.Contains(UiFixture.Draw(), c => c.Kind == DrawKind.Fill && c.Dest.width == 2);

        Input.AddTypedChar('\r');
        f.Frame();
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "abdef" }, ended);
        // There is one event per accepted edit, even for several characters in one frame. The
        // dropped g and h and the closing Enter raise none.
        Assert.Equal(new[] { "a", "ab", "abc", "ab", "abd", "abde", "abdef" }, changes);
    }

    /// <summary>
    /// Rejected characters are left out and the rest close up: a minus counts only at the start,
    /// and a second decimal point is dropped. The text is assigned from code, so the filter covers
    /// more than typing.
    /// </summary>
    [Theory]
    [InlineData(InputField.ContentType.IntegerNumber, "-12a-3", "-123")]
    [InlineData(InputField.ContentType.DecimalNumber, "1.5.2x", "1.52")]
    [InlineData(InputField.ContentType.Alphanumeric, "a b_c9", "abc9")]
    [InlineData(InputField.ContentType.Standard, "a\nb", "ab")]
    public void InputFieldFiltersByContentType(InputField.ContentType type, string typed, string expected)
    {
        using var f = new UiFixture();
        var field = UiFixture.Add<Image>(f.Root, "input", Vector2.zero, new Vector2(400, 60)).gameObject.AddComponent<InputField>();
        field.contentType = type;
        field.text = typed;
        Assert.Equal(expected, field.text);
    }

    [Fact]
    public void EscapePutsTheTextBack()
    {
        using var f = new UiFixture();
        var field = UiFixture.Add<Image>(f.Root, "input", Vector2.zero, new Vector2(400, 60)).gameObject.AddComponent<InputField>();
        field.text = "keep";
        Tap(f, 540, 960);
        Input.AddTypedChar('x');
        f.Frame();
        // The x lands at the end, so focusing by tap leaves the caret after the existing text.
        Assert.Equal("keepx", field.text);
        Input.SetKey(KeyCode.Escape, true);
        f.Frame();
        // Released ahead of the assertions, since a failing one would skip this line.
        Input.SetKey(KeyCode.Escape, false);
        // Escape restores the text from before the edit and also drops the focus.
        Assert.Equal("keep", field.text);
        Assert.False(field.isFocused);
    }
}
