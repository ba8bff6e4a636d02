namespace Engine;

/// <summary>How far a download has come, in bytes.</summary>
public readonly struct CatalogDownloadStatus
{
    public CatalogDownloadStatus(long totalBytes, long downloadedBytes, bool isDone)
    {
        TotalBytes = totalBytes;
        DownloadedBytes = downloadedBytes;
        IsDone = isDone;
    }

    public long TotalBytes { get; }
    public long DownloadedBytes { get; }
    public bool IsDone { get; }

    /// <summary>The fraction downloaded, 0 to 1 (1 when there is nothing to download and it is done).</summary>
    public float Percent => TotalBytes > 0 ? (float)DownloadedBytes / TotalBytes : IsDone ? 1f : 0f;
}
