/*
 * Encodes form fields, and files in Multipart, into the finished byte body of an HttpRequest. Both
 * public methods build an HttpContent and leave it to Post, which renders and disposes it.
 */
using System.Net.Http.Headers;

namespace Zorvel;

/// <summary>Form posts of one field.</summary>
public static class HttpForm
{
    public static HttpRequest Plain(string url, string field, string value) =>
        Post(url, new FormUrlEncodedContent([KeyValuePair.Create(field, value)]));

    public static HttpRequest Multipart(
        string url, string field, string value, string filePart, IEnumerable<(string Name, byte[] Bytes)> files)
    {
        var form = new MultipartFormDataContent { { new StringContent(value), field } };
        foreach (var (name, bytes) in files)
        {
            var part = new ByteArrayContent(bytes) { Headers = { ContentType = new MediaTypeHeaderValue("application/octet-stream") } };
            // All files share one part name. A blank file name would be refused by Add, so the
            // part name replaces it.
            form.Add(part, filePart, string.IsNullOrWhiteSpace(name) ? filePart : name);
        }

        return Post(url, form);
    }

    static HttpRequest Post(string url, HttpContent form)
    {
        using (form)
        {
            var body = new MemoryStream();
            form.CopyTo(body, null, CancellationToken.None);
            // The type is taken from the form because a multipart one carries the generated
            // boundary, without which the body cannot be split.
            return HttpRequest.Post(url, form.Headers.ContentType!.ToString(), body.ToArray());
        }
    }
}
