using System.Globalization;

namespace Game.Core;

/// <summary>
/// The web time: the current time as a web server's date header gives it, in local seconds, so that
/// offers and subscriptions can be checked against a device clock set forward. 0 means no web time.
/// </summary>
public class Tools : BaseSingle<Tools>
{
    private static readonly DateTime localEpoch = new(1970, 1, 1, 0, 0, 0);
    private const string httpDatePattern = "ddd, dd MMM yyyy HH':'mm':'ss 'GMT'";
    private const string numericZonePattern = "ddd, dd MMM yyyy HH':'mm':'ss zzz";

    private HttpClient? _client;

    /// <summary>The device's time zone, into which the server's universal time is turned.</summary>
    internal TimeZoneInfo LocalZone { get; set; } = TimeZoneInfo.Local;

    /// <summary>The client of the requests; made on first use.</summary>
    internal HttpClient Client
    {
        get => _client ??= new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        set => _client = value;
    }

    /// <summary>
    /// Asks the time address for its date and completes, on the main thread, with the web time in local
    /// seconds; with 0 when the request fails, does not finish in time, or the reply has no readable date.
    /// The game goes on while the request runs.
    /// </summary>
    public Task<long> GetWebTime()
    {
        var settings = WebTimeSettings.Current;
        var address = settings.TimeAddress;
        Debug.Log("开始获取服务器时间... 获取地址是: " + address);
        var result = new TaskCompletionSource<long>();
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Debug.LogError("the web time address is not a web address: " + address);
            result.SetResult(0);
            return result.Task;
        }
        _ = RequestDateHeader(uri, settings.RequestTimeout, result);
        return result.Task;
    }

    /// <summary>Runs the request off the main thread and hands its outcome back to the main thread.</summary>
    private async Task RequestDateHeader(Uri uri, TimeSpan timeout, TaskCompletionSource<long> result)
    {
        (bool ok, string? dateText) reply;
        try
        {
            using var cancel = new CancellationTokenSource(timeout);
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            reply = response.IsSuccessStatusCode ? (true, DateHeaderText(response)) : (false, null);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            reply = (false, null);
        }
        catch (Exception e)
        {
            EngineLoop.RunOnMainThread(() => result.TrySetException(e));
            return;
        }
        EngineLoop.RunOnMainThread(() => Complete(reply, result));
    }

    private static string? DateHeaderText(HttpResponseMessage response)
    {
        foreach (var header in response.Headers.NonValidated)
            if (string.Equals(header.Key, "DATE", StringComparison.OrdinalIgnoreCase))
                return header.Value.ToString();
        return null;
    }

    private void Complete((bool ok, string? dateText) reply, TaskCompletionSource<long> result)
    {
        try
        {
            result.TrySetResult(reply.ok ? WebSeconds(reply.dateText) : 0);
        }
        catch (Exception e)
        {
            result.TrySetException(e);
        }
    }

    /// <summary>Local seconds of the date header; 0 when it is missing, empty or unreadable.</summary>
    internal long WebSeconds(string? dateText)
    {
        if (string.IsNullOrWhiteSpace(dateText))
        {
            Debug.LogError("没有获取到key为DATE对应的Value值...");
            return 0;
        }
        var local = FormattingGMT(dateText);
        Debug.Log(dateText + " ，转换后的网络时间：" + local.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        if (local == DateTime.MinValue) return 0;
        var seconds = (local - localEpoch).Ticks / TimeSpan.TicksPerSecond;
        if (seconds <= 0) return 0;
        Debug.Log("网络时间转时间戳：" + seconds.ToString(CultureInfo.InvariantCulture));
        return seconds;
    }

    /// <summary>
    /// The date-time that an HTTP date text names, in the device's local time: the HTTP form ending in
    /// "GMT", or the form with a numeric zone. Any other text is read as a plain date-time. An unreadable
    /// text is logged and gives <see cref="DateTime.MinValue"/>.
    /// </summary>
    public DateTime FormattingGMT(string text)
    {
        try
        {
            string? pattern = null;
            var value = text;
            if (value.Contains("+0", StringComparison.Ordinal))
            {
                value = value.Replace("GMT", "", StringComparison.Ordinal).Trim();
                pattern = numericZonePattern;
            }
            else if (value.ToUpperInvariant().Contains("GMT", StringComparison.Ordinal))
            {
                pattern = httpDatePattern;
            }
            if (pattern == null) return DateTime.Parse(value, CultureInfo.InvariantCulture);
            var universal = DateTime.ParseExact(value.Trim(), pattern, CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);
            var local = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(universal, DateTimeKind.Utc), LocalZone);
            return DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            Debug.LogError(e.Message);
            Debug.LogError("时间转换错误...");
            return DateTime.MinValue;
        }
    }
}
