namespace Fusora.Engine.Net;

/// <summary>The background half of an <see cref="HttpRequest"/>.</summary>
internal sealed class HttpTransfer
{
    const int ChunkSize = 16 * 1024;

    readonly CancellationTokenSource cancellation = new();
    readonly string? downloadPath;
    volatile float uploadProgress;
    volatile float downloadProgress;
    volatile bool createdFile;

    public HttpTransfer(HttpClient client, HttpRequest request)
    {
        downloadPath = request.DownloadPath;
        Result = Run(client, request);
    }

    /// <summary>Never faults.</summary>
    public Task<HttpResult> Result { get; }

    /// <summary>Bodies are small and go out in one piece, so this is 0 until the server answers and then 1.</summary>
    public float UploadProgress => uploadProgress;

    public float DownloadProgress => downloadProgress;

    public void Cancel()
    {
        cancellation.Cancel();
        if (Result.IsCompleted)
            DiscardFile();
    }

    async Task<HttpResult> Run(HttpClient client, HttpRequest request)
    {
        try
        {
            if (request.ReadsFiles && request.Url.StartsWith(HttpRequest.FilePrefix, StringComparison.Ordinal))
                return await ReadFile(request.Url).ConfigureAwait(false);

            using var message = CreateMessage(request);
            using var response = await client
                .SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation.Token)
                .ConfigureAwait(false);
            uploadProgress = 1;
            var body = await Receive(response.Content).ConfigureAwait(false);
            cancellation.Token.ThrowIfCancellationRequested();
            return new HttpResult((int)response.StatusCode, response.ReasonPhrase, HeadersOf(response), body);
        }
        catch (Exception error)
        {
            // Address, handler, socket and disk each fail in their own way; to the game it is all the same.
            DiscardFile();
            return HttpResult.Failure(error.Message);
        }
    }

    async Task<HttpResult> ReadFile(string url)
    {
        // A path that was only given the prefix may hold "#" or "%", which mean something else in an address.
        string path = url[HttpRequest.FilePrefix.Length..];
        if (!File.Exists(path))
            path = new Uri(url).LocalPath;
        byte[] body = await File.ReadAllBytesAsync(path, cancellation.Token).ConfigureAwait(false);
        return HttpResult.None with { Body = body };
    }

    async Task<byte[]> Receive(HttpContent content)
    {
        var length = content.Headers.ContentLength;
        using var source = await content.ReadAsStreamAsync(cancellation.Token).ConfigureAwait(false);
        using Stream target = downloadPath is null ? new MemoryStream() : CreateFile(downloadPath);
        var chunk = new byte[ChunkSize];
        while (await source.ReadAsync(chunk, cancellation.Token).ConfigureAwait(false) is > 0 and var count)
        {
            target.Write(chunk, 0, count);
            if (length > 0)
                downloadProgress = (float)target.Position / length.Value;
        }

        return target is MemoryStream memory ? memory.ToArray() : [];
    }

    FileStream CreateFile(string path)
    {
        new FileInfo(path).Directory?.Create();
        var file = File.Create(path);
        createdFile = true;
        return file;
    }

    void DiscardFile()
    {
        try
        {
            if (createdFile)
                File.Delete(downloadPath!);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The request reports its failure anyway, and the next download replaces the file.
        }
    }

    static HttpRequestMessage CreateMessage(HttpRequest request)
    {
        var message = new HttpRequestMessage(new HttpMethod(request.Method), new Uri(request.Url, UriKind.Absolute))
        {
            Content = request.Body is null ? null : new ByteArrayContent(request.Body),
        };
        foreach (var (name, value) in request.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");

            // Unvalidated, because a bare signature is not what the framework expects in "Authorization".
            if (!message.Headers.TryAddWithoutValidation(name, value))
                (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    static Dictionary<string, string> HeadersOf(HttpResponseMessage response) =>
        response.Headers.Concat(response.Content.Headers).ToDictionary(
            header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
}
