using System.Net.Http.Headers;
using System.Web;

namespace Salient.Game.Online;

/// <summary>One request to a web service. A sequence yields <see cref="Send"/> and then reads the answer from here.</summary>
public sealed class ServiceRequest
{
    const string HIDDEN_ID = "[user id]";

    /// <summary>What the log keeps of a text from a host: enough to tell what it is, and never a host's whole answer.</summary>
    const int LOGGED_HEAD = 200;

    readonly Uri address;
    readonly HttpContent? body;
    HttpAnswer answer = HttpAnswer.Unreachable("The request has not been answered.");

    ServiceRequest(Uri address, HttpContent? body) => (this.address, this.body) = (address, body);

    /// <summary>The host answered, and with no error status.</summary>
    public bool Succeeded => answer.Succeeded;

    /// <summary>Succeeded with status 200 exactly, which the account service's answers must.</summary>
    public bool IsOk => Succeeded && Status == 200;

    /// <summary>Why the services that the game runs itself are not there to ask; null when they are, or run elsewhere.</summary>
    public HostDown? NotStarted => answer.NotStarted;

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

    public static ServiceRequest PostJson<T>(Uri address, T record) =>
        Post(address, new StringContent(WireJson.Write(record), new MediaTypeHeaderValue("application/json")));

    public Wait Send() => Wait.For(Exchange());

    /// <summary>For a request whose answer nobody reads: a failure is only a warning.</summary>
    public void SendInBackground(string failureMessage) => SendInBackground(() =>
    {
        if (!Succeeded)
            Log.Warning(failureMessage + Error);
    });

    /// <summary>Waits for the answer even across a change of scene.</summary>
    public void SendInBackground(Action onAnswer)
    {
        var courier = new Node("Courier") { OutlivesScene = true }.Add(new Courier());
        courier.Run(Deliver());

        IEnumerable<Wait> Deliver()
        {
            yield return Send();
            courier.Node.Destroy();
            onAnswer();
        }
    }

    /// <summary>The record in the answer; null, with the reason, when the answer is something else.</summary>
    public T? Read<T>(out string problem) where T : class
    {
        T? record = WireJson.Read<T>(Text, out problem);
        problem = ForLog(problem);
        return record;
    }

    /// <inheritdoc cref="Read{T}(out string)"/>
    public T? Read<T>() where T : class => Read<T>(out _);

    /// <summary>
    /// A text from the host as the log may hold it: its head alone, and without the user id, which a host can echo and which
    /// is its account's only credential.
    /// </summary>
    public string ForLog(string text)
    {
        string?[] secrets = [PersistentDict.GetString(Keys.UID), HttpUtility.ParseQueryString(address.Query)["uid"]];
        foreach (string secret in secrets.OfType<string>().Where(secret => secret.Length > 0))
            text = text.Replace(secret, HIDDEN_ID).Replace(Uri.EscapeDataString(secret), HIDDEN_ID);
        return text.Length <= LOGGED_HEAD ? text : $"{text.Head(LOGGED_HEAD)}… ({text.Length} characters)";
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

    sealed class Courier : Component;
}
