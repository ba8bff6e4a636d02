using System.Globalization;
using Game.Core;

namespace Game.Save;

// When records reach the disk. A change waits at most the write delay (a setting, 5 s) and is written at the
// end of a frame, together with every other change of that time: one write per record, however often it
// changed (the record is encoded on the game thread; the file work runs there too, or on the writer thread
// when writes go in the background). Milestones (an agreement, a purchase, a prize, a level-up) are written
// at the end of the frame they happen in; a pause and the quit write everything at once. A write that fails
// stays due and is tried again after the delay; the player is told once per run that progress can't be saved.
public partial class DataManager
{
    /// <summary>The text key of the tip that tells the player their progress can't be saved.</summary>
    public const string SaveFailedTipKey = "Text_SaveFailed";

    /// <summary>The text key of the tip that tells the player a save file could not be read and its progress starts again.</summary>
    public const string SaveUnreadTipKey = "Text_SaveUnread";

    /// <summary>Seconds the save failure tip stays on screen: long enough to read the folder.</summary>
    public const float SaveFailedTipSeconds = 5f;

    /// <summary>Seconds the tip of a save file that could not be read stays on screen: the first screens are up meanwhile.</summary>
    public const float SaveUnreadTipSeconds = 10f;

    private const int saveSystemOrder = 1000;

    /// <summary>Records due for a write: their writer and when it is due (real seconds since start).</summary>
    private static Dictionary<string, (Action write, double due)> s_due => Run.due;

    /// <summary>Records whose fields change without notice: their writer writes only when the record changed.</summary>
    private static Dictionary<string, Action> s_kept => Run.kept;

    /// <summary>Files whose last write failed, with the reason logged for them.</summary>
    private static Dictionary<string, string> s_failing => Run.failing;

    private static bool s_milestone { get => Run.milestone; set => Run.milestone = value; }
    private static double s_nextCheck { get => Run.nextCheck; set => Run.nextCheck = value; }
    private static int s_hookedGeneration { get => Run.hookedGeneration; set => Run.hookedGeneration = value; }
    private static string? s_untoldFailure { get => Run.untoldFailure; set => Run.untoldFailure = value; }
    private static bool s_told { get => Run.told; set => Run.told = value; }
    private static string? s_untoldUnread { get => Run.untoldUnread; set => Run.untoldUnread = value; }

    /// <summary>
    /// A record changed: <paramref name="write"/> (which saves the whole record, e.g. a feature's
    /// <c>SaveMapData</c>) runs at the end of a frame within the write delay; more changes before then
    /// share that one write.
    /// </summary>
    public static void MarkDirty(string fileName, Action write)
    {
        ArgumentNullException.ThrowIfNull(write);
        HookIntoFrames();
        var due = s_due.TryGetValue(fileName, out var pending) ? pending.due : Now + WriteDelay;
        s_due[fileName] = (write, due);
    }

    /// <summary>
    /// A milestone (an agreement, the end of the cut-scene, a purchase, a prize, a level-up): every changed
    /// record is written at the end of this frame, so everything the milestone's handlers changed goes with it.
    /// </summary>
    public static void SaveMilestone()
    {
        HookIntoFrames();
        s_milestone = true;
    }

    /// <summary>
    /// Keeps a record saved whose fields features change directly: <paramref name="writeIfChanged"/> runs once
    /// per write delay, at milestones, pauses and the quit, and writes the record when it changed (the player
    /// record registers <see cref="Player.SaveIfChanged"/>).
    /// </summary>
    public static void KeepSaved(string fileName, Action writeIfChanged)
    {
        ArgumentNullException.ThrowIfNull(writeIfChanged);
        HookIntoFrames();
        s_kept[fileName] = writeIfChanged;
    }

    /// <summary>Writes every changed record now (a pause, the quit, a milestone's frame end).</summary>
    public static void SaveAllNow()
    {
        s_milestone = false;
        s_nextCheck = Now + WriteDelay;
        // A writer may add or drop records, so each list is walked from a copy; a writer that saves everything
        // again walks copies of its own.
        var run = Run;
        var nested = run.savingAll;
        var kept = nested ? new List<Action>() : run.allKeptToRun;
        var due = nested ? new List<Action>() : run.allDueToRun;
        run.savingAll = true;
        try
        {
            kept.AddRange(s_kept.Values);
            foreach (var write in kept) RunWriter(write);
            foreach (var (_, (write, _)) in s_due) due.Add(write);
            s_due.Clear();
            foreach (var write in due) RunWriter(write);
        }
        finally
        {
            kept.Clear();
            due.Clear();
            if (!nested) run.savingAll = false;
        }
    }

    /// <summary>
    /// A step a frame, for a screen that waits for a first milestone (the terms' agreement): a tiny sample
    /// record goes through what a changed write runs after the record's encoding (the play time stamp's
    /// edit, the cipher), first on a worker, where its code is compiled, then on this thread, which keeps
    /// its own cipher and key tables. Nothing is written, so that milestone's frame only writes.
    /// </summary>
    public static System.Collections.IEnumerator PrepareFirstWrite()
    {
        var passPhrase = SaveSettings.Current.PassPhrase;
        var worker = Task.Run(() => RehearseWrite(passPhrase));
        while (!worker.IsCompleted) yield return null;
        RehearseWrite(passPhrase);
    }

