using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Salient.Services;

/// <summary>The rows of a listing that a request asks for.</summary>
readonly record struct Page(int Offset, int Amount);

/// <summary>The named values of a query, a form or a JSON body. Reading one checks it.</summary>
sealed class Fields(Func<string, string?> valueOf)
{
    /// <summary>Far more than the game lets a player type.</summary>
    const int LONGEST_NAME = 512;

    const int LARGEST_PAGE = 50;

    public static Fields OfQuery(HttpRequest request) => new(name => request.Query[name]);

    public static async Task<Fields> OfForm(HttpRequest request)
    {
        try
        {
            var form = await request.ReadFormAsync();
            return new Fields(name => form[name]);
        }
        catch (Exception failure) when (failure is InvalidOperationException or InvalidDataException or NotSupportedException
            or IOException and not BadHttpRequestException)
        {
            throw Refusal.Bad("The body is not a form of an acceptable size.");
        }
    }

    public static async Task<Fields> OfJson(HttpRequest request)
    {
        try
        {
            using var body = await JsonDocument.ParseAsync(request.Body);
            var values = new Dictionary<string, string>();
            foreach (var field in body.RootElement.EnumerateObject())
            {
                if (field.Value.ValueKind is JsonValueKind.String or JsonValueKind.Number)
                    values[field.Name] = field.Value.ToString();
            }
            return new Fields(values.GetValueOrDefault);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            throw Refusal.Bad("The body is not a JSON object.");
        }
    }

    /// <summary>A text that may be absent or empty.</summary>
    public string Optional(string name, int longest = LONGEST_NAME)
    {
        var text = valueOf(name) ?? "";
        return text.Length <= longest ? text : throw Refusal.Bad($"{name} is longer than {longest} characters.");
    }

    public string Text(string name, int longest = LONGEST_NAME)
    {
        var text = Optional(name, longest);
        return !string.IsNullOrWhiteSpace(text) ? text : throw Refusal.Bad($"{name} is missing.");
    }

    public int Number(string name, int lowest = int.MinValue, int highest = int.MaxValue) =>
        int.TryParse(valueOf(name), CultureInfo.InvariantCulture, out var number) && number >= lowest && number <= highest
            ? number
            : throw Refusal.Bad($"{name} must be a whole number from {lowest} to {highest}.");

    public bool Switch(string name) =>
        bool.TryParse(valueOf(name), out var on) ? on : throw Refusal.Bad($"{name} must be true or false.");

    public Page Page(string amountName = "amount") => new(Number("offset", lowest: 0), Number(amountName, 1, LARGEST_PAGE));

    /// <summary>The public id for a user id. The user id is a player's only credential, and goes no further than this.</summary>
    public string Player(string name) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Text(name))));
}
