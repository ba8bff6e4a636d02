using System.Globalization;

namespace Game.UI;

/// <summary>
/// Fills the text or the image on its object from the older multi-language table by a numeric id, in
/// the game's current language kind (<see cref="GlobalLanguageConfig"/>). With
/// <see cref="dynaicType"/> <see cref="DYNAIC_LANGUAGE_TYPE.NONE"/> the id is its own and it registers
/// with <see cref="LanguageMatchManager"/> while enabled; any other kind waits for the screen to give
/// it an id at run time (<see cref="SetDynamicID"/>, <see cref="SetDynamicAttribute"/> and the like).
/// </summary>
public class LanguageMatch : MonoBehaviour
{
    public int contentID;
    public LANGUAGE_MATCH_TYPE matchType;
    public DYNAIC_LANGUAGE_TYPE dynaicType;
    public MultiLanguageConfig? multiLanguageConfig;

    /// <summary>Stage-end advertising texts: the id of the passed stage's line and of every other line.</summary>
    public const int StagePassAdId = 44;
    public const int StageOtherAdId = 48;
    public const string StagePassName = "STAGE PASS";
    /// <summary>Task texts start at this id, in the order of <see cref="TaskNames"/>; a name not listed takes <see cref="UnknownTaskId"/>.</summary>
    public const int FirstTaskId = 80;
    public const int UnknownTaskId = 100;
    /// <summary>Buff texts start at this id, in the order of <see cref="BuffNames"/>; a name not listed takes <see cref="UnknownBuffId"/>.</summary>
    public const int FirstBuffId = 101;
    public const int UnknownBuffId = 108;

    /// <summary>
    /// The battle tasks by their names: break out of the encirclement, supply drop, hunt the leader,
    /// extra supplies, kill 100 or 200 ordinary, shield, splitting, fast and hunter zombies, gain 2000 or
    /// 4000 coins, kill 2 or 4 boss zombies, gain 10 or 20 item supplies.
    /// </summary>
    public static readonly IReadOnlyList<string> TaskNames = new[]
    {
        "杀出重围", "物资补给", "猎杀头目", "额外物资", "击杀普通僵尸100只", "击杀普通僵尸200只", "击杀盾牌僵尸100只",
        "击杀盾牌僵尸200只", "击杀分裂僵尸100只", "击杀分裂僵尸200只", "击杀迅捷僵尸100只", "击杀迅捷僵尸200只",
        "击杀猎杀僵尸100只", "击杀猎杀僵尸200只", "获得2000金币", "获得4000金币", "击杀2只BOSS僵尸", "击杀4只BOSS僵尸",
        "获得10次道具补给", "获得20次道具补给",
    };

    /// <summary>The battle buffs by their names.</summary>
    public static readonly IReadOnlyList<string> BuffNames = new[]
    {
        "Fire Rate×2", "Bomb", "Weaken Zombies", "Support", "Fire Power×2", "Repel Zombies", "Shield",
    };

    [NotCloned] private Text? m_TargetText;
    [NotCloned] private Image? m_TargetImage;
    [NotCloned] private HashSet<string>? m_MissingLogged;

    /// <summary>True while the id is still to come from the screen (the kind is not <see cref="DYNAIC_LANGUAGE_TYPE.NONE"/>).</summary>
    public bool IsCantAutoMgr => dynaicType != DYNAIC_LANGUAGE_TYPE.NONE;

    protected override void Awake()
    {
        if (dynaicType == DYNAIC_LANGUAGE_TYPE.NONE) TakeTarget();
    }

    protected override void OnEnable()
    {
        if (dynaicType != DYNAIC_LANGUAGE_TYPE.NONE) return;
        SessionScope.Current.Get<LanguageMatchManager>().AddScrLanguageMatch(this);
        InitLanguageInInfo();
    }

    protected override void OnDisable()
    {
        if (dynaicType == DYNAIC_LANGUAGE_TYPE.NONE) SessionScope.Current.Get<LanguageMatchManager>().RemoveScrLanguageMatch(this);
    }

    protected override void OnDestroy()
    {
        if (dynaicType == DYNAIC_LANGUAGE_TYPE.NONE) SessionScope.Current.Get<LanguageMatchManager>().RemoveScrLanguageMatch(this);
    }

    /// <summary>Fills the target with the plain text or the image of its id.</summary>
    public void InitLanguageInInfo()
    {
        if (matchType == LANGUAGE_MATCH_TYPE.IMG) MatchLanguageImg();
        else MatchLanguageText();
    }

    /// <summary>The target text becomes the id's text, with each written backslash-n as a line break.</summary>
    public void MatchLanguageText()
    {
        var text = LookUp();
        if (text != null && m_TargetText != null) m_TargetText.text = text;
    }

    /// <summary>The id's text used as a composite format filled with the arguments.</summary>
    public void MatchLanguageText(object[] args)
    {
        var text = LookUp();
        if (text != null && m_TargetText != null) m_TargetText.text = Localization.FormatText(text, args);
    }

