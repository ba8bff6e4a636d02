using System.Collections;
using Game.Battle;

namespace Game.Services;

/// <summary>
/// The leaderboard client. Sending a score, reading the player's entry and reading a list are empty
/// steps that end after one frame without any exchange and without calling back; only the arena query
/// reaches the server. The server is asked over HTTPS only (certificates checked by the transport) at
/// the address of <see cref="RankSettings"/>; without one the query fails as a network error does.
/// </summary>
public class RankNet
{
    public static RankNet Instance => SessionScope.Current.Get<RankNet>();

    /// <summary>The board of the next request (for the whole run).</summary>
    public static RankType rankType { get => Instance.m_rankType; set => Instance.m_rankType = value; }

    /// <summary>The mode of the next request (for the whole run).</summary>
    public static RankMode rankMode { get => Instance.m_rankMode; set => Instance.m_rankMode = value; }

    private RankType m_rankType = RankType.声望;
    private RankMode m_rankMode = RankMode.正式;

    public void UpdateType(RankType type) => rankType = type;

    public void UpdateMode(RankMode mode) => rankMode = mode;

    public void UpdateMode(int mode) => rankMode = (RankMode)mode;

    /// <summary>The game mark of the current board: "Quorin" and the board number, with the mode number before it in any mode but production.</summary>
    public static string gameMark => rankMode == RankMode.正式 ? "Quorin" + (int)rankType : "Quorin" + (int)rankMode + (int)rankType;

