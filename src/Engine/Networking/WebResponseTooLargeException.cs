namespace Engine;

/// <summary>An answer's body passed the most bytes its request takes; the transport stopped reading it.</summary>
public sealed class WebResponseTooLargeException : Exception
{
    public WebResponseTooLargeException(long limit) : base("the answer is larger than " + limit + " bytes")
    {
        Limit = limit;
    }

    /// <summary>The most bytes the request took.</summary>
    public long Limit { get; }
}
