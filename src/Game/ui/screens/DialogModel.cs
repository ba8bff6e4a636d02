/*
 * Holds the dialogue tables and the state of the one conversation that runs at a time.
 * SetController fills the id maps, then DialogView.Display calls one of the three getters to load
 * curDialogue and sets overAction. From then on DialogView.Speak pulls lines through GetCurDia,
 * which moves index forward. When the lines run out, or the player skips, OverSpeak runs the end
 * action.
 */
using Game.Customers;
using Game.Progression;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// The dialogue screen's model: the three dialogue tables by id, the speakers, the lines of the running
/// conversation and its end action.
/// </summary>
public class DialogModel : BaseUIModel
{
    /// <summary>
    /// Speaker id that stands for the customer of the conversation, whose name and portrait come
    /// from the customer table.
    /// </summary>
    public const string CustomerSpeaker = "999";

    public readonly Dictionary<int, ReservationDialoguData> reservationDic = new();
    public readonly Dictionary<int, CharacterDialogueData> characterDic = new();
    public readonly Dictionary<int, ScheduleDialogueData> scheduleDic = new();

    public ReservationDialoguConfig? reservationConfig;
    public CharacterDialogueConfig? characterConfig;
    public ScheduleDialogueConfig? scheduleConfig;
    public DialoguNpcConfig? npcConfig;

    /// <summary>
    /// Each line has the form "speaker id|text"; DialogView.Speak splits it.
    /// </summary>
    public List<string> curDialogue = new();
    /// <summary>−1 while no conversation runs, else the index of the next line.</summary>
    public int index = -1;
    public int curNpcId;
    /// <summary>Set by the schedule screens before a schedule conversation.</summary>
    public int curScheduleId;
    public CallBack? overAction;

    public override void SetController(BaseUIController uiController)
    {
        base.SetController(uiController);
        InitDialogData();
    }

    /// <summary>Fills the three maps from the tables; a later row with an id already present is ignored.</summary>
    public void InitDialogData()
    {
        reservationConfig = ConfigManager.GetConfig<ReservationDialoguConfig>();
        characterConfig = ConfigManager.GetConfig<CharacterDialogueConfig>();
        scheduleConfig = ConfigManager.GetConfig<ScheduleDialogueConfig>();
        npcConfig = ConfigManager.GetConfig<DialoguNpcConfig>();
        // Cleared first, because TryAdd would otherwise keep the rows of an earlier fill.
        reservationDic.Clear();
        characterDic.Clear();
        scheduleDic.Clear();
        foreach (var row in reservationConfig?.info ?? new()) if (row != null) reservationDic.TryAdd(row.id, row);
        foreach (var row in characterConfig?.info ?? new()) if (row != null) characterDic.TryAdd(row.id, row);
        foreach (var row in scheduleConfig?.info ?? new()) if (row != null) scheduleDic.TryAdd(row.id, row);
    }

    private static CustomerData? Customer(int id) => ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(id);

    /// <summary>
    /// The customer only decides whether the conversation is allowed: the lines are those of
    /// curScheduleId, which must be set beforehand and be listed in the customer's scheduleTrigger.
    /// </summary>
    public void GetScheduleDialogueDataDic(int customerId)
    {
        var row = Customer(customerId);
        if (row != null && row.scheduleTrigger.ids.Contains(curScheduleId) && scheduleDic.TryGetValue(curScheduleId, out var dialogue))
        {
            curDialogue = Localization.GetList(dialogue.dialogueList, LanguageConfigData.ScheduleDialogu + curScheduleId, 0, 0) ?? new();
            return;
        }
        Debug.Log(string.Format("日程没有当前对话{0}", curScheduleId));
    }

    public void GetReservationDialoguData(int customerId)
    {
        // An unknown customer gives id 0, which is then looked up like any other.
        var id = Customer(customerId)?.orderTrigger.id ?? 0;
        if (reservationDic.TryGetValue(id, out var dialogue))
        {
            curDialogue = Localization.GetList(dialogue.dialogueList, LanguageConfigData.ReservationDialogu + id, 0, 0) ?? new();
            return;
        }
        Debug.Log(string.Format("预约没有当前对话{0}", id));
    }

    public void GetCharacterDialogueDataDic(int id)
    {
        if (characterDic.TryGetValue(id, out var dialogue))
        {
            var lines = Localization.GetList(dialogue.dialogueList, LanguageConfigData.CharacterDialogue + id, 0, 0) ?? new();
            // Copied because the first line may be removed below, and that must not change the
            // list GetList returned.
            curDialogue = new List<string>(lines);
            if (Localization.language != "Ch-zh" && curDialogue.Count > 0) curDialogue.RemoveAt(0);
            return;
        }
        Debug.Log(string.Format("人物解锁没有当前对话==>{0}", id));
    }

    /// <summary>The next line, or null: at the end the conversation is over (the end action runs once).</summary>
    public string? GetCurDia()
    {
        if (curDialogue == null || curDialogue.Count == 0)
        {
            index = -1;
            return null;
        }
        // With two lines, index goes from -1 to 1 and then to 2; the third call finds 2 >= 2 and
        // ends the conversation.
        if (index >= curDialogue.Count)
        {
            OverSpeak();
            index = -1;
            return null;
        }
        if (index == -1) index = 0;
        // Returns the current line and leaves index on the following one, so after a returned line
        // index is at least 1 and never -1.
        return curDialogue[index++];
    }

    public void OverSpeak()
    {
        // Taken out before it is invoked, so a second call finds nothing to run, and an action
        // that starts another conversation does not have its new end action wiped.
        var action = overAction;
        overAction = null;
        index = -1;
        Debug.Log("#Speak# OverSpeak");
        action?.Invoke();
    }

    /// <summary>
    /// Returns null for the customer, who has no row to look up here, and for a missing speaker
    /// table.
    /// </summary>
    public DialoguNpcData? GetDialoguNpcData(string speakerId) =>
        speakerId == CustomerSpeaker ? null : npcConfig?.GetDialoguNpcDatas(speakerId);
}
