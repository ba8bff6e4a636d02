/*
 * Plays conversations on the real dialogue screen, with time moved by hand through the host. Play
 * opens the window and starts either a conversation from the tables or a list of lines given by
 * the test, and hooks up End, which counts how often the conversation finished and closes the
 * screen. Next then carries a test from one line to the following one. Given lines have the form
 * "speaker|text", and the view's CurrentText holds the part after the bar.
 */
using Game.Tests.core;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Tests.UI.Screens;

/// <summary>The dialogue screen: speakers alternate from the right, typing, taps and their waits, skipping, and the end action.</summary>
public sealed class DialogueScreenTests : IDisposable
{
    private readonly StartScreensGame g;

    public DialogueScreenTests() : this("En") { }

    private DialogueScreenTests(string language)
    {
        g = new StartScreensGame(language);
        g.Start();
    }

    public void Dispose() => g.Dispose();

    /// <summary>
    /// Raised by the end action. xUnit makes a new instance of the class for each test case, so it
    /// starts at 0 each time.
    /// </summary>
    private int ends;

    /// <summary>
    /// With lines given, the tables are bypassed: the model is filled by hand, Speak is called
    /// directly and the kind is not used. Without them the controller looks the conversation up by
    /// id and kind.
    /// </summary>
    private DialogView Play(int id, EDialogue kind, List<string>? lines = null)
    {
        var controller = UIManager.Instance.GetController<DialogController>()!;
        controller.OpenWindow();
        var view = controller.dialogView!;
        view.isClose = false;
        if (lines != null)
        {
            var model = OwnFramework.UI.ScreenLookup.Model<DialogModel>()!;
            model.curDialogue = lines;
            // Before the first entry, so that the first Speak shows entry 0.
            model.index = -1;
            model.curNpcId = id;
            model.overAction = End(controller, view);
            view.Speak();
            return view;
        }
        controller.StartDialogView(id, kind, End(controller, view));
        return view;
    }

    private CallBack End(DialogController controller, DialogView view) => () =>
    {
        ends++;
        view.isClose = true;
        controller.Close();
    };

    private static bool OnRight(DialogView v) => v.txt_NpcnameRight!.gameObject.activeSelf;

    /// <summary>Typing takes a hundredth of a second per character of the line.</summary>
    private const double TypingSecondsPerCharacter = 0.01;

    /// <summary>A tap with the line fully typed, then the two waits.</summary>
    private void Next(DialogView v)
    {
        // The line must be fully typed before the press, or the press would only complete it and
        // not move on. A line of 50 characters waits 0.5 s, plus 0.05 s to cover frame rounding.
        g.Host.RunSeconds(v.CurrentText.Length * TypingSecondsPerCharacter + 0.05);
        v.closeBtn!.Press();
        g.Host.RunSeconds(DialogView.HideDelay + DialogView.NextDelay + 0.05);
    }

    [Fact]
    public void ATwoLineScheduleConversationStartsOnTheRightAndEndsOnce()
    {
        // StartDialogView is given only the customer's id and the kind, so the schedule has to be
        // set on the model, and listed among the customer's triggers, before Play.
        OwnFramework.UI.ScreenLookup.Model<DialogModel>()!.curScheduleId = 1001;
        ConfigManager.GetConfig<Game.Customers.CustomerConfig>()!.GetInfoByID(1)!.scheduleTrigger.ids.Add(1001);
        var v = Play(1, EDialogue.日程);
        Assert.True(OnRight(v));
        Assert.Equal(Localization.Get("Customer_1"), v.txt_NpcnameRight!.text);
        Next(v);
        Assert.False(OnRight(v));
        var boss = OwnFramework.UI.ScreenLookup.Model<DialogModel>()!.GetDialoguNpcData("1")!;
        Assert.Equal(Localization.Get("Text_" + boss.Name), v.txt_NpcnameLeft!.text);
        Next(v);

        Assert.Equal(1, ends);
        Assert.False(v.tra_frame!.activeSelf);
        Assert.False(UIManager.Instance.IsExistingUIForms("GuideDialogView"));
    }

    [Theory]
    [InlineData(new[] { "999|one", "", "1|three" }, true, new[] { "one", "three" })]
    [InlineData(new[] { "999|one", "1|two", "999|three" }, true, new[] { "one", "two", "three" })]
    [InlineData(new[] { "999|one", "no bar here", "1|three" }, false, new[] { "one", "three" })]
    public void AnEmptyLineSkipsATurnAndALineWithoutABarIsSkipped(string[] lines, bool thirdOnRight, string[] shown)
    {
        // Sides show which entries take a turn. After "one" on the right, an empty entry uses up
        // the left turn unseen and "three" is on the right again. An entry without a bar uses no
        // turn, so "three" comes on the left.
        var v = Play(1, EDialogue.日程, lines.ToList());
        var seen = new List<string> { v.CurrentText };
        for (var i = 1; i < shown.Length; i++)
        {
            Next(v);
            seen.Add(v.CurrentText);
        }
        Assert.Equal(shown, seen);
        Assert.Equal(thirdOnRight, OnRight(v));
    }