    private static void RehearseWrite(string passPhrase)
    {
        var edited = new System.Buffers.ArrayBufferWriter<byte>();
        PlayTimeText.Replace("{\"lastPlayerTime\": 1}"u8, 0, 1, 2, edited);
        var file = new byte[EncryptionTool.FileLength(edited.WrittenCount, s_bom.Length)];
        EncryptionTool.EncryptToFileBytes(edited.WrittenSpan, passPhrase, s_bom, file);
    }

    /// <summary>Whether a record waits for its write (tests, the developer console).</summary>
    public static bool IsDue(string fileName) => s_due.ContainsKey(fileName);

    /// <summary>Whether the last write of a file failed.</summary>
    public static bool IsFailing(string fileName) => s_failing.ContainsKey(fileName);

    private static double Now => Time.realtimeSinceStartupAsDouble;

    private static double WriteDelay => Math.Clamp(SaveSettings.Current.WriteDelaySeconds, 0, 10);

    /// <summary>The end-of-frame pass: outcomes of background writes, milestones, records kept saved, due writes, and the failure tip.</summary>
    private static void OnFrameEnd()
    {
        HandleWriteOutcomes();
        if (s_milestone) SaveAllNow();
        else
        {
            var now = Now;
            if (now >= s_nextCheck)
            {
                s_nextCheck = now + WriteDelay;
                // A writer may keep another record saved: the pass walks a copy, kept from pass to pass.
                var kept = Run.keptToRun;
                kept.Clear();
                kept.AddRange(s_kept.Values);
                foreach (var write in kept) RunWriter(write);
                kept.Clear();
            }
            if (s_due.Count > 0)
            {
                var toCheck = Run.dueToCheck;
                toCheck.Clear();
                toCheck.AddRange(s_due);
                foreach (var (fileName, (write, due)) in toCheck)
                {
                    if (due > now) continue;
                    s_due.Remove(fileName);
                    RunWriter(write);
                }
                toCheck.Clear();
            }
        }
        TellPlayerOfFailure();
    }

    private static void RunWriter(Action write)
    {
        try
        {
            write();
        }
        catch (Exception e)
        {
            // A faulty record must not stop the frame or the other records.
            Debug.LogException(e);
        }
    }

    /// <summary>Runs the save pass at the end of every frame of the current run, and a last write on quit that reaches the disk before the program ends.</summary>
    private static void HookIntoFrames()
    {
        var generation = EngineLoop.Generation;
        if (s_hookedGeneration == generation) return;
        s_hookedGeneration = generation;
        s_nextCheck = Now + WriteDelay;
        EngineLoop.AddSystem(FramePhase.EndOfFrame, saveSystemOrder, OnFrameEnd);
        EngineLoop.AddQuitStep(saveSystemOrder, SaveAllNow);
        EngineLoop.AddQuitStep(saveSystemOrder + 1, FlushWrites);
    }

    /// <summary>A failed write is tried again after the write delay, unless a newer write of the file comes first.</summary>
    private static void RetryLater(string fileName, Action write)
    {
        HookIntoFrames();
        s_due[fileName] = (write, Now + WriteDelay);
    }

    /// <summary>Logs a failed write once per file and reason, and has the player told.</summary>
    private static void NotWritten(string fileName, string path, string reason)
    {
        s_untoldFailure ??= Path.GetDirectoryName(path) ?? path;
        if (s_failing.TryGetValue(fileName, out var logged) && logged == reason) return;
        s_failing[fileName] = reason;
        SaveLog(LogType.Error, $"{fileName} not written: {reason}. Progress is kept in the game and the write is tried again in {WriteDelay.ToString(CultureInfo.InvariantCulture)} s.");
    }

    private static void WrittenAgain(string fileName)
    {
        if (s_failing.Remove(fileName)) SaveLog(LogType.Warning, $"{fileName} written again.");
    }

    /// <summary>
    /// As soon as the screens are up: once, the tip that a save file could not be read (its progress starts
    /// again) and where the damaged file was kept; once per run, the tip that progress can't be saved, and where.
    /// </summary>
    private static void TellPlayerOfFailure()
    {
        if (s_untoldUnread == null && (s_told || s_untoldFailure == null)) return;
        if (GameManager.Instance == null || !GameManager.Instance.IsInitialised) return;
        if (s_untoldUnread != null && Tell(SaveUnreadTipKey, s_untoldUnread, SaveUnreadTipSeconds)) s_untoldUnread = null;
        if (!s_told && s_untoldFailure != null && Tell(SaveFailedTipKey, s_untoldFailure, SaveFailedTipSeconds)) s_told = true;
    }

    /// <summary>Shows the tip of <paramref name="key"/> about <paramref name="folder"/>; false when the text is not there yet.</summary>
    private static bool Tell(string key, string folder, float seconds)
    {
        var text = Localization.Get(key);
        if (text == key) return false;
        Game.UI.UIManager.Instance.ShowTips(CommonFunction.FormatText(text, folder), key, seconds: seconds);
        return true;
    }
}
