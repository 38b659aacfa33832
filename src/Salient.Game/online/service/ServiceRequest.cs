using System.Net.Http.Headers;
using System.Text;
using System.Web;

namespace Salient.Game.Online;

/// <summary>One request to a web service. A sequence yields <see cref="Send"/> and then reads the answer from here.</summary>
public sealed class ServiceRequest
{
    const string HIDDEN_ID = "[user id]";

    readonly Uri address;
    readonly HttpContent? body;
    HttpAnswer answer = HttpAnswer.Unreachable("The request has not been answered.");

    ServiceRequest(Uri address, HttpContent? body) => (this.address, this.body) = (address, body);

    /// <summary>The host answered, and with no error status.</summary>
    public bool Succeeded => answer.Succeeded;

    /// <summary>Succeeded with status 200 exactly, which the account service's answers must.</summary>
    public bool IsOk => Succeeded && Status == 200;

    /// <summary>0 when no answer came.</summary>
    public int Status => answer.Status;

    public byte[] Bytes => answer.Body;

    public string Text => answer.Text;

    /// <summary>Why the request failed, fit for the log.</summary>
    public string Error => ForLog(answer.Error ?? $"HTTP {Status}");

    public static ServiceRequest Get(Uri address) => new(address, null);

    public static ServiceRequest Post(Uri address, HttpContent body) => new(address, body);

    public static ServiceRequest PostForm(Uri address, params (string Name, object Value)[] fields) =>
        Post(address, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, $"{field.Value}"))));

    public static ServiceRequest PostJson(Uri address, string json) => Post(address,
        new ByteArrayContent(Encoding.UTF8.GetBytes(json)) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } });

    public Wait Send() => Wait.For(Exchange());

    /// <summary>A host can echo what it was sent, and a user id is its account's only credential.</summary>
    public string ForLog(string text)
    {
        string?[] secrets = [PersistentDict.GetString(Keys.UID), HttpUtility.ParseQueryString(address.Query)["uid"]];
        foreach (string secret in secrets.OfType<string>().Where(secret => secret.Length > 0))
            text = text.Replace(secret, HIDDEN_ID).Replace(Uri.EscapeDataString(secret), HIDDEN_ID);
        return text;
    }

    IEnumerable<Wait> Exchange()
    {
        var abandon = new CancellationTokenSource();
        var message = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, address) { Content = body };
        var sent = Platform.Http.Send(message, abandon.Token);
        try
        {
            yield return Wait.For(sent);
            answer = sent.Result;
        }
        finally
        {
            // When the sequence is stopped nobody wants the answer, but what the player posted must still arrive.
            if (body == null)
                abandon.Cancel();
        }
    }
}