    /// <summary>
    /// The id's text with words around it: <see cref="TXT_POS_TYPE.LEFT"/> a then the text,
    /// <see cref="TXT_POS_TYPE.MIDDLE"/> a, the text, b, <see cref="TXT_POS_TYPE.RIGHT"/> the text then a;
    /// <see cref="TXT_POS_TYPE.NONE"/> leaves the target as it is.
    /// </summary>
    public void MatchLanguageText(TXT_POS_TYPE posType, string a, string b)
    {
        var text = LookUp();
        if (text == null || m_TargetText == null) return;
        switch (posType)
        {
            case TXT_POS_TYPE.LEFT: m_TargetText.text = a + text; break;
            case TXT_POS_TYPE.MIDDLE: m_TargetText.text = a + text + b; break;
            case TXT_POS_TYPE.RIGHT: m_TargetText.text = text + a; break;
        }
    }

    /// <summary>The id's entry is a sprite path; the target image shows that sprite.</summary>
    public void MatchLanguageImg()
    {
        var path = Entry();
        if (path == null || m_TargetImage == null) return;
        m_TargetImage.sprite = SessionScope.Current.Find<ISpriteSource>()?.LoadAuto(path);
    }

    /// <summary>Takes the own text as target, shows the text of that id and registers.</summary>
    public void SetDynamicID(int id)
    {
        m_TargetText = GetComponent<Text>();
        contentID = id;
        MatchLanguageText();
        BecomeManaged();
    }

    /// <summary>
    /// Takes the id from a name by the dynamic kind (other kinds keep the id), takes the own image or text
    /// as target by the match kind, fills it and registers.
    /// </summary>
    public void SetDynamicAttribute(string name, DYNAIC_LANGUAGE_TYPE dynamicType, LANGUAGE_MATCH_TYPE match)
    {
        matchType = match;
        contentID = dynamicType switch
        {
            DYNAIC_LANGUAGE_TYPE.STAGE_END_AD => BackIndexStageEndAD(name),
            DYNAIC_LANGUAGE_TYPE.STAGE_END => BackIndexStageEnd(name),
            DYNAIC_LANGUAGE_TYPE.TASK_ITEM => BackIndexTaskItem(name),
            DYNAIC_LANGUAGE_TYPE.BUFF_ITEM => BackIndexBuffItem(name),
            _ => contentID,
        };
        TakeTarget();
        InitLanguageInInfo();
        BecomeManaged();
    }

    /// <summary>Takes the own text as target and shows the text with words around it (<see cref="MatchLanguageText(TXT_POS_TYPE, string, string)"/>), then registers.</summary>
    public void BrevitySpawnLanguageText(TXT_POS_TYPE posType, string a, string b)
    {
        m_TargetText = GetComponent<Text>();
        MatchLanguageText(posType, a, b);
        BecomeManaged();
    }

    /// <summary>Takes the own text as target and shows the text filled with the arguments, then registers.</summary>
    public void FormatIncomingParametersText(string[] args)
    {
        m_TargetText = GetComponent<Text>();
        MatchLanguageText(args.Cast<object>().ToArray());
        BecomeManaged();
    }

    /// <summary>The advertising line of a stage end: one id for a passed stage, another for the rest.</summary>
    public int BackIndexStageEndAD(string name) => name == StagePassName ? StagePassAdId : StageOtherAdId;

    /// <summary>
    /// A random id between the two whole numbers of a name "a-b", both included; the id as it is when the
    /// name is not of that form.
    /// </summary>
    public int BackIndexStageEnd(string name)
    {
        var parts = (name ?? "").Split('-');
        if (parts.Length != 2
            || !int.TryParse(parts[0].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var low)
            || !int.TryParse(parts[1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var high))
        {
            Debug.LogWarning($"LanguageMatch: \"{name}\" is not a range of ids");
            return contentID;
        }
        if (high < low) (low, high) = (high, low);
        return RandomSource.Range(low, high + 1);
    }

    public int BackIndexTaskItem(string name)
    {
        var at = IndexOf(TaskNames, name);
        return at < 0 ? UnknownTaskId : FirstTaskId + at;
    }

    public int BackIndexBuffItem(string name)
    {
        var at = IndexOf(BuffNames, name);
        return at < 0 ? UnknownBuffId : FirstBuffId + at;
    }

    private static int IndexOf(IReadOnlyList<string> names, string name)
    {
        for (var i = 0; i < names.Count; i++)
            if (names[i] == name) return i;
        return -1;
    }

    private void TakeTarget()
    {
        if (matchType == LANGUAGE_MATCH_TYPE.IMG) m_TargetImage = GetComponent<Image>();
        else m_TargetText = GetComponent<Text>();
    }

    private void BecomeManaged()
    {
        dynaicType = DYNAIC_LANGUAGE_TYPE.NONE;
        SessionScope.Current.Get<LanguageMatchManager>().AddScrLanguageMatch(this);
    }

    /// <summary>The id's text with its written line breaks made real, or null when the table lacks it.</summary>
    private string? LookUp() => Entry()?.Replace("\\n", "\n", StringComparison.Ordinal);

    /// <summary>The id's entry in the current language kind; a missing one is reported once and gives null.</summary>
    private string? Entry()
    {
        var language = GlobalLanguageConfig.Instance.GetLanguageType;
        var entry = multiLanguageConfig?.GetSystemInfosByID(language, contentID);
        if (entry != null) return entry;
        m_MissingLogged ??= new HashSet<string>();
        var what = contentID.ToString(CultureInfo.InvariantCulture) + "/" + language;
        if (m_MissingLogged.Add(what)) Debug.LogWarning($"LanguageMatch on {gameObject.name}: no entry {contentID} in {language}");
        return null;
    }
}
