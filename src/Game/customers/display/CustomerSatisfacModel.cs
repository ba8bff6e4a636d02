using System.Globalization;
using OwnFramework.UI;

namespace Game.Customers;

/// <summary>
/// The latest customer opinions, at most twenty, oldest first, in four lists kept in step: the table
/// sentence, its localized key's text, its kind (1 good, -1 bad) and the customer shown as its portrait.
/// Nothing of it is saved.
/// </summary>
public class CustomerSatisfacModel : BaseUIModel
{
    public const int MaxOpinions = 20;
    public const string GoodRow = "Nicecomment";
    public const string BadRow = "Badcomment";

    // Made to their full size (a portrait is added just before the oldest opinion is dropped): customers give
    // opinions all day, and lists growing as the first twenty come would make garbage in those frames.
    public readonly List<string> opinionTexts = new(MaxOpinions + 1);
    /// <summary>The language keys of the opinions' lines, read when shown so they follow the language of that moment.</summary>
    public readonly List<string> opinionKeys = new(MaxOpinions + 1);
    public readonly List<int> opinionKinds = new(MaxOpinions + 1);
    public readonly List<int> opinionIcons = new(MaxOpinions + 1);
    /// <summary>The customer record whose unlocked customers give the portraits.</summary>
    public CustomerSaver? customerSaver;

    public override void SetController(BaseUIController uiController)
    {
        base.SetController(uiController);
        var bus = Global.Inst?.GameEvent;
        bus?.AddEvent<int>("AddCustomerTalk", AddCustomerAdvice);
        bus?.AddEvent("AddBadAdvice", AddBadAdvice);
    }

    private CustomerSaver? Record => customerSaver ?? MapManager.Instance.rolesController?.customerSaver;

    /// <summary>
    /// An opinion of the kind (1 good, -1 bad). Any other kind adds nothing, so the portraits stay in step
    /// with the texts.
    /// </summary>
    public void AddCustomerAdvice(int kind)
    {
        if (kind != 1 && kind != -1) return;
        if (!RandomCreatIcon()) return;
        if (opinionTexts.Count >= MaxOpinions) DropOldest();
        if (opinionKeys.Count >= MaxOpinions) opinionKeys.RemoveAt(0);
        if (kind == 1) Append(GoodRow, 1);
        else if (kind == -1) Append(BadRow, -1);
    }

    /// <summary>A bad opinion (an angry face).</summary>
    public void AddBadAdvice(object[] args)
    {
        if (!RandomCreatIcon()) return;
        Append(BadRow, -1);
        if (opinionTexts.Count > MaxOpinions - 1) DropOldest();
        if (opinionKeys.Count > MaxOpinions - 1) opinionKeys.RemoveAt(0);
    }

    /// <summary>Adds the portrait of a random unlocked customer; false (and nothing added) when there is none.</summary>
    public bool RandomCreatIcon()
    {
        var unlocked = Record?.UnlockedCustomers;
        if (unlocked == null || unlocked.Count == 0) return false;
        opinionIcons.Add(unlocked[RandomSource.Range(0, unlocked.Count)].id);
        return true;
    }

    private void Append(string row, int kind)
    {
        var lines = Lines(row);
        if (lines == null || lines.Count == 0)
        {
            opinionIcons.RemoveAt(opinionIcons.Count - 1);
            return;
        }
        MakeKeysAhead();
        var index = RandomSource.Range(0, lines.Count);
        opinionTexts.Add(lines[index]);
        opinionKeys.Add(LineKey(row, index, lines.Count));
        opinionKinds.Add(kind);
    }

    /// <summary>The lines of the first table row of that name.</summary>
    private static List<string>? Lines(string row)
    {
        var rows = ConfigManager.GetConfig<GameInfoConfig>()?.makeComplaintsDataList;
        if (rows == null) return null;
        foreach (var r in rows)
            if (r.name == row) return r.dialogues;
        return null;
    }

    private static readonly string[] s_rows = { GoodRow, BadRow };

    /// <summary>
    /// The localized keys of each row's lines by index, made once each: customers give opinions all day. A row's
    /// keys are all made, and looked up once, at its first opinion, so no later opinion makes a key or a lookup.
    /// </summary>
    private readonly Dictionary<string, List<string>> lineKeys = new(StringComparer.Ordinal);

    /// <summary>
    /// Makes (and looks up) the keys of both rows once, unless made: done while a first screen shows, and
    /// by the first opinion otherwise, so that no opinion in play makes any.
    /// </summary>
    public void MakeKeysAhead()
    {
        if (lineKeys.Count != 0) return;
        foreach (var named in s_rows)
            if (Lines(named) is { } all) LineKey(named, 0, all.Count);
    }

    private string LineKey(string row, int index, int lines)
    {
        if (!lineKeys.TryGetValue(row, out var keys)) lineKeys[row] = keys = new List<string>(lines);
        while (keys.Count < lines || keys.Count <= index)
        {
            var key = "Text_" + row + keys.Count.ToString(CultureInfo.InvariantCulture);
            keys.Add(key);
            Localization.Get(key);
        }
        return keys[index];
    }

    /// <summary>Drops the oldest text, kind and portrait.</summary>
    private void DropOldest()
    {
        if (opinionTexts.Count > 0) opinionTexts.RemoveAt(0);
        if (opinionKinds.Count > 0) opinionKinds.RemoveAt(0);
        if (opinionIcons.Count > 0) opinionIcons.RemoveAt(0);
    }

    public override void Dispose() { }
}
