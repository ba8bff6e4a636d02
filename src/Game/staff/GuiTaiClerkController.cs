using Engine.UI;

namespace Game.Staff;

/// <summary>
/// The figure behind the reception counter (kind 1) or the bar (kind 2): every 7 to 12 seconds its
/// speech bubble appears with a line of chatter, or hides again.
/// </summary>
public class GuiTaiClerkController : MonoBehaviour
{
    public const int Receptionist = 1;
    public const int Bartender = 2;
    /// <summary>The bubble's effect name in the effect pool.</summary>
    public const string BubbleEffect = "makeComplaints";
    /// <summary>How far above the clerk the bubble floats (world units).</summary>
    public const float BubbleHeight = 1.4f;
    public const int MinCountdown = 6;
    /// <summary>Exclusive upper end of the countdown draw.</summary>
    public const int MaxCountdownExclusive = 12;

    /// <summary>Whole seconds until the bubble next toggles.</summary>
    public int speechCountdown;
    [NotCloned] public GameInfoConfig? gameInfoConfig;
    [NotCloned] public GameObject? speechBubble;
    /// <summary>The chatter lines of the clerk's kind (empty when the table has none).</summary>
    public List<string> phrases = new();
    public bool bubbleShown;
    public string clerkName = "";
    public string lastLine = "";

    private Coroutine? speaking;
    private int m_LineIndex;
    [NotCloned] private Action? m_Rewrite;

    /// <summary>Starts the clerk of a kind: its bubble (hidden), its chatter lines and its speech routine.</summary>
    public void SetData(int kind)
    {
        speechCountdown = RandomSource.Range(MinCountdown, MaxCountdownExclusive);
        gameInfoConfig = ConfigManager.GetConfig<GameInfoConfig>();
        if (speechBubble == null)
        {
            var canvas = MapManager.Instance.worldController?.canvas;
            speechBubble = GameSession.Current.Effects.GetEffect(BubbleEffect, canvas != null ? canvas : transform);
        }
        if (speechBubble != null)
        {
            speechBubble.transform.position = transform.position + new Vector3(0, BubbleHeight, 0);
            speechBubble.transform.localScale = Vector3.one;
            var local = speechBubble.transform.localPosition;
            speechBubble.transform.localPosition = new Vector3(local.x, local.y, 0);
            var effect = speechBubble.GetComponent<EffectController>();
            if (effect != null)
            {
                effect.StopAllCoroutines();
                Destroy(effect);
            }
            speechBubble.SetActive(bubbleShown);
        }
        clerkName = kind == Bartender ? "Bartender" : "Reception";
        phrases = gameInfoConfig?.GetMakeComplaintList(clerkName) ?? new List<string>();
        gameObject.name = clerkName;
        if (speaking != null) StopCoroutine(speaking);
        speaking = StartCoroutine(IESpeek());
    }

    /// <summary>The speech routine: once a second, counts down and toggles the bubble when the count runs out.</summary>
    public System.Collections.IEnumerator IESpeek()
    {
        var second = new WaitForSeconds(1f);
        while (true)
        {
            yield return second;
            Tick();
        }
    }

    /// <summary>One second of the routine. A clerk without chatter lines never shows its bubble.</summary>
    public void Tick()
    {
        speechCountdown--;
        if (speechCountdown >= 0) return;
        speechCountdown = RandomSource.Range(MinCountdown, MaxCountdownExclusive);
        if (bubbleShown || phrases.Count == 0)
        {
            bubbleShown = false;
            if (speechBubble != null) speechBubble.SetActive(false);
            return;
        }
        Say(RandomSource.Range(0, phrases.Count));
    }

    /// <summary>Shows the bubble with the chatter line of that place in the list.</summary>
    public void Say(int index)
    {
        bubbleShown = true;
        if (speechBubble != null) speechBubble.SetActive(true);
        m_LineIndex = index;
        WriteLine();
        // A language picked while the bubble shows rewrites its line.
        if (speechBubble != null) LanguageRewrite.Follow(speechBubble, m_Rewrite ??= WriteLine);
    }

    /// <summary>The bubble's line in the language on show.</summary>
    private void WriteLine()
    {
        if (m_LineIndex >= phrases.Count) return;
        // The phrases are the table's own simplified Chinese; other languages read their lines by key.
        lastLine = Localization.language != Localization.InlineLanguage && gameInfoConfig != null
            ? gameInfoConfig.GetMakeComplaintsEn(clerkName, m_LineIndex)
            : phrases[m_LineIndex];
        var text = speechBubble != null ? speechBubble.GetComponentInChildren<Text>(true) : null;
        if (text != null) text.text = lastLine;
    }

    protected override void OnDestroy()
    {
        if (speechBubble != null) Destroy(speechBubble);
    }
}
