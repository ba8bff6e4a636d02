/*
 * Tests picture upload and asset catalogue updates without a network. The constructor installs a
 * recording transport as the static WebRequest.Transport, so requests made by the upload coroutine
 * end up in its Sent list and get a canned answer. Both features run as coroutines, which is why
 * each test starts one, runs some frames and only then reads the results its callbacks left
 * behind.
 */
using System.Text;
using Engine;

namespace Game.Tests.Core;

public sealed class UploadAndCatalogTests : IDisposable
{
    private readonly CoreHeadless _game = new();
    private readonly RecordingTransport _transport = new();

    public UploadAndCatalogTests() => WebRequest.Transport = _transport;

    public void Dispose() => _game.Dispose();

    private sealed class RecordingTransport : IWebTransport
    {
        public readonly List<WebTransportRequest> Sent = new();

        public Task<WebTransportResponse> SendAsync(WebTransportRequest request, CancellationToken cancellationToken)
        {
            Sent.Add(request);
            var body = Encoding.UTF8.GetString(request.Body ?? Array.Empty<byte>());
            // The picture named bad gets status 500. The other replies are numbered by requests
            // sent so far, failures included, so the picture after a failure keeps its own
            // position.
            return body.Contains("picBin=bad")
                ? Task.FromResult(new WebTransportResponse(500, "Internal Server Error", Array.Empty<byte>()))
                : Task.FromResult(new WebTransportResponse(200, "OK", Encoding.UTF8.GetBytes("id" + Sent.Count)));
        }
    }

    /// <summary>
    /// Returns null if the callback did not run within the 20 frames, and an empty list if it ran
    /// without replies. The tests rely on that difference.
    /// </summary>
    private List<string>? Upload(string address, params string[] images)
    {
        var assets = Assets.Inst;
        assets.picUploadUrl = address;
        List<string>? replies = null;
        assets.StartCoroutine(assets.SendPngToServer(images, r => replies = r));
        _game.Host.RunFrames(20);
        return replies;
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://reports.example/upload")]
    [InlineData("ftp://reports.example/upload")]
    public void WithoutAnHttpsAddressNothingIsSent(string address)
    {
        var replies = Upload(address, "a", "b");

        // Any scheme other than https, or no address at all, stops the sending, yet the callback
        // must still run so the caller is not left waiting.
        Assert.Empty(_transport.Sent);
        Assert.NotNull(replies);
        Assert.Empty(replies!);
    }

    [Fact]
    public void EachPictureIsPostedInOrderAndOnlySuccessfulRepliesAreKept()
    {
        var replies = Upload("https://reports.example/upload", "one", "bad", "three");

        Assert.Equal(3, _transport.Sent.Count);
        Assert.All(_transport.Sent, r => Assert.Equal("https", r.Url.Scheme));
        Assert.Contains("act=upPic", Encoding.UTF8.GetString(_transport.Sent[0].Body!));
        // The failed second picture neither stops the third nor leaves a gap, so the replies no
        // longer line up with the picture indexes.
        Assert.Equal(new[] { "id1", "id3" }, replies);
        // The log counts pictures from 1, so the failure at index 1 is reported as number 2.
        Assert.Contains(_game.Logs, l => l.text.StartsWith("加载错误：第2张      "));
    }

    [Fact]
    public void AnUpdateCheckWithNothingToUpdateCallsOnlyTheEnd()
    {
        var updated = false;
        var ended = false;
        Coroutines.StartUnowned(AssetCatalogManager.Instance.CheckForCatalogUpdates((_, _) => updated = true, () => ended = true));
        _game.Host.RunFrames(3);

        Assert.False(updated);
        Assert.True(ended);
        // The end callback alone does not tell why the check finished; this log line shows it took
        // the branch with nothing to download.
        Assert.Contains(_game.Logs, l => l.text == "没有下载的");
    }

    [Fact]
    public void ADownloadOfNothingEndsWithoutProgress()
    {
        var progress = 0;
        var ended = false;
        Coroutines.StartUnowned(AssetCatalogManager.Instance.DownAsset(new List<string> { "Config" }, (_, _) => progress++, () => ended = true));
        _game.Host.RunFrames(3);

        // With nothing to fetch for the key, progress is not reported even once, so callers cannot
        // count on a final progress call before the end.
        Assert.Equal(0, progress);
        Assert.True(ended);
    }
}
