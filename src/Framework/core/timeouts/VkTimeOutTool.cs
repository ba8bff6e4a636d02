using System.Collections;

namespace Game.Core;

/// <summary>
/// Six numbered time-out slots on scaled game time, whose deadline each new request pushes further,
/// and a plain request that calls back after a number of seconds.
/// </summary>
public class VkTimeOutTool : SessionComponent<VkTimeOutTool>
{
    public delegate void VkTimeOutCall();

    public delegate void VkTimeOutCallint(int arg);

    public int slotCount = 6;

    public List<bool> isStartList = new();
    public List<float> limits = new();
    public List<float> elapsed = new();
    public List<int> args = new();
    public List<VkTimeOutCallint?> calls = new();

    /// <summary>The slot number (1 to 6) of the last request.</summary>
    public int currentSlot;

    /// <summary>Fills the slots when the component starts, unless a request came first and filled them.</summary>
    protected override void Start()
    {
        if (isStartList.Count != slotCount) Init();
    }

    /// <summary>Fills the per-slot lists.</summary>
    public void Init()
    {
        isStartList = Enumerable.Repeat(false, slotCount).ToList();
        limits = Enumerable.Repeat(0f, slotCount).ToList();
        elapsed = Enumerable.Repeat(0f, slotCount).ToList();
        args = Enumerable.Repeat(0, slotCount).ToList();
        calls = Enumerable.Repeat<VkTimeOutCallint?>(null, slotCount).ToList();
    }

    /// <summary>
    /// Starts slot <paramref name="slot"/> (1 to 6) or pushes its deadline <paramref name="seconds"/>
    /// further; the newest callback and argument are the ones called.
    /// </summary>
    public void ExtendTimeToDo(VkTimeOutCallint call, float seconds, int arg, int slot)
    {
        if (isStartList.Count != slotCount) Init();
        if (slot < 1 || slot > slotCount)
        {
            Debug.LogError($"no time-out slot {slot}; slots are 1 to {slotCount}");
            return;
        }
        currentSlot = slot;
        var i = slot - 1;
        isStartList[i] = true;
        limits[i] += seconds;
        calls[i] = call;
        args[i] = arg;
    }

    /// <summary>Calls back after <paramref name="seconds"/> of scaled game time.</summary>
    public void AddDelay(VkTimeOutCall call, float seconds)
    {
        ArgumentNullException.ThrowIfNull(call);
        StartCoroutine(Delay(seconds, () => call()));
    }

    /// <summary>Calls back with <paramref name="arg"/> after <paramref name="seconds"/> of scaled game time.</summary>
    public void AddDelay(VkTimeOutCallint call, float seconds, int arg)
    {
        ArgumentNullException.ThrowIfNull(call);
        StartCoroutine(Delay(seconds, () => call(arg)));
    }

    private static IEnumerator Delay(float seconds, Action call)
    {
        yield return new WaitForSeconds(seconds);
        call();
    }

    protected override void Update()
    {
        var step = Time.deltaTime;
        for (var i = 0; i < isStartList.Count; i++)
        {
            if (!isStartList[i]) continue;
            elapsed[i] += step;
            if (elapsed[i] <= limits[i]) continue;
            var call = calls[i];
            var arg = args[i];
            // The slot is cleared before its callback, so a callback may start the slot again.
            isStartList[i] = false;
            elapsed[i] = 0f;
            limits[i] = 0f;
            call?.Invoke(arg);
        }
    }
}
