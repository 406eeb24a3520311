/*
 * Collects the fields and optional file of a POST, and turns them into HTTP content when
 * HttpTransfer sends a request.
 */
using System.Globalization;
using System.Net.Http.Headers;

namespace Burraco.Engine;

/// <summary>The body of a POST: URL-encoded text fields, or multipart once a file is added.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> fields = [];
    /// <summary>
    /// Null selects URL encoding in ToContent; a second AddFile replaces the first.
    /// </summary>
    private (string Field, byte[] Bytes, string FileName, string MediaType)? file;

    public WebForm AddField(string name, string value)
    {
        fields.Add(new(name, value));
        return this;
    }

    public WebForm AddField(string name, long value) => AddField(name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Sets the form's one file part.</summary>
    public WebForm AddFile(string field, byte[] bytes, string fileName, string mediaType = "application/octet-stream")
    {
        // The array is kept, not copied, and is read on a worker thread at sending, so leave it
        // unchanged until the request ends.
        file = (field, bytes, fileName, mediaType);
        return this;
    }

    /// <summary>
    /// Gives new content at each call, since a redirect that keeps the form needs it again after
    /// the earlier content was disposed.
    /// </summary>
    internal HttpContent ToContent()
    {
        if (file is not { } part)
        {
            return new FormUrlEncodedContent(fields);
        }

        var content = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
        {
            content.Add(new StringContent(value), name);
        }

        var upload = new ByteArrayContent(part.Bytes) { Headers = { ContentType = new MediaTypeHeaderValue(part.MediaType) } };
        content.Add(upload, part.Field, part.FileName);
        return content;
    }
}
