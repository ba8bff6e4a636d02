/*
 * Checks that HttpClientTransport enforces the limit carried by a WebTransportRequest, without
 * using a network. Send hands the transport a Handler, which answers with a CountingStream. The
 * stream makes its bytes on demand and counts those it hands out, so a test can tell how far the
 * transport read. The handler declares the length only when told to, which separates refusing an
 * answer up front from stopping in the middle.
 */
using System.Net;
using System.Net.Http;
using Engine;

namespace Engine.Tests.Networking;

/// <summary>A request's answer limit: the transport stops reading an answer once it passes it.</summary>
public class LimitedReplyTests
{
    /// <summary>An answer of <see cref="length"/> bytes (endless when negative) that counts what was read of it.</summary>
    private sealed class CountingStream : Stream
    {
        private readonly long length;
        public long Served;

        public CountingStream(long length) => this.length = length;

        public override int Read(byte[] buffer, int offset, int count)
        {
            // An endless stream fills the whole request. Otherwise only the rest is served: length
            // 10 with 8 served and count 4 gives 2, then 0, which tells the reader that the stream
            // has ended.
            var left = length < 0 ? count : (int)Math.Min(count, length - Served);
            for (var i = 0; i < left; i++) buffer[offset + i] = (byte)' ';
            Served += left;
            return left;
        }

        public override bool CanRead => true;
        /// <summary>
        /// StreamContent can work out a length only from a seekable stream, so an undeclared length
        /// stays unknown to the transport.
        /// </summary>
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => Served; set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    private sealed class Handler : HttpMessageHandler
    {
        public readonly CountingStream Body;
        private readonly bool declareLength;

        private readonly long length;

        /// <summary>
        /// A negative length makes the body endless and is used only with declareLength false.
        /// </summary>
        public Handler(long length, bool declareLength)
        {
            Body = new CountingStream(length);
            this.length = length;
            this.declareLength = declareLength;
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var content = new StreamContent(Body);
            // Null leaves out the Content-Length header, so the transport has to count while it
            // reads.
            content.Headers.ContentLength = declareLength ? length : null;
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = content });
        }
    }

    private const long Limit = 256 * 1024;

    /// <summary>
    /// The handler answers by itself, so the address is never contacted.
    /// </summary>
    private static Task<WebTransportResponse> Send(Handler handler, long limit)
    {
        var transport = new HttpClientTransport(handler);
        var request = new WebTransportRequest("POST", new Uri("https://board.test/query/"), Array.Empty<byte>(), null,
            Array.Empty<KeyValuePair<string, string>>(), limit);
        return transport.SendAsync(request, CancellationToken.None);
    }

    /// <summary>
    /// The limit is inclusive: 262144 bytes are read in full and 262145 fail.
    /// </summary>
    [Theory]
    [InlineData(Limit, true)]
    [InlineData(Limit + 1, false)]
    public void AnAnswerUpToTheLimitIsReadAndOneByteMoreFails(long length, bool read)
    {
        var handler = new Handler(length, declareLength: false);
        var task = Send(handler, Limit);
        if (read)
        {
            Assert.Equal(Limit, task.GetAwaiter().GetResult().Body.Length);
            return;
        }
        // GetAwaiter().GetResult() rethrows the original exception; Wait or Result would wrap it
        // in an AggregateException and the type check would fail.
        Assert.Throws<WebResponseTooLargeException>(() => task.GetAwaiter().GetResult());
    }

    [Fact]
    public void AnEndlessAnswerIsNotReadFarPastTheLimit()
    {
        var handler = new Handler(-1, declareLength: false);
        // A transport that checked the size only after reading everything would never return from
        // this call.
        Assert.Throws<WebResponseTooLargeException>(() => Send(handler, Limit).GetAwaiter().GetResult());
        // At most one read chunk beyond the limit (the chunk that passes it), nowhere near the whole answer.
        Assert.InRange(handler.Body.Served, Limit + 1, Limit + 64 * 1024);
    }

    [Fact]
    public void ADeclaredLengthOverTheLimitFailsBeforeAnyReading()
    {
        var handler = new Handler(Limit * 4, declareLength: true);
        Assert.Throws<WebResponseTooLargeException>(() => Send(handler, Limit).GetAwaiter().GetResult());
        // Zero bytes served proves that the header alone decided.
        Assert.Equal(0, handler.Body.Served);
    }
}
