using System.Net.Http.Headers;
using System.Text;
using PocketToys.Services;
using PocketToys.Services.Network;

namespace OndrixSDK.Network;

/// <summary>The one transport to the backend. It never retries, never times out and never judges a reply.</summary>
public static class RestClient
{
    /// <summary>The only status that callers take as success.</summary>
    public const long StatusOk = 200;

    private const string EscapedCharacters = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    /// <summary>Without a response the status is 0 and the message tells why; otherwise the message is empty.</summary>
    public delegate void OnRequestFinished(long statusCode, string message, string data);

    public static string DOMAIN => Outside.Get<IEndpoints>().Backend.GetLeftPart(UriPartial.Path).TrimEnd('/');

    public static void SendGetRequest(
        string path, Dictionary<string, string>? queryParams, OnRequestFinished onRequestFinished) =>
        SendRequest("GET", path, queryParams, null, onRequestFinished);

    public static void SendPostRequest(string path, string? sJson, OnRequestFinished onRequestFinished) =>
        SendRequest("POST", path, null, sJson, onRequestFinished);

    /// <summary>Returns at once. The outcome comes on the frame thread, unless the application is shutting down.</summary>
    public static async void SendRequest(
        string method, string path, Dictionary<string, string>? queryParams, string? sJson, OnRequestFinished onRequestFinished)
    {
        var request = new HttpRequestMessage(new HttpMethod(method), AddressOf(path, queryParams));
        if (method is "POST" or "PUT" && !string.IsNullOrEmpty(sJson))
            request.Content = new StringContent(sJson, new MediaTypeHeaderValue("application/json"));

        AddHeader(request, "pn", Application.Identifier);
        AddHeader(request, "p", "1");

        // The protocol has no redirects, and one that leaves the backend's origin would carry the request elsewhere.
        var result = await Http.Send(request, policy: HttpPolicy.WithinOrigin);
        if (Application.IsRunning)
            onRequestFinished(result.StatusCode, result.Error, result.Body);
    }

    private static void AddHeader(HttpRequestMessage request, string name, string value)
    {
        request.Headers.Add(name, value);
        Log.Info($"Request Header {value}");
    }

    private static Uri AddressOf(string path, Dictionary<string, string>? queryParams)
    {
        var address = new Uri(DOMAIN + path);
        if (queryParams is not { Count: > 0 })
            return address;

        // Left to itself, Uri would rewrite the escapes. The path has been through it, and the query is escaped in full.
        string query = string.Join('&', queryParams.Select(entry => $"{Escape(entry.Key)}={Escape(entry.Value)}"));
        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        return new Uri($"{address.AbsoluteUri}?{query}", verbatim);
    }

    private static string Escape(string text) => string.Concat(Encoding.UTF8.GetBytes(text).Select(octet =>
        octet is <= 0x20 or > 0x7E || EscapedCharacters.Contains((char)octet) ? $"%{octet:x2}" : $"{(char)octet}"));
}