    /// <summary>The address of a path of the current board, or null when no https server is set.</summary>
    public string? Address(string path)
    {
        var baseAddress = RankSettings.Current.BaseAddress ?? "";
        if (!Uri.TryCreate(baseAddress, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps) return null;
        if (!baseAddress.EndsWith('/')) baseAddress += "/";
        return baseAddress + path + gameMark + "/?random" + GetHashCode();
    }

    /// <summary>The most recent posts the client was asked for (board and a copy of the entry), newest last.</summary>
    public readonly List<(RankType type, RankJsonData request)> posted = new();
    private const int postedKept = 20;

    /// <summary>Posts an entry to the current board: an empty step of one frame that calls neither callback.</summary>
    public IEnumerator SendData(RankJsonData request, Action? success = null, Action? failure = null)
    {
        // Once the record is full, the copy of the post that leaves it takes the new entry.
        RankJsonData copy;
        if (posted.Count >= postedKept)
        {
            copy = posted[0].request;
            posted.RemoveAt(0);
        }
        else copy = new RankJsonData();
        copy.uid = request.uid;
        copy.name = request.name;
        copy.score = request.score;
        copy.iconId = request.iconId;
        copy.show = request.show;
        posted.Add((rankType, copy));
        return OneFrameStep.Take();
    }

    /// <summary>
    /// The one-frame step of a post, handed back for the next post once it has ended: a score is posted at every
    /// new best, and the step makes no garbage after the first few.
    /// </summary>
    private sealed class OneFrameStep : IEnumerator
    {
        private static readonly Stack<OneFrameStep> s_free = new();
        // 0 before the frame, 1 waiting it out, 2 ended (and handed back once).
        private int _state;

        public static OneFrameStep Take()
        {
            var step = s_free.TryPop(out var kept) ? kept : new OneFrameStep();
            step._state = 0;
            return step;
        }

        public object? Current => null;

        public bool MoveNext()
        {
            if (_state == 0)
            {
                _state = 1;
                return true;
            }
            if (_state == 1)
            {
                _state = 2;
                s_free.Push(this);
            }
            return false;
        }

        public void Reset() => throw new NotSupportedException();
    }

    public IEnumerator GetPlayerData(RankJsonData request, RankType type, Action? success, Action? failure, bool isTest)
    {
        yield return null;
    }

    public IEnumerator GetAllRankData(RankType type, Action? success, Action? failure)
    {
        yield return null;
    }

    /// <summary>
    /// Asks the server for arena rivals between two fight values. A failure logs and shows the network
    /// tip without calling back; a reply that is not an array stops there; otherwise every element whose
    /// record can be read goes to the arena model (an unreadable one is logged and skipped) and the
    /// completion runs.
    /// </summary>
    public IEnumerator GetArena(int a, int b, int count, CallBack? callBack)
    {
        UpdateMode(RankMode.正式);
        var url = Address("query/");
        if (url == null)
        {
            Debug.LogError("the leaderboard server address is not set (an https address is needed)");
            ShowNetworkTip();
            yield break;
        }
        var form = new WebForm();
        form.AddField("a", a.ToString(System.Globalization.CultureInfo.InvariantCulture));
        form.AddField("b", b.ToString(System.Globalization.CultureInfo.InvariantCulture));
        form.AddField("count", count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var request = WebRequest.Post(url, form);
        request.timeout = RequestTimeoutSeconds;
        // A reply is read only up to the limit: a bigger one stops the reading and fails the query.
        request.maxResponseBytes = MaxReplyBytes;
        yield return request.SendWebRequest();
        if (request.isNetworkError || request.isHttpError || request.result != WebRequestResult.Success)
        {
            Debug.LogError(request.error == WebRequest.TooLargeError
                ? "leaderboard reply refused: it is more than " + MaxReplyBytes + " bytes"
                : request.error ?? "leaderboard request failed");
            ShowNetworkTip();
            yield break;
        }
        var text = request.downloadHandler.text ?? "";
        Debug.Log(text);
        var list = ReadRecords(text);
        if (list == null)
        {
            Debug.LogWarning("leaderboard reply is not a list of records");
            yield break;
        }
        foreach (var entry in list)
        {
            if (entry == null || string.IsNullOrEmpty(entry.show)) continue;
            JJCData? rival = null;
            try { rival = JsonUtility.FromJson<JJCData>(entry.show); }
            catch (Exception e) when (e is System.Text.Json.JsonException or FormatException or OverflowException or InvalidOperationException or ArgumentException) { }
            if (rival == null || rival.fightValue < 0)
            {
                Debug.LogWarning("arena rival skipped, its record is not readable: " + entry.uid);
                continue;
            }
            SessionScope.Current.Get<JJCModel>().AddJJCDataDic(rival);
        }
        callBack?.Invoke();
    }

    /// <summary>The longest a leaderboard request may take.</summary>
    public const int RequestTimeoutSeconds = 10;

    /// <summary>The largest reply read (256 KB); reading stops once a reply passes it.</summary>
    public const int MaxReplyBytes = 256 * 1024;

    /// <summary>
    /// Reads a reply that must be a JSON array of records. Null when it is not an array; elements that are
    /// not records, or whose fields have the wrong kind or a number out of range, are skipped.
    /// </summary>
    public static List<RankJsonData>? ReadRecords(string text)
    {
        System.Text.Json.JsonDocument doc;
        try
        {
            doc = System.Text.Json.JsonDocument.Parse(text ?? "", new System.Text.Json.JsonDocumentOptions { MaxDepth = 16 });
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
        using (doc)
        {
            if (doc.RootElement.ValueKind != System.Text.Json.JsonValueKind.Array) return null;
            var list = new List<RankJsonData>();
            foreach (var e in doc.RootElement.EnumerateArray())
            {
                var record = ReadRecord(e);
                if (record != null) list.Add(record);
                else Debug.LogWarning("leaderboard record skipped: it is not a readable record");
            }
            return list;
        }
    }

    private static RankJsonData? ReadRecord(System.Text.Json.JsonElement e)
    {
        if (e.ValueKind != System.Text.Json.JsonValueKind.Object) return null;
        var record = new RankJsonData();
        foreach (var p in e.EnumerateObject())
        {
            switch (p.Name)
            {
                case "uid":
                case "name":
                case "show":
                    if (p.Value.ValueKind != System.Text.Json.JsonValueKind.String) return null;
                    var value = p.Value.GetString() ?? "";
                    if (p.Name == "uid") record.uid = value;
                    else if (p.Name == "name") record.name = value;
                    else record.show = value;
                    break;
                case "score":
                case "iconId":
                    if (p.Value.ValueKind != System.Text.Json.JsonValueKind.Number || !p.Value.TryGetInt32(out var n) || n < 0) return null;
                    if (p.Name == "score") record.score = n;
                    else record.iconId = n;
                    break;
            }
        }
        return record;
    }

    private static void ShowNetworkTip() => Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_wangluocuowu"));
}
