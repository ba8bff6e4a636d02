/*
 * Shows, reuses and hides the boost flags on the main screen. A flag is created once per slot and
 * stays in flagObjs after hiding, while shownFlags and flagByType track the flags on show and must
 * be changed together.
 */
namespace Game.Services;

/// <summary>The timer flags of the running boosts on the main screen, one per boost kind.</summary>
public class AdvFlagTimerCtrl2
{
    public readonly AdvTimerFlag?[] flagObjs = new AdvTimerFlag?[2];
    public readonly List<AdvTimerFlag> shownFlags = new();
    public readonly Dictionary<ESuspensionType, AdvTimerFlag> flagByType = new();

    public AdvTimerFlag? Flag(ESuspensionType type) => flagByType.TryGetValue(type, out var f) ? f : null;

    public void addFlagTimerToUI(ESuspensionType type)
    {
        // Type value 1 maps to slot 0 and 2 to slot 1; other values get no flag.
        var slot = (int)type - 1;
        if (slot < 0 || slot >= flagObjs.Length) return;
        var flag = flagObjs[slot];
        if (flag == null)
        {
            var parent = MainUI.instance?.goAdvparent;
            var template = Resources.Load<GameObject>(AdvTimerFlag.TemplatePath);
            if (parent == null || template == null) return;
            flag = EngineObject.Instantiate(template, parent).GetComponent<AdvTimerFlag>();
            if (flag == null) return;
            flagObjs[slot] = flag;
            flag.init(type);
        }
        else
        {
            flag.doActive();
        }
        flagByType[type] = flag;
        shownFlags.Add(flag);
    }

    public void hidTimerFlag(AdvTimerFlag flag)
    {
        shownFlags.Remove(flag);
        flagByType.Remove(flag.getType());
        // Unity's bool test is false for a destroyed object, so its entries are still removed but
        // its gameObject is not touched.
        if (flag) flag.gameObject.SetActive(false);
    }

    public void hidTimerFlag(ESuspensionType type)
    {
        var flag = shownFlags.FirstOrDefault(f => f.getType() == type);
        if (flag != null) hidTimerFlag(flag);
    }
}