    [Theory]
    [InlineData(0.1, 10)]
    [InlineData(0.25, 25)]
    [InlineData(0.45, 45)]
    [InlineData(0.55, 50)]
    public void ALineIsTypedAtAHundredthOfASecondPerCharacter(double seconds, int typed)
    {
        // At 0.55 s the rate would give 55 characters, so the last case checks that typing stops
        // at the line's 50.
        var line = new string('x', 50);
        var v = Play(1, EDialogue.日程, new List<string> { "999|" + line, "1|after" });
        g.Host.RunSeconds(seconds);
        // A frame is a sixtieth of a second, under two characters.
        Assert.InRange(v.txt_dialog!.text.Length, typed - 2, typed);
    }

    [Fact]
    public void ATapDuringTypingCompletesTheLineAndTheNextTapMovesOn()
    {
        var line = new string('x', 50);
        var v = Play(1, EDialogue.日程, new List<string> { "999|" + line, "1|after" });
        g.Host.RunSeconds(0.2);
        Assert.NotEqual(line, v.txt_dialog!.text);
        // About 20 of the 50 characters are typed by now. This press shows the rest and must not
        // also start the move to the next line.
        v.closeBtn!.Press();
        Assert.Equal(line, v.txt_dialog.text);
        Assert.False(v.StepPending);

        // Two presses, one step: the second comes while the first is still waiting. After 0.25 s
        // the frame is hidden but the next line has not begun; that takes the second wait.
        v.closeBtn.Press();
        v.closeBtn.Press();
        g.Host.RunSeconds(0.25);
        Assert.False(v.tra_frame!.activeSelf);
        g.Host.RunSeconds(0.5);
        Assert.Equal("after", v.CurrentText);
    }

    [Fact]
    public void APointerTapOnTheScreenAdvancesOneLine()
    {
        using var canvas = new ScreenCanvas(g.Host);
        var v = Play(1, EDialogue.日程, new List<string> { "999|one", "1|two", "999|three" });
        g.Host.RunSeconds(0.2);
        // The tap comes in through the pointer input, pressed in one frame and released in the
        // next, and not by calling the button. The long run afterwards would also reveal a tap
        // that counted twice, as "three" would then be showing.
        Input.SetMousePosition(new Vector3(540, 1300, 0));
        Input.SetMouseButton(0, true);
        g.Host.Step(1.0 / 60);
        Input.SetMouseButton(0, false);
        g.Host.Step(1.0 / 60);
        g.Host.RunSeconds(1.5);
        Assert.Equal("two", v.CurrentText);
    }

    [Fact]
    public void SkipStopsTypingAndRunsTheEndOnce()
    {
        var v = Play(1, EDialogue.日程, new List<string> { "999|" + new string('y', 80), "1|never" });
        g.Host.RunSeconds(0.1);
        v.skipBtn!.Press();
        // The second press must not run the end action again, and the index is back at -1, ready
        // for another conversation.
        v.skipBtn.Press();
        g.Host.RunSeconds(1);
        Assert.Equal(1, ends);
        Assert.Equal(-1, OwnFramework.UI.ScreenLookup.Model<DialogModel>()!.index);
    }

    [Theory]
    [InlineData("En", "Boss, this old pistol has been with me for thirty years.")]
    [InlineData("Ch-Td", "老闆，我這把老手槍跟了我三十年了。")]
    [InlineData("Ch-zh", "老板，我这把老手枪跟了我三十年了。")]
    public void ACharacterDialogueLosesItsFirstEntryOutsideSimplifiedChinese(string language, string first)
    {
        Localization.SwitchLanguage(language);
        var v = Play(1, EDialogue.人物);
        Assert.Equal(first, v.CurrentText);
        var table = ConfigManager.GetConfig<Game.Customers.CharacterDialogueConfig>()!;
        // The table still has its three entries, so an entry is left out only for the showing;
        // removing it from the table would cost one more line at each replay.
        Assert.Equal(3, table.info[0].dialogueList.Count);
    }

    [Fact]
    public void AMissingConversationShowsNoFrameAndLogs()
    {
        var v = Play(99, EDialogue.预约);
        Assert.False(v.tra_frame!.activeSelf);
        // With nothing to show, the end action is not run either.
        Assert.Equal(0, ends);
        Assert.True(g.Logged("预约没有当前对话"));
    }
}
