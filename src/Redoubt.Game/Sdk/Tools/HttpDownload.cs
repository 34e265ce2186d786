namespace RySDK.Tools;

/// <summary>Downloads a small file, over https or from this computer.</summary>
public static class HttpDownload
{
    public const int MaxBytes = 4 * 1024 * 1024;
    private static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(30);

    public static bool IsAllowed(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    /// <summary>A routine for the caller to start. The callback receives the bytes, or null on any failure.</summary>
    public static IEnumerator<Wait> GetData(string uri, Action<byte[]?>? callback)
    {
        var download = Task.Run(() => Fetch(uri));
        if (App.Options.VirtualTime)
            Task.WaitAny(download);
        yield return Wait.Until(() => download.IsCompleted);

        if (download.IsCompletedSuccessfully)
        {
            callback?.Invoke(download.Result);
            SdkEvent.Send(EventType.HttpDownload, HttpDownloadEnum.Success);
            yield break;
        }

        var error = download.Exception?.GetBaseException().Message ?? "Request timeout";
        callback?.Invoke(null);
        Log.Error($"HttpDownload Error: {error}");
        SdkEvent.SendDetailed([EventType.HttpDownload, HttpDownloadEnum.Failed], error);
    }

    private static async Task<byte[]> Fetch(string address)
    {
        if (!IsAllowed(address))
            throw new HttpRequestException("Insecure address");

        // A redirect could lead to an address that is not allowed.
        var uri = new Uri(address);
        using var client = new HttpClient(
            new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !uri.IsLoopback }
        )
        {
            MaxResponseContentBufferSize = MaxBytes,
            Timeout = TimeOut,
        };
        using var response = await client.GetAsync(uri);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }
}
